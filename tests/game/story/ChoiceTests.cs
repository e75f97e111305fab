using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class ChoiceTests
{
    /// <summary>
    /// The character whose favour each question raises by 5; it goes into the nodes as text.
    /// </summary>
    private const int Theo = 2;

    /// <summary>Three questions, 21 to 23, with the answers 31 to 33; the story goes on at 40.</summary>
    private static SummaryInfo[] Questions =>
    [
        Line(11), Line(12, "21,22,23", node => (node.RequiredIds, node.ShowIndex) = ("21,22,23", DialogueBox.Heroine)),
        .. Enumerable.Range(21, 3).Select(id => Line(id, $"{id + 10}", node =>
            (node.CostStrength, node.CharacterFavorability, node.FavorableDegreeValue) = (1, $"{Theo}", "5"))),
        Line(31, "34"), Line(32, "34"), Line(33, "34"), Line(34, "12,40"), Line(40, "999"),
    ];

    [Theory]
    [InlineData("11", true, "Line 21.", 30, true)]
    [InlineData("11", false, "Missing Evidence", 30, false)]
    [InlineData("11,22", true, "Line 21.", 30, true)]
    [InlineData("11,12,22", true, "Line 21.", 30, false)]
    [InlineData("11,12,22", false, "Missing Evidence", 31, false)]
    [InlineData("11,30,22", true, "Missing Evidence", 31, false)]
    public void Evidence_decides_how_an_option_looks_and_where_it_leads(
        string triggers, bool found, string label, int next, bool cracks)
    {
        using var player = Play(Gated(triggers));
        // As testimony does that is picked up in a phone that lies over the story.
        if (found)
            Story.KeyNums.Add(new KeyWordsInfo { PlotID = Side, keyWordsID = 21 });

        player.ReadsToOptions().Taps(label);

        Assert.Equal(cracks, Panels.IsPooled(EnumScene.FRACTUREPANEL));
        player.WaitsUntil(() => player.Options().Count == 0).IsAt(next);
    }

    [Theory]
    [InlineData("30,22", "2602001", 0)]
    [InlineData("11,22", "1602001", 1)]
    [InlineData("11,22", "2602001", 2)]
    public void A_locked_option_offers_a_hint_and_stays_at_the_decision(string triggers, string page, int missing)
    {
        using var player = Play(Gated(triggers, page));

        player.Chooses("Missing Evidence");

        Assert.True(Panels.IsPooled(EnumScene.ADTIPS));
        Assert.Equal((12, missing), (Story.ID, Story.CurrentType));
    }

    [Fact]
    public void An_ordinary_option_is_free_changes_favour_and_can_be_taken_only_once()
    {
        // Option 21 has a cost of 3, yet the energy stays at 25, because a decision is not charged
        // as a question is.
        using var player = Play(
            MainStory, save => save.Strength = 25,
            Line(11),
            Line(12, "21,22", node => (node.IsChoice, node.ShowIndex) = (NodeKind.Decision, DialogueBox.Narration)),
            Line(21, "30", node =>
                (node.CostStrength, node.CharacterFavorability, node.FavorableDegreeValue) = (3, "1,2", "5,-3")),
            Line(22, "31"), Line(30, "999"), Line(31, "999"));
        player.ReadsToOptions().Sees("A turning point").Waits(1).Screenshots("story-golden");

        // The place of the second option is taken down before the first is tapped, since the
        // options are on their way out afterwards. A late tap there must not choose again, so 21
        // is the only choice on record.
        var other = player.Options()[1].Object.WorldPosition;
        player.Taps("Line 21.").TapsAt(other).DoesNotSee("A turning point").Sees("Line 30.");

        Assert.Equal(25, Energy.Amount);
        Assert.Equal([21], SaveGame.Record.AllChoiceID);
        // Characters and values are paired by position: 1 gains 5 and 2 loses 3.
        Assert.Equal([5, -3], FavorableManager.Instance.AllFavList.Select(favour => favour.FavorValue));
    }

    /// <summary>
    /// A cost of 1 is 10 energy, and the prompt adds up what is left of the set. With 15, three
    /// questions ask for 30; after the first, two ask for 20 and 5 remain. The next one cannot be
    /// paid, so neither energy nor favour moves. Adding 20 gives 25, which pays for both and leaves
    /// 5.
    /// </summary>
    [Fact]
    public void A_question_that_cannot_be_paid_changes_nothing_and_can_be_asked_later()
    {
        using var player = Play(MainStory, save => save.Strength = 15, Questions);
        player.ReadsToOptions().Sees("30 energy. You have 15.", seconds: 0);
        player.Chooses(0).ReadsToOptions().Sees("20 energy. You have 5.", seconds: 1);
        player.Screenshots("story-set");

        player.Taps("Line 22.");

        Assert.True(Panels.IsPooled(EnumScene.SIGNTIPS));
        Assert.Equal((5, 5), (Energy.Amount, FavorableManager.Instance.AllFavList.Single().FavorValue));
        Panels.Close(EnumScene.SIGNTIPS);
        Energy.Add(20);
        player.Sees("You have 25.", seconds: 1).Chooses(1).Chooses(2).ReadsUntil("Line 40.");
        Assert.Equal(5, Energy.Amount);
    }

    /// <summary>
    /// One question is asked before the chapter is left. Reopening through the phone keeps that
    /// answer, so 2 are open; a restart or a reset begins the set again with 3. Either way the set
    /// must end and the count of asked questions return to 0.
    /// </summary>
    [Theory]
    [InlineData("phone", false, 2)]
    [InlineData("phone", true, 2)]
    [InlineData("window", false, 3)]
    [InlineData("rewind", true, 3)]
    public void A_required_set_that_was_left_half_done_ends_when_all_has_been_asked(
        string way, bool atOptions, int left)
    {
        using var player = Play(Questions);
        player.ReadsToOptions().DoesNotSee("energy. You have").Chooses(1);
        if (atOptions)
            player.ReadsToOptions();

        switch (way)
        {
            case "phone":
                player.ReopensStory();
                break;
            case "window":
                player.Restarts().FinishesLoading().StartsChapter(Side);
                break;
            default:
                // The identifier is moved back before the reset and the step, so that the story
                // runs into the question line anew, without the answer given before.
                Story.ID = 11;
                PlotManager.Instance!.ConditionReset();
                player.Steps();
                break;
        }

        // Each round takes the first option still open, so the number of open ones must fall by
        // exactly one every time.
        for (; left > 0; left--)
        {
            var open = player.ReadsToOptions().Options().FindAll(option => option.ChoiceButton.Interactable);
            Assert.Equal(left, open.Count);
            player.Chooses(open[0].Label.Value);
        }

        player.ReadsUntil("Line 40.");
        Assert.Equal(0, Story.RequireNum);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("continue")]
    [InlineData("phone")]
    [InlineData("late-answer")]
    public void A_required_set_left_by_home_or_the_phone_asks_only_what_is_left(string way)
    {
        // The continue button resumes the main story, whereas the other ways return to the side
        // chapter, so the chapter depends on the way.
        var chapter = way == "continue" ? MainStory : Side;
        using var player = new Setup().Returning(save => (save.Strength, save.CheckpointUnlock) = (50, [605, Side]))
            .WithStored(MainPanelView.ContinueTutorialKey, 1).WithStory(chapter, Questions)
            .Launched().StartsChapter(chapter);
        player.Chooses(0).ReadsToOptions();

        // The switch is there for its effects; its value is the same player and is discarded.
        _ = way switch
        {
            "card" => player.PicksFromMenu("di_home").TapsCase(Side),
            "continue" => player.PicksFromMenu("di_home").Continues(),
            // An empty cloud slot answers late, at home: the local copy stays, and with it the chapter's place.
            "late-answer" => player.PicksFromMenu("di_home").ReachesHome().AnswersLate(null).TapsCase(Side),
            _ => player.PicksFromMenu("di_mobil").Waits(1).Taps("BackButton"),
        };

        var open = player.WaitsForStory().ReadsToOptions().Waits(1).Screenshots($"story-set-back-{way}").Options()
            .FindAll(option => option.ChoiceButton.Interactable);
        // Going home keeps the place in the set, unlike closing the window: the question already
        // asked stays closed and the count stands at 1.
        Assert.Equal(["Line 22.", "Line 23."], open.Select(option => option.Label.Value));
        Assert.Equal(1, Story.RequireNum);
    }

    /// <summary>
    /// The half-asked set lies in the second chapter, which a new game reaches only after reading
    /// the first. Leaving and continuing once more then checks the stored place as well: had the
    /// old count survived there, fewer than three options would be open.
    /// </summary>
    [Fact]
    public void A_new_game_asks_the_whole_set_that_the_game_before_it_left_half_asked()
    {
        using var player = new Setup().Returning(save => (save.Strength, save.CheckpointUnlock) = (50, [605]))
            .WithStored(MainPanelView.ContinueTutorialKey, 1).WithStory(MainStory, Line(11, "999"))
            .WithStory(MainStory + 1, Questions).Launched().StartsChapter(MainStory + 1);
        player.Chooses(0).ReadsToOptions().PicksFromMenu("di_home").ReachesHome().Taps("NewGameButton").Taps("OkButton");
        player.WaitsForStory().ReadsUntil(() => Story.CurrentPlotID == MainStory + 1).ReadsToOptions();

        player.PicksFromMenu("di_home").Continues().WaitsForStory().ReadsToOptions();

        Assert.Equal(3, player.Options().Count(option => option.ChoiceButton.Interactable));
        Assert.Equal(0, Story.RequireNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Options_that_are_missing_are_named_once_and_the_others_lead_on(bool isSet)
    {
        using var player = Play(
            Line(11),
            Line(12, "21,99", node => (node.IsChoice, node.RequiredIds) = isSet ? (0, "21,99") : (NodeKind.Decision, "")),
            Line(21, isSet ? "22" : "40"), Line(22, "12,40"), Line(40, "999"));

        player.SeesError("\"21,99\"", () => player.ReadsToOptions());

        player.Chooses("Line 21.").ReadsUntil("Line 40.");
    }

    [Fact]
    public void Neither_the_evidence_list_nor_skip_nor_the_menu_doubles_a_decision()
    {
        using var player = Play(
            Side, save => save.AllID = [11, 12, 13],
            Line(11), Line(12), Decision(13, "21,22"), Line(21, "11"), Line(22, "11"));
        player.Taps("ProgressButton").Taps("ProgressViewButton").Taps("EvidenceButton").ReadsToOptions();

        // Going through the evidence list again, skipping, opening the menu and tapping the story
        // could each deal out the options once more; exactly two must remain.
        player.Taps("ProgressButton").Taps("ProgressViewButton").Taps("EvidenceButton").Taps("PlotJumpButton");
        player.Taps("functionButton").Taps("BackButton_plot").Waits(1).TapsStory().TapsStory().TapsStory();

        Assert.Equal(2, player.Options().Count);
        Assert.False(Story.isChoices);
    }

    /// <summary>
    /// Only option 21 is gated. Its two outcomes end on different lines, 30 and 31, so that a test
    /// can tell them apart; an empty page means that no hint is offered.
    /// </summary>
    private static SummaryInfo[] Gated(string triggers, string page = "") =>
    [
        Line(11), Decision(12, "21,22"),
        Line(21, "30", node =>
            (node.OptionsTrigger, node.EnergyTips, node.IsChoice) = (triggers, page, NodeKind.Fracture)),
        Line(22, "31"), Line(30, "999"), Line(31, "999"),
    ];
}
