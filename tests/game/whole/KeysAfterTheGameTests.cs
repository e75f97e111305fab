using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class KeysAfterTheGameTests
{
    private const float PageSeconds = 0.7f;

    private static SummaryManager Story => SummaryManager.Instance;

    [Fact]
    public void After_the_whole_game_the_keys_still_read_on_close_and_go_back_and_send_nothing_unchosen()
    {
        using var player = new Setup().Returning().WithStored(MainPanelView.ContinueTutorialKey, 1).Launched();
        new Walkthrough(player).Finishes();

        // The home screen has no back of its own, and the save slots have their close.
        player.ReachesHome().Presses(Key.Escape).Presses(Key.Space).Waits(1);
        Assert.Null(MobilePanelView.Instance);
        player.Taps("LoadButton").Waits(1).Presses(Key.Escape).WaitsUntilClosed(EnumScene.LOADFILEPANEL);

        // A chat that is over takes no Enter.
        var contact = MessageManager.Instance.msgCharacterInfos[0];
        var lines = contact.plotMsgInfos.Count;
        player.OpensPhone().OpensChatWith((contact.PersonName ?? "").Split(' ')[0]).Presses(Key.Enter).Waits(1);
        Assert.Equal(lines, contact.plotMsgInfos.Count);
        player.Presses(Key.Escape).Waits(PageSeconds).Presses(Key.Escape).Waits(PageSeconds).Presses(Key.Escape)
            .WaitsUntil(() => MobilePanelView.Instance is null).ReachesHome();

        // The main story read again from its first line, which the whole game has already seen.
        player.StartsChapter(Chapter.FirstMain, StoryNode.Start);
        var node = Story.ID;
        player.FinishesLine().Presses(Key.Space).FinishesLine();
        Assert.NotEqual(node, Story.ID);

        player.Taps("functionButton").Waits(1).Presses(Key.Escape).Waits(1);
        Assert.False(PlotPanelView.Instance!.IsMenuOut);
        player.PicksFromMenu("di_file").Waits(1).Presses(Key.Escape).Waits(1);
        Assert.False(PlotPanelView.Instance!.Object.Find("FilePanel").Active);
        // The menu waited under the save slots, and the next Escape puts it away.
        Assert.True(PlotPanelView.Instance!.IsMenuOut);
        player.Presses(Key.Escape).Waits(1);
        Assert.False(PlotPanelView.Instance!.IsMenuOut);
        player.PicksFromMenu("di_events").Waits(1).Presses(Key.Escape).WaitsUntilClosed(EnumScene.EVENTSPANEL);
        player.PicksFromMenu("di_mobil").WaitsUntil(() => MobilePanelView.Instance is not null).Waits(1.5f)
            .TurnsPage("StoriesButton").Presses(Key.Escape).Waits(PageSeconds).Presses(Key.Escape)
            .WaitsUntil(() => MobilePanelView.Instance is null).WaitsForStory();
        Assert.Equal(Chapter.FirstMain, Story.CurrentPlotID);
        Assert.False(PlotPanelView.Instance!.IsMenuOut);

        // Putting the phone away leads home: the story screen closed as the phone opened, and only Back reopens it.
        player.PicksFromMenu("di_mobil").WaitsUntil(() => MobilePanelView.Instance is not null).Waits(1.5f)
            .TurnsPage("StoriesButton").PutsPhoneAway().ReachesHome();
        Assert.False(Panels.IsPooled(EnumScene.STORYPLAY));
    }
}
