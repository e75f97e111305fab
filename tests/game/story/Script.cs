using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Small chapters for the tests of the story's rules. Node 11 says "Line 11." and leads to node 12.</summary>
internal static class Script
{
    public const int Side = 602;
    public const int MainStory = Chapter.FirstMain;

    /// <summary>The background that counts as shown from the start, so that no pan holds a test up.</summary>
    private const int NoPan = 1;

    public static SummaryManager Story => SummaryManager.Instance;

    public static SummaryInfo Line(int id, Action<SummaryInfo>? more = null) => Line(id, $"{id + 1}", more);

    public static SummaryInfo Line(int id, string next, Action<SummaryInfo>? more = null)
    {
        var node = new SummaryInfo
        {
            Id = id,
            Dialogue = $"Line {id}.",
            NextIds = next,
            ShowIndex = DialogueBox.Character,
            BgPictureRes = NoPan,
        };
        more?.Invoke(node);
        return node;
    }

    public static SummaryInfo Decision(int id, string options) =>
        Line(id, options, node => node.IsChoice = NodeKind.Decision);

    public static Player Play(params SummaryInfo[] nodes) => Play(Side, null, nodes);

    public static Player Play(int chapter, Action<PlayerDataInfo>? save, params SummaryInfo[] nodes) =>
        new Setup().Returning(save).WithStory(chapter, nodes).Launched().StartsChapter(chapter);

    /// <summary>Does to the story what a visit to the phone does: its screen is destroyed and made anew.</summary>
    public static Player ReopensStory(this Player player)
    {
        Panels.Close(EnumScene.STORYPLAY);
        Panels.Open(EnumScene.STORYPLAY);
        return player.Steps(2);
    }

    /// <summary>Checks which line is in the box, once it is complete.</summary>
    public static Player IsAt(this Player player, int line) => player.FinishesLine().Sees($"Line {line}.", seconds: 0);
}
