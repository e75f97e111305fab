/*
 * Plays the whole game while closing or killing it at random moments, and checks that nothing
 * earned is lost. Each round plays a random number of moves, reopens the game through Reopen, and
 * must then read more lines than ever before the next round starts. Reopen compares the phrases
 * from Earnings before and after. The seed fixes the moments, so a failure can be repeated.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class RestartTests
{
    private static SummaryManager Story => SummaryManager.Instance;

    [Theory]
    [InlineData(1, Language.English, 300)]
    [InlineData(2, Language.Chinese, 300)]
    public void Closing_or_killing_the_game_anywhere_loses_nothing_and_it_can_still_be_finished(
        int seed, Language language, int mostMovesBetween)
    {
        using var player = new Player(new Setup { Seed = seed, Language = language });
        var walkthrough = new Walkthrough(player);
        var chance = new Random(seed);
        var casesBegun = new HashSet<int>();
        while (true)
        {
            // Half of the cases go wrong first, so that restarts fall around failures and rewinds too.
            if (Chapter.IsSideStory(walkthrough.Wanted) && casesBegun.Add(walkthrough.Wanted) && chance.Next(2) == 0)
                walkthrough.Aim = StoryNode.Failure;

            // Between 1 and 300 moves ahead: from move 40, the stop falls on 41 to 340.
            var due = walkthrough.Moves + 1 + chance.Next(mostMovesBetween);
            walkthrough.PlaysUntil(() => walkthrough.IsDone || walkthrough.Moves == due);
            if (walkthrough.IsDone)
                break;

            // Counted before reopening, since a killed game may come back with fewer lines than it
            // had.
            var linesRead = SaveGame.Record.AllID.Count;
            Reopen(player, isKilled: chance.Next(2) == 0);
            // The next restart would hide a dead end, so the game must first get further than it has ever been.
            walkthrough.PlaysUntil(() => walkthrough.IsDone || SaveGame.Record.AllID.Count > linesRead);
        }

        Assert.Empty(Earnings.ChaptersWithUnfoundEvidence());
    }

    /// <summary>A game that is closed keeps this very moment, and one that is killed its last save point.</summary>
    private static void Reopen(Player player, bool isKilled)
    {
        var main = MainManager.Instance;
        // Everything to compare with is read before the restart. A game that was killed, or had
        // not finished loading, can only be held to what was stored.
        var earned = isKilled || !main.IsLoadSuccess ? LastSaved() : Earnings.Of(main.PLAYERDATA());
        var (chapter, node) = (Story.CurrentPlotID, Story.ID);
        var favour = FavorableManager.Instance.AllFavList;
        if (isKilled)
            player.Crashes(OtherConnection);
        else
            player.Restarts(OtherConnection);

        player.FinishesLoading();
        var kept = Earnings.Of(MainManager.Instance.PLAYERDATA());
        // Gains are allowed and only losses fail; both are named in the message.
        Assert.True(
            kept.IsSupersetOf(earned),
            $"{(isKilled ? "Killed" : "Closed")} at node {node} and reopened with Offline = {player.Setup.Offline}: "
            + $"lost {string.Join(", ", earned.Except(kept))}; gained {string.Join(", ", kept.Except(earned))}.");
        // A killed game may return to an earlier node, so the exact position is checked only after
        // a proper close, and only inside a chapter.
        if (isKilled || chapter == Chapter.None)
            return;

        Assert.Equal(node, Story.PositionOf(chapter)?.PlanId);
        if (Chapter.IsMainStory(chapter))
            Assert.Equivalent(favour, Story.myFile[0].AllPlayerFav, strict: true);

        // Flips the connection each time, so saves are reopened both from online to offline and
        // back.
        static Setup OtherConnection(Setup setup) => setup with { Offline = !setup.Offline };
    }

    /// <summary>
    /// With no save stored yet the set is empty, and the superset check then passes with whatever
    /// was kept.
    /// </summary>
    private static HashSet<string> LastSaved() =>
        KeyValueStore.GetString(MainManager.DataPath) is var text && SaveText.HoldsSave(text)
            ? Earnings.Of(SaveText.Read(text))
            : [];
}
