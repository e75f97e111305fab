/*
 * Turns a save record into a set of short phrases, so that two records can be compared with set
 * operations and a difference reads as plain words. It also lists the chapters whose evidence is
 * incomplete.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>What a save record holds that a player would miss, in words that make a readable failure.</summary>
internal static class Earnings
{
    /// <summary>
    /// Name and appearance count only once they are chosen. Energy is an exact phrase: if 40
    /// becomes 45, "energy 40" is missing from the later set, so a gain shows up as a loss too.
    /// </summary>
    public static HashSet<string> Of(PlayerDataInfo record) =>
    [
        $"energy {record.Strength}",
        .. record.NameInput ? [$"name {record.Name}"] : Array.Empty<string>(),
        .. record.RaceChoice ? [$"appearance {record.Race}"] : Array.Empty<string>(),
        .. record.AllID.Select(node => $"line {node}"),
        .. record.AllChoiceID.Select(option => $"option {option}"),
        .. record.KeyWordsNum.Select(found => $"evidence {found.keyWordsID}/{found.keyHomeID}"),
        .. record.CheckpointUnlock.Select(chapter => $"case {chapter}"),
        .. record.PlotId.Select(position => $"name {position.NameID} in {position.CurrentPlotId}"),
        .. record.myHomePage.SelectMany(person => person.CharacterContent).Select(post => $"post {post.ID}"),
        .. record.mySearchKey.SelectMany(term => term.searchKeyContents).Select(result => $"result {result.ID}"),
        .. record.PlayerAdClothes.Select(item => $"owns {item}"),
        .. record.myClothesList.Select(item => $"wears {item}"),
    ];

    /// <summary>
    /// Progress 1 means complete. The query is lazy and reads the progress when it is enumerated.
    /// </summary>
    public static IEnumerable<int> ChaptersWithUnfoundEvidence() =>
        Walkthrough.AllChapters.Where(chapter => SummaryManager.Instance.CaculorProgress(chapter) != 1);
}
