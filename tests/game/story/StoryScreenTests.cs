/*
 * Plays the story screen through a scripted player and checks what it shows and where the story
 * stands. Most tests build a short story of numbered lines, launch the game on it, then tap and
 * read step by step. Others use the shipped chapters, to see that their texts fit and that the
 * first case opens. Story and PlotPanelView.Instance hold the running game's state, so they are
 * read or changed only after the launch, and each player is disposed at the end of its test.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class StoryScreenTests
{
    /// <summary>
    /// All three go into BgPictureRes. Cafe also names the picture that the place test expects,
    /// while Later is expected to leave the café picture up and only move it to x 0.
    /// </summary>
    private const int Cafe = 3005, Harbour = 3006, Later = 2002;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_first_case_opens_from_its_card_and_takes_the_chosen_name(Language language)
    {
        // Panning has to begin before the three further seconds count, or the first screenshot
        // could miss the pan.
        using var player = new Setup { Language = language }.Returning().Launched();
        player.TapsCase(Chapter.Tutorial).WaitsUntil(() => PlotPanelView.Instance is { IsPanning: true }).Waits(3);
        player.Screenshots("story-pan").WaitsForStory().FinishesLine().Sees("Robin").Screenshots("story-line");

        // The name is read off the second option before it is chosen, so the expected text comes
        // from the screen and holds in both languages.
        var name = player.ReadsToOptions().Screenshots("story-names").Options()[1].Label.Value;
        player.Chooses(1).FinishesLine().Sees(name).ReadsOn().Screenshots("story-narration");

        player.Taps("functionButton").Waits(1).Screenshots("story-menu");
        // The menu has been open for a second here, so the entry is refused by an open menu and
        // not merely hidden with a closed one.
        Assert.False(player.CanTap("di_file"));
        player.Taps("BackButton_plot").Taps("ProgressButton").Waits(1).Sees("0%").Screenshots("story-progress");
        player.Taps("ProgressViewButton").Screenshots("story-evidence");
    }

    [Fact]
    public void A_tap_beside_the_menu_as_it_slides_in_leaves_the_story_where_it_was_until_the_menu_is_put_away()
    {
        using var player = Play(Line(11), Line(12), Line(13, "999"));
        player.FinishesLine().Taps("functionButton").TapsAt(0, 0).Waits(1).Taps("BackButton_plot").IsAt(11);

        // Leaving the settings must hand control back: one reading step then moves from 11 to
        // exactly 12.
        player.PicksFromMenu("di_setting").Taps("cancel").ReadsOn().IsAt(12);
    }

    [Fact]
    public void Settings_opened_just_before_the_phone_leave_with_the_story()
    {
        using var player = new Setup().Returning().Launched().StartsChapter(Chapter.Tutorial);
        player.Taps("functionButton").Waits(1);
        // The point is taken while the phone entry is in reach, because the later tap goes to bare
        // coordinates and not to a named button that would have to be tappable then.
        var phone = player.PointOn(Panels.Find(EnumScene.STORYPLAY)!.Find("di_mobil"))!.Value;

        // No wait stands between the two taps, so the phone is chosen while the settings are only
        // just opening.
        player.Taps("di_setting").TapsAt(phone).WaitsOutFade();

        Assert.True(player.CanTap("MessageButton"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Every_shipped_line_and_option_fits(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().StartsChapter(Chapter.Tutorial);
        var view = PlotPanelView.Instance!;
        // An option's label exists only once options are on show, hence the reading first. It then
        // serves as the measuring field for option texts of all chapters.
        var button = player.ReadsToOptions().Options()[0].Label;

        foreach (var chapter in CheckpointManager.Instance.GetDatas())
        {
            // Loading replaces what Story.GetDatas returns, so the option set and the checks below
            // belong to this chapter alone.
            Story.LoadConfigData(Chapter.TablePath(chapter.Id));
            // Gathers the ids that are shown on buttons: those that follow a decision or a node
            // with required ids. A decision with the next ids 21 and 22 puts both in the set, and
            // their texts are measured on the button.
            var options = Story.GetDatas().Where(node => node.IsChoice == NodeKind.Decision || node.RequiredIds != "")
                .SelectMany(node => Game.Tools.IdList(node.NextIds)).ToHashSet();
            Assert.All(Story.GetDatas(), node =>
            {
                // The box is chosen before dialogueText is read, so the text is measured in the
                // field that goes with this node's ShowIndex.
                view.DialougViewImage(node.ShowIndex, true);
                var field = options.Contains(node.Id) ? button : view.dialogueText;
                // The player's name goes in before measuring, since it can take more room than its
                // placeholder.
                field.Value = PlayerName.InsertInto(node.Dialogue);
                Assert.False(field.Overflows, node.Dialogue);
            });
        }
    }

    [Theory]
    [InlineData(Side, true, false)]
    [InlineData(900, false, true)]
    [InlineData(MainStory, false, true)]
    public void Below_chapter_900_a_pause_offers_energy_and_from_it_on_the_menu_offers_saves(
        int chapter, bool offersEnergy, bool offersSaves)
    {
        using var player = Play(Line(11), Line(12, node => node.IsChoice = NodeKind.AdvertOffer), Line(13, "999"));
        // No table has a chapter 900, which lies on the border.
        Story.CurrentPlotID = chapter;

        player.FinishesLine().TapsStory().Steps();
        Assert.Equal(offersEnergy, Panels.IsPooled(EnumScene.ADVIEW));

        // The offer has to go before the menu button is tapped. In the rows without an offer this
        // closes a panel that is not open.
        Panels.Close(EnumScene.ADVIEW);
        player.Taps("functionButton").Waits(1);
        Assert.Equal(offersSaves, player.CanTap("di_file"));
    }

    [Fact]
    public void Each_kind_of_line_has_its_box_and_no_other_shows()
    {
        int[] boxes = [1, 2, 3, 4, 7, 0];
        using var player = Play([.. boxes.Select((box, i) => Line(11 + i, node =>
            (node.ShowIndex, node.Speaker, node.BgPictureRes) = (box, "Dear **", Harbour))), Line(17, "999")]);

        foreach (var (i, box) in boxes.Index())
        {
            player.ReadsUntil(() => Story.ID == 12 + i).FinishesLine().Screenshots($"story-box-{box}");
            var line = $"Line {11 + i}.";
            string[] expected = box switch { 0 => [], 3 => [line], _ => [line, "Dear Robin"] };
            // Filtering by first word drops captions of buttons and the like. The whole sequence
            // is compared, so a second box left visible would add a text and fail.
            Assert.Equal(expected, player.VisibleTexts().Where(text => text.Split(' ')[0] is "Line" or "Dear"));
        }
    }

    [Fact]
    public void The_evidence_list_shows_what_is_found_then_the_hints_that_are_still_open()
    {
        using var player = Play(
            Side,
            save =>
            {
                // The first entry covers ids 21 and 22 and so answers hint 22 below. The second
                // belongs to case 601 and must not be listed here.
                save.KeyWordsNum =
                [
                    new() { PlotID = Side, KeyWords = "The bowl in the review is orange", keyWordsIDS = "21,22" },
                    new() { PlotID = 601, KeyWords = "Another case" },
                ];
                // Of these, 22 is answered, 23 is open and 24 belongs to another case, so just 23
                // should appear.
                save.EvidenceTipsList =
                [
                    new() { ID = 22, PlotID = Side, EvidenceTips = "Answered" },
                    new() { ID = 23, PlotID = Side, EvidenceTips = "Read the forum" },
                    new() { ID = 24, PlotID = 601, EvidenceTips = "Another hint" },
                ];
            },
            Line(11), Line(12, node => node.KeyWords = "Nobody eats at three"), Line(13, "999"));
        var total = CheckpointManager.Instance.GetData(Side)!.evidenceNum;

        player.ReadsOn().Sees($"{200.0 / total:f0}%").WaitsUntil(() => !Panels.IsPooled(EnumScene.KEYWORD)).Waits(4);
        player.Taps("ProgressButton").Taps("ProgressViewButton").Screenshots("story-found");
        player.TapsAt(0, 0).DoesNotSee("Line 13");

        var slots = PlotPanelView.Instance!.Object.Find("EvidenceContent").Children.Where(slot => slot.Active);
        // Finds come first, then open hints, then placeholders. Two finds and one hint take three
        // slots, which leaves total - 3.
        Assert.Equal(
            ["The bowl in the review is orange", "Nobody eats at three", "Read the forum",
                .. Enumerable.Repeat("Not found yet", total - 3)],
            slots.Select(slot => slot.Child(0).Get<Text>().Value));
        // The answered hint 22 has left the stored list, but 24 stays because its own case still
        // needs it.
        Assert.Equal([23, 24], Story.EvidenceTipsList.Select(hint => hint.ID));

        // An option that was paid for answers its hint without taking a slot.
        Story.KeyNums.Add(new KeyWordsInfo { PlotID = Side, keyWordsID = 23, KeyWords = "" });
        player.Taps("EvidenceButton").Waits(4).Taps("ProgressButton").Taps("ProgressViewButton");
        player.Sees("Nobody eats at three").DoesNotSee("Read the forum");
    }

    [Fact]
    public void The_place_is_right_after_a_pan_and_whenever_its_scene_is_taken_up_again()
    {
        using var player = new Setup().Returning()
            .WithStory(Side, At(11, Cafe), At(12, Cafe), At(13, Cafe),
                At(14, Later), At(15, Later), At(16, Later), Line(17, "999"))
            .WithStory(603, At(21, Later), At(22, Later), Line(23, "999"))
            .WithStory(604, At(31, Harbour), At(32, Harbour), Line(33, "999"))
            .Launched().StartsChapter(Side);
        ShowsCafe(x: 500);

        // Starting the same case again must give the same position, not one shifted by the earlier
        // start.
        player.StartsChapter(Side);
        ShowsCafe(x: 500);

        player.ReadsUntil("Line 14.").WaitsForStory();
        ShowsCafe(x: 0);

        // Case 604 puts up another picture and 603 opens on Later, so neither leaves the café
        // behind. Side has to bring back both picture and position itself.
        player.StartsChapter(604).StartsChapter(603).StartsChapter(Side);
        ShowsCafe(x: 0);

        // After a restart nothing is left in memory, so the place must be found again from what
        // was saved.
        player.Restarts().FinishesLoading().StartsChapter(Side);
        ShowsCafe(x: 0);

        static SummaryInfo At(int id, int place) => Line(id, node => node.BgPictureRes = place);

        static void ShowsCafe(float x)
        {
            var background = Panels.Find(EnumScene.PLOTBG)!;
            Assert.Same(Res.Picture(Cafe), background.Get<Image>().Picture);
            Assert.Equal((x, 2264, 1624), (background.AnchoredPosition.X, background.Size.X, background.Size.Y));
        }
    }

    [Fact]
    public void A_failed_case_leads_to_the_rewind_points_and_else_back_to_its_start()
    {
        // The next id 998 leads to the failed ending, where the other stories here finish with
        // 999.
        using var player = Play(Line(11), Line(12, "998"));

        player.ReadsUntil("The trail goes cold").Waits(1).Screenshots("story-failed").Taps("OkButton");

        // Leaving the rewind points without picking one must start the case again at its first
        // line.
        player.Taps("BackButton_Event").ReadsUntil("Line 11.");
    }
}
