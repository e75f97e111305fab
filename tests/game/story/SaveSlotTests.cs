/*
 * Tests the save slots from both sides: writing them from the menu inside the story, and
 * continuing from them in the panel on the home screen. Slot 0 is the automatic one, and slot 1 is
 * the one the tests write and choose. AtContinuePanel prepares a save with both and opens the
 * panel, while Slots and TapsSlot find the slots on the screen. Results are read from the shared
 * story and favour managers, in two tests after a crash or a restart of the story from the slot.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class SaveSlotTests
{
    private static readonly SummaryInfo[] Nodes = [Line(11), Line(12), Line(13), Line(14, "999")];

    [Fact]
    public void A_slot_is_saved_after_asking_replaced_after_asking_again_and_survives_a_crash()
    {
        using var player = Play(MainStory, null, Nodes);
        FavorableManager.Instance.AllFavList.Add(new PlayerFavorableInfo { ID = 7, FavorValue = 3 });
        player.PicksFromMenu("di_file").Steps();

        // The automatic slot cannot be written by hand, so a tap on it raises no question.
        TapsSlot(player, 0).Waits(1).DoesNotSee(Texts.Get(TextId.OverwriteQuestion));
        TapsSlot(player, 1).Sees(Texts.Get(TextId.SaveQuestion)).Taps("CancelButton");
        Assert.Single(Story.myFile);

        TapsSlot(player, 1).Taps("OkButton").Sees("Line 12.");
        player.TapsAt(0, 700).Taps("Card/CloseButton").Taps("BackButton_plot").ReadsOn().IsAt(12);
        player.PicksFromMenu("di_file");
        TapsSlot(player, 1).Sees(Texts.Get(TextId.OverwriteQuestion)).Taps("OkButton");
        FavorableManager.Instance.AllFavList[0].FavorValue = 9;
        // The live favour is changed after saving, and the slot must still say 3, so it may not
        // share its entries with the running game.
        Assert.Equal(3, Story.myFile[1].AllPlayerFav.Single().FavorValue);

        player.Crashes().FinishesLoading();
        Assert.Equal([("Line 13.", 13)], Story.myFile.Skip(1).Select(slot => (slot.Produce, slot.CurrentPlanID)));
    }

    [Fact]
    public void A_save_on_the_last_line_takes_the_automatic_text_and_continues_into_the_next_chapter()
    {
        using var player = new Setup().Returning().WithStory(MainStory, Nodes).WithStory(902, Line(21), Line(22, "999"))
            .Launched().StartsChapter(MainStory, 14).PicksFromMenu("di_file").Steps();

        TapsSlot(player, 1).Taps("OkButton");

        Assert.Equal(("Autosave", StoryNode.Success), (Story.myFile[1].Produce, Story.myFile[1].CurrentPlanID));
        player.Taps("Card/CloseButton").Taps("di_home").ReachesHome().Taps("LoadButton").Steps();
        TapsSlot(player, 1).Taps("StartButton").WaitsForStory().IsAt(21);
    }

    [Fact]
    public void Continuing_needs_a_chosen_slot_and_takes_the_last_choice_with_its_favour()
    {
        using var player = AtContinuePanel();
        player.Taps("StartButton");
        Assert.Null(PlotManager.Instance);

        // Two taps in a row leave one slot chosen, the last, and its node 12 and favour 5 are what
        // the game continues with.
        TapsSlot(TapsSlot(player, 0), 1);
        Assert.Equal([false, true], Slots(player).Select(slot => slot.Chosen));
        player.Taps("StartButton").IsAt(12);

        Assert.Equal(5, FavorableManager.Instance.AllFavList.Single().FavorValue);
        Assert.False(Panels.IsPooled(EnumScene.HOMEPAGE) || Panels.IsPooled(EnumScene.LOADFILEPANEL));
    }

    [Fact]
    public void A_slot_that_names_no_chapter_begins_the_main_story_whatever_path_it_holds()
    {
        using var player = AtContinuePanel();
        // Chapter 4 does not exist, so the stored node 12 and the path must both be ignored: the
        // main story begins at 11.
        Story.myFile[1] = new() { PlotID = 4, CurrentPlanID = 12, PlotString = "../../secrets" };

        TapsSlot(player, 1).Taps("StartButton").IsAt(11);
    }

    [Fact]
    public void A_new_game_asks_first_and_keeps_the_saves()
    {
        using var player = AtContinuePanel();
        player.Taps("Card/NewGameButton").Taps("CancelButton");
        Assert.Null(PlotManager.Instance);

        player.Taps("Card/NewGameButton").Taps("OkButton").IsAt(11);

        // Slot 1 still holds node 12, although a new game is running.
        Assert.Equal(12, Story.myFile[1].CurrentPlanID);
        Assert.False(Panels.IsPooled(EnumScene.LOADFILEPANEL));
    }

    [Fact]
    public void Starting_a_chapter_over_a_running_one_keeps_its_position_and_drops_its_options()
    {
        // Both chapters use the same node numbers, so the text "Elsewhere." is what proves that
        // node 12 was taken from 603.
        using var player = new Setup().Returning()
            .WithStory(Side, Line(11), Decision(12, "13,14"), Line(13), Line(14, "999"))
            .WithStory(603, Line(11), Line(12, node => node.Dialogue = "Elsewhere."), Line(13), Line(14, "999"))
            .Launched().StartsChapter(Side).ReadsToOptions();
        Panels.Open(EnumScene.TESTPANEL);

        // "12a" is refused as a number. Backspace then leaves "12", which is valid, so the next
        // refusal is about the chapter that has not been chosen.
        player.Taps("NodeInput").Types("12a").Taps("SureButton").Sees("请输入正确的剧情ID").Taps("OkButton");
        player.Taps("NodeInput").Presses(Key.Backspace).Taps("SureButton").Sees("请先选择章节").Taps("OkButton");
        // Of two chapters tapped one after the other the last one counts.
        player.Taps("601").Taps("603").Taps("SureButton").Taps("OkButton").Sees("Elsewhere.").ReadsOn().IsAt(13);

        Assert.Equal(12, Story.PositionOf(Side)?.PlanId);
        Assert.Empty(player.Options());
    }

    /// <summary>
    /// The stored tutorial key keeps the first-time guidance away, which would otherwise lie over
    /// the panel and take the taps.
    /// </summary>
    private static Player AtContinuePanel() => new Setup()
        .Returning(save => save.myFile =
        [
            new() { PlotID = MainStory, CurrentPlanID = 14, Produce = "Autosave" },
            new() { PlotID = MainStory, CurrentPlanID = 12, AllPlayerFav = [new() { ID = 7, FavorValue = 5 }] },
        ])
        .WithStored(MainPanelView.ContinueTutorialKey, 1).WithStory(MainStory, Nodes)
        .Launched().ReachesHome().Taps("LoadButton");

    /// <summary>
    /// The list is built anew for each call and leaves out slots that are not active, so an index
    /// refers to what is on the screen at that moment.
    /// </summary>
    private static List<SlotItem> Slots(Player player) =>
        [.. player.Stage.Root.ComponentsInTree<SlotItem>().Where(slot => slot.Object.ActiveInScene)];

    private static Player TapsSlot(Player player, int slot) => player.Taps(Slots(player)[slot].Object);
}
