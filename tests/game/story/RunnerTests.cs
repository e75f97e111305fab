/*
 * Tests the rules by which the running story plays its nodes: typing a line, branching, showing
 * people, granting evidence, skipping, playing videos and ending or changing chapters. Most tests
 * write a few nodes with the helpers of Script, start the chapter, tap through it and check the
 * line in the box or the panel that opened. Content that is broken on purpose must be reported by
 * name and leave a position from which the story can go on. The story's state sits in shared
 * managers, so it is read after the player's steps and carried over restarts by the save.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class RunnerTests
{
    private const string Juno = "101", Theo = "102", Smile = "202", Angry = "207", Nod = "209";

    /// <summary>
    /// The two asterisks stand for the player's name, which is shown literally even when it looks
    /// like markup, whereas the colour tag of the table's own text disappears from the plain text.
    /// </summary>
    [Fact]
    public void A_line_is_typed_in_whole_characters_and_a_tap_completes_it_before_it_moves_on()
    {
        using var player = Play(
            Side, save => save.Name = "<size=9>𝒜</size>",
            Line(11), Line(12, node => node.Dialogue = "<color=#ff0000>Hi</color> **!"), Line(13), Line(14));
        var field = PlotPanelView.Instance!.dialogueText;
        player.FinishesLine().TapsStory().DoesNotSee("Tap to continue");

        const string whole = "Hi <size=9>𝒜</size>!";
        var stages = new HashSet<string>();
        var began = Clock.Time;
        // Add returns false for a text already seen, so the comparison with the whole line is made
        // when the text has changed, and the set ends up holding the different stages of typing.
        player.WaitsUntil(() => stages.Add(field.PlainText) && field.PlainText == whole);
        Assert.All(stages, stage => Assert.StartsWith(stage, whole, StringComparison.Ordinal));
        // Time is counted per whole character. The line has 20 of them, although the letter in the
        // name takes two chars, so typing should last between 1.6 and 1.8 seconds.
        Assert.InRange((Clock.Time - began) / whole.EnumerateRunes().Count(), 0.08, 0.09);

        player.Sees("Tap to continue").TapsStory().DoesNotSee("Line 13.").TapsStory().Sees("Line 13.", seconds: 0);
    }

    /// <summary>
    /// The first two numbers are conditions and the third is where the story goes if one of them
    /// fails. "11,12,20" passes because the branch at 12 counts itself as visited, while "11,13,20"
    /// goes to 20 because 13 has not been read. An empty list lets the story go on to 13.
    /// </summary>
    [Theory]
    [InlineData(NodeKind.VisitedBranch, "11,12,20", 13)]
    [InlineData(NodeKind.VisitedBranch, "11,13,20", 20)]
    [InlineData(NodeKind.VisitedBranch, "", 13)]
    [InlineData(NodeKind.EvidenceBranch, "1602001,2602001,20", 13)]
    [InlineData(NodeKind.EvidenceBranch, "1602001,2602002,20", 20)]
    public void A_branch_needs_both_of_its_triggers(int kind, string triggers, int next)
    {
        using var player = Play(
            Side, save => save.KeyWordsNum = [new() { keyHomeID = 1602001 }, new() { keyHomeID = 2602001 }],
            Line(11), Line(12, node => (node.IsChoice, node.OptionsTrigger) = (kind, triggers)),
            Line(13, "999"), Line(20, "999"));

        player.ReadsOn().ReadsOn().IsAt(next);
    }

    [Fact]
    public void Two_people_keep_their_sides_while_the_focus_the_box_and_the_talking_follow_the_speaker()
    {
        using var player = Play(
            Line(11, "12"), Spoken(12, "Juno", $"{Juno},{Theo}", $"{Nod},{Smile},{Angry}"),
            Spoken(13, "Theo", $"{Theo},{Juno}", $"{Nod},{Smile},{Angry}"),
            Spoken(14, "A stranger", Juno, Smile), Line(15, "999"));
        player.FinishesLine().TapsStory();
        var models = PlotManager.Instance!.ModelDic;
        var (juno, theo) = (models["JUNO"], models["THEO"]);
        // The weight of layer 1 is the talking: 1 while the speaker's line is being typed and 0
        // once it is complete.
        Assert.Equal(1, juno.Get<Animator>().GetLayerWeight(1));
        player.WaitsUntil(() => juno.Get<Animator>().CurrentState() == "Smile").FinishesLine();
        Assert.Equal(0, juno.Get<Animator>().GetLayerWeight(1));

        player.ReadsOn().Waits(0.3f).Screenshots("story-pair");
        Assert.Equal(1.7, juno.WorldPosition.X, precision: 2);
        Assert.Equal(-1.1, theo.WorldPosition.X, precision: 2);
        Assert.True(theo.Get<RigModel>().SortingOrder > juno.Get<RigModel>().SortingOrder);
        Assert.Equal("1_ReText", PlotPanelView.Instance!.nameText.Object.Name);
        Assert.Equal("Angry", juno.Get<Animator>().CurrentState());

        player.TapsStory();
        // The cast now lists Juno alone, so Theo is hidden. Juno stays still because the speaker
        // is a stranger who has no model.
        Assert.Equal((true, false, 0), (juno.Active, theo.Active, juno.Get<Animator>().GetLayerWeight(1)));
        player.ReadsOn();
        Assert.False(juno.Active);

        static SummaryInfo Spoken(int id, string speaker, string cast, string states) =>
            Line(id, node => (node.Speaker, node.ModelRes, node.AnimationRes) = (speaker, cast, states));
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("window")]
    [InlineData("crash")]
    public void Evidence_survives_leaving_while_its_line_is_being_typed(string way)
    {
        using var player = Play(Line(11), Line(12, node => node.KeyWords = "A wet umbrella"), Line(13, "999"));
        player.FinishesLine().TapsStory();
        Assert.Empty(Story.KeyNums);

        _ = way switch
        {
            "phone" => player.ReopensStory(),
            "window" => player.Restarts().FinishesLoading().StartsChapter(Side),
            _ => player.Pauses().Crashes().FinishesLoading().StartsChapter(Side),
        };

        player.Sees("Line 13.");
        Assert.Equal("A wet umbrella", Assert.Single(Story.KeyNums).KeyWords);
    }

    [Fact]
    public void A_rewind_drops_the_line_and_the_action_that_was_armed()
    {
        using var player = Play(Line(11), Line(12, $"{SpecialNode.Diary}"), Line(SpecialNode.Diary, "999"));
        player.ReadsOn().TapsStory();

        Story.ID = SpecialNode.Diary;
        PlotManager.Instance!.ConditionReset();
        PlotManager.Instance.Plot();

        Assert.False(Panels.IsPooled(EnumScene.DIARYBOOKPANEL));
        Assert.True(PlotManager.Instance.isEnd);
    }

    public static TheoryData<string, int> Obstacles => new()
    {
        { "nothing", 15 }, { "decision", 13 }, { "set", 13 }, { "return", 13 }, { "message", 13 },
        { "visited", 13 }, { "evidence", 13 }, { "favour", 13 }, { "wardrobe", 13 }, { "gift", 13 },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Skip_stops_at_the_first_line_that_is_new_or_more_than_a_line(string obstacle, int stop)
    {
        // The arms are assignments of different types, used for their effect. The cast in the last
        // arm gives the switch the common type object, and "nothing" falls through to it and
        // leaves a plain line.
        var third = Line(13, node => _ = obstacle switch
        {
            "decision" => node.IsChoice = NodeKind.Decision,
            "set" => node.RequiredIds = "14",
            "return" => node.NextIds = "14,15",
            "message" => node.MsgFinishedToId = "700001",
            "visited" => (node.IsChoice, node.OptionsTrigger) = (NodeKind.VisitedBranch, "11,15,15"),
            "evidence" => (node.IsChoice, node.OptionsTrigger) = (NodeKind.EvidenceBranch, "1,2,15"),
            "favour" => node.FavorableDegreeNextIds = 1,
            "gift" => node.CharacterFavorability = "1",
            "wardrobe" => node.ClothesSuccessNextId = 1,
            _ => (object)0,
        });
        var test = new FavorableInfo { Id = 1, FavorableDegreeFailNextIds = "15" };
        using var player = new Setup().Returning(save => save.AllID = [10, 11, 12, 13, 14])
            .WithTable("Configs/FavorableInfo", test)
            .WithStory(Side, Line(10), Line(11), Line(12), third, Line(14), Line(15, "999"))
            .Launched().StartsChapter(Side);

        player.ReadsOn().Taps("PlotJumpButton").IsAt(stop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_passes_a_game_only_if_it_has_been_won(bool won)
    {
        const int game = SpecialNode.FirstHitGame;
        using var player = Play(
            Side, save => save.AllID = won ? [11, 12, 13, game, 14] : [11, 12, 13, game],
            Line(11), Line(12), Line(13, $"{game}"), Line(game, "14"), Line(14), Line(15, "999"));

        player.ReadsOn().Taps("PlotJumpButton").Steps();

        Assert.Equal(!won, Panels.IsPooled(EnumScene.ATTACKNPC));
    }

    [Theory]
    [InlineData("\"soon\"")]
    [InlineData("\"77\"")]
    [InlineData("model 55")]
    [InlineData("picture 55")]
    [InlineData("sound 55")]
    [InlineData("video 55")]
    public void Broken_content_is_named_once_and_leaves_a_position_that_plays(string fault)
    {
        var broken = Line(12, node => _ = fault.Split(' ')[0] switch
        {
            "model" => node.ModelRes = "55",
            "picture" => node.BgPictureRes = 55,
            "sound" => node.BgSoundRes = 55,
            "video" => node.VedioRes = 55,
            _ => (object)(node.NextIds = fault.Trim('"')),
        });
        using var player = Play(
            Line(10), Line(11), broken, Line(13, node => node.BgPictureRes = broken.BgPictureRes),
            Line(14, "999")).ReadsOn();

        player.SeesError(fault, () => player.ReadsOn().ReadsOn().WaitsForStory());

        player.PicksFromMenu("di_home").ReachesHome();
        // With a next number that leads nowhere the position stays at 12. A missing resource does
        // not stop the story, which has moved on to 14 by then.
        Assert.Equal(fault.StartsWith('"') ? 12 : 14, Story.PositionOf(Side)!.PlanId);
    }

    /// <summary>
    /// No favour has been given, so test 1 takes its failure outcome, which is empty or not a
    /// number, and the story stays at 12. Test 9 has no row, so it is reported and the line's
    /// ordinary next number leads to 13. In no case does the chapter fall back to 11.
    /// </summary>
    [Theory]
    [InlineData(1, "", "\"\"", 12)]
    [InlineData(1, "later", "\"later\"", 12)]
    [InlineData(9, "20", "favour test 9", 13)]
    public void A_favour_test_that_leads_nowhere_is_named_and_starts_nothing_over(
        int test, string outcome, string fault, int next)
    {
        var row = new FavorableInfo { Id = 1, FavorableDegreeFailNextIds = outcome };
        using var player = new Setup().Returning().WithTable("Configs/FavorableInfo", row)
            .WithStory(Side, Line(11), Line(12, node => node.FavorableDegreeNextIds = test), Line(13, "999"),
                Line(20, "999"))
            .Launched().StartsChapter(Side);

        player.SeesError(fault, () => player.ReadsOn());

        player.ReadsOn().IsAt(next);
    }

    [Theory]
    [InlineData(Language.English, "Leave the porch light on", false)]
    [InlineData(Language.Chinese, "留一盏门灯", true)]
    public void A_video_shows_its_subtitles_and_leads_on_by_itself(Language language, string subtitle, bool skips)
    {
        using var player = new Setup { Language = language }.Returning()
            .WithStory(Side, Line(11, node => node.VedioRes = 60101), Line(12), Line(13, "999"))
            .Launched().StartsChapter(Side);

        player.ReadsUntil(() => PlotManager.Instance!.isvideo).DoesNotSee(subtitle).Sees(subtitle, seconds: 1.1f);
        // A tap on the picture does not end the video. The English case then waits up to 30
        // seconds for it to finish, and the Chinese case taps the cross and expects the end at
        // once.
        player.Waits(1).Screenshots("story-video").TapsAt(0, 0).Waits(2.1f).DoesNotSee(subtitle);
        if (skips)
            player.Taps("VideoCrossButton");

        player.WaitsUntil(() => !PlotManager.Instance!.isvideo, seconds: skips ? 0 : 30).IsAt(12);
    }

    /// <summary>
    /// The ending's number is given a row that leads back to 11. The number must win over the row,
    /// so the end panel opens and the ending is not recorded among the visited nodes.
    /// </summary>
    [Theory]
    [InlineData(StoryNode.Success, EnumScene.GAMESUCCESS)]
    [InlineData(StoryNode.Failure, EnumScene.GAMEFAIL)]
    public void An_ending_ends_the_chapter_even_where_the_table_gives_its_number_a_row(int ending, EnumScene panel)
    {
        using var player = Play(Line(11, $"{ending}"), Line(ending, "11"));

        player.FinishesLine().TapsStory().Steps(2);

        Assert.True(Panels.IsPooled(panel));
        Assert.DoesNotContain(ending, Story.AllId);
    }

    [Fact]
    public void A_solved_case_leads_home_and_starts_over_next_time()
    {
        using var player = Play(Line(11), Line(12, "999"));
        player.ReadsUntil("Case closed").Waits(1).Screenshots("story-solved");

        player.Restarts().FinishesLoading().StartsChapter(Side).Sees("Case closed").Taps("OkButton").ReachesHome();

        player.StartsChapter(Side).IsAt(11);
    }

    [Fact]
    public void The_main_story_runs_from_chapter_to_chapter_and_keeps_the_automatic_slot()
    {
        using var player = new Setup().Returning()
            .WithStory(901, Line(11, "999")).WithStory(902, Line(21), Line(22, "999")).WithStory(903, Line(31, "999"))
            .Launched().StartsChapter(MainStory);
        Assert.False(player.CanTap("ProgressButton"));

        player.ReadsUntil("Line 21.").Restarts().FinishesLoading();
        var slot = Assert.Single(Story.myFile);
        Assert.Equal((902, 22), (slot.PlotID, slot.CurrentPlanID));

        player.StartsChapter(902).ReadsUntil("Line 22.").ReopensStory().IsAt(31);
        player.ReadsUntil("To be continued").Waits(1).Screenshots("story-last").Taps("OkButton").ReachesHome();
        // No chapter follows 903, so after its end the position goes back to the start.
        Assert.Equal(StoryNode.Start, Story.PositionOf(903)!.PlanId);
    }

    [Fact]
    public void A_next_chapter_without_its_table_is_named_and_the_menu_still_leads_home()
    {
        CheckpointInfo[] chapters =
        [
            new() { Id = MainStory, SummaryRes = 10901, NextPlotId = 902 }, new() { Id = 902, SummaryRes = 55 },
        ];
        // Chapter 902 is listed, but its table number 55 leads to nothing, so the failure comes
        // when the story tries to move into it. The position already names the start of 902 by
        // then.
        using var player = new Setup().Returning().WithTable("Configs/CheckpointInfo_English", chapters)
            .WithStory(MainStory, Line(11, "999")).Launched().StartsChapter(MainStory);

        player.SeesError("Chapter 902", () => player.FinishesLine().TapsStory());

        player.PicksFromMenu("di_home").ReachesHome();
        Assert.Equal(StoryNode.Start, Story.PositionOf(902)!.PlanId);
    }

    [Fact]
    public void A_chapter_started_over_another_keeps_its_position_and_none_of_its_options()
    {
        using var player = new Setup().Returning()
            .WithStory(Side, Line(11), Decision(12, "13"), Line(13, "999"))
            .WithStory(603, Line(21), Line(22), Line(23, "999"))
            .Launched().StartsChapter(Side);

        player.ReadsToOptions().StartsChapter(603).IsAt(21).ReadsOn().IsAt(22);

        player.StartsChapter(Side).IsAt(12);
    }
}
