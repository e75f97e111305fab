/*
 * Tests the small games inside the story: catching a pickpocket, searching a dresser, tapping a
 * toy sheep and laying a jigsaw. At starts the chapter at the game's own node and waits until its
 * panel is ready, after which the tests tap or drag and check the texts, the evidence and the node
 * the story has reached. Other tests close, restart or crash a running game or give it broken
 * content, and AssertNothingLeftOf then checks that its panel and models are gone. A game has to
 * hand control back to the story, which otherwise could not be tapped on.
 */
using LastSeen.Game;
using static LastSeen.Game.EnumScene;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class SmallGameTests
{
    /// <summary>
    /// Holds the panel of a game, the node that opens it and the node where the story stands once
    /// it has been won.
    /// </summary>
    public static TheoryData<EnumScene, int, int> Games => new()
    {
        { ATTACKNPC, SpecialNode.FirstHitGame, 6041716 },
        { DRESSER, SpecialNode.Dresser, 6061213 },
        { DOLL, SpecialNode.Doll, 6061291 },
        { JIGSAWPUZZLE, SpecialNode.Jigsaw, 6061321 },
    };

    [Theory, InlineData(Language.English), InlineData(Language.Chinese)]
    public void The_pickpocket_is_caught_only_while_the_needle_is_in_the_gold(Language language)
    {
        using var player = At(ATTACKNPC, SpecialNode.SecondHitGame, language);
        player.GrabsAt(66).Sees("Miss~", seconds: 0).Screenshots("game-hit");

        // The needle is on target now, but the button has not sprung back.
        var game = HitGame.Instance!;
        // Turns the target's place on the bar into a fill amount. The bar is 600 wide and
        // positions count from its centre, so x = 0 gives 0.5 and x = 150 gives 0.75.
        game.BlackImage.FillAmount = game.HitRageImage.Object.LocalPosition.X / 600 + 0.5f;
        player.Taps("AttackButton").DoesNotSee("Hit!");
        Assert.False(Story.isChoices);

        // This game asks for two hits. The wait of 0.35 s gives the button time to spring back,
        // because a tap before that is ignored, as the step above shows.
        player.GrabsAt(52).Sees("Hit!", seconds: 0).Waits(0.35f).Taps("AttackButton").Sees("Hit!", seconds: 0);
        Assert.Equal("STSY_18", PlotManager.Instance!.ModelDic["STSY"].Get<Animator>().CurrentState());
        Assert.Equal(6041725, Story.ID);
    }

    [Fact]
    public void The_needle_turns_at_each_end_and_crosses_the_bar_slowly_enough_to_be_caught()
    {
        using var player = At(ATTACKNPC, SpecialNode.FirstHitGame);
        var bar = HitGame.Instance!.BlackImage;
        // One step after the needle reaches the end it must already be on its way back. The same
        // is checked at the empty end.
        player.WaitsUntil(() => bar.FillAmount >= 1).Steps();
        Assert.True(bar.FillAmount < 1);

        var start = player.FramesPlayed;
        player.WaitsUntil(() => bar.FillAmount <= 0).Steps();
        Assert.True(bar.FillAmount > 0);

        // The gold covers a fifth of the bar, so the needle stays in it for a fifth of a crossing.
        var crossing = (player.FramesPlayed - start - 1) / (float)Clock.FramesPerSecond;
        // A crossing of 1.5 to 4 seconds leaves the needle in the gold for 0.3 to 0.8 seconds.
        Assert.InRange(crossing, 1.5f, 4);
    }

    [Theory, InlineData(Language.English), InlineData(Language.Chinese)]
    public void The_dresser_has_ordinary_things_a_camera_and_a_tin_with_the_evidence(Language language)
    {
        using var player = At(DRESSER, SpecialNode.Dresser, language).Screenshots("game-dresser");
        player.Taps("cactus").Taps("cactus").Sees(Texts.Get(1100046), seconds: 0);

        player.Taps("teddy").Taps("xiangji").TapsAt(SmallGameMoves.BareSpot).Sees(LineOf(6061202), seconds: 0);
        // Taking the camera puts the teddy back: the camera is alone on the upper layer, and the
        // teddy has its normal size again.
        Assert.Equal("xiangji", Assert.Single(Panels.Find(DRESSER)!.Find("lay_2").Children).Name);
        Assert.Equal(Vector2.One, Panels.Find(DRESSER)!.Find("teddy").Scale);
        player.Examines("DresserBackdrop").Screenshots("game-dresser-idle");
        Assert.True(Story.IsCrossCurrentId(6061205));
        // An ordinary thing can be taken again after it has been examined and shows the same line.
        player.Taps("xiangji").TapsAt(SmallGameMoves.BareSpot).Sees(LineOf(6061202), seconds: 0);
        player.Examines("DresserBackdrop");

        player.Taps("lingshihe");
        Assert.False(player.CanTap("lingshihe"));
        // The tin has several lines, and a tap on a bare spot moves through them. The tin itself
        // takes no tap meanwhile.
        for (var taps = 0; taps < 5; taps++)
            player.TapsAt(SmallGameMoves.BareSpot);
        player.Waits(1).Screenshots("game-dresser-tin").Examines("DresserBackdrop").Sees(LineOf(6061212));
        // The tin leaves its mark in two places, the list of evidence and the separate record of
        // added keywords, so both are checked.
        Assert.Contains(Story.KeyNums, evidence => evidence.keyWordsID == 6061206);
        Assert.True(Story.IsKeyWordAdd(2606003));
    }

    [Theory, InlineData(Language.English), InlineData(Language.Chinese)]
    public void The_sheep_bleats_at_a_miss_and_takes_no_tap_until_it_has_finished(Language language)
    {
        using var player = At(DOLL, SpecialNode.Doll, language).Screenshots("game-doll");
        // The second tap comes while the sheep is still bleating and must be ignored. That is why
        // one frequency event is expected for two taps, and a second one after the winning tap.
        player.TapsAt(SmallGameMoves.BareSpot).TapsAt(0, 260).Waits(8);
        Assert.Equal(SpecialNode.Doll, Story.ID);
        Assert.Equal("select_sheepdoll frequency_sheepdoll", player.EventsSent("sheepdoll"));

        player.WinsDoll().Screenshots("game-doll-won");
        Assert.Equal(6061291, Story.ID);
        Assert.Equal("select_sheepdoll frequency_sheepdoll frequency_sheepdoll", player.EventsSent("sheepdoll"));
    }

    [Theory, InlineData(Language.English), InlineData(Language.Chinese)]
    public void A_piece_snaps_in_near_its_place_and_jumps_back_from_anywhere_else(Language language)
    {
        using var player = At(JIGSAWPUZZLE, SpecialNode.Jigsaw, language).Screenshots("game-jigsaw");
        var piece = Panels.Find(JIGSAWPUZZLE)!.Find("Pieces/Piece_5");
        var home = piece.LocalPosition;
        // A piece 61 off on one axis jumps back, while 59 off on both axes is accepted further
        // down. Since that is about 83 in a straight line, the limit applies to each axis and not
        // to the distance.
        foreach (var off in new Vector2[] { new(61, 0), new(0, -61), new(200, 200) })
        {
            player.DropsPiece(piece.Name, off);
            Assert.True(Vector2.Distance(home, piece.LocalPosition) < 0.1f);
        }

        // Piece 5 goes first, so that the drag below can try to pull a placed piece back to where
        // it started. Position zero is its place in the picture, and the game is not won yet with
        // these eight.
        foreach (var number in new[] { 5, 1, 2, 3, 4, 6, 7, 8 })
            player.DropsPiece($"Piece_{number}", new Vector2(59, -59));
        player.Drags(piece.ScreenBounds.Centre, home).Waits(2).Screenshots("game-jigsaw-late");
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
        Assert.Equal(SpecialNode.Jigsaw, Story.ID);
        player.WinsJigsaw().Sees(Texts.Get(1206011)).Screenshots("game-jigsaw-won");
    }

    [Fact]
    public void The_other_sheep_ends_with_the_bleat_that_cuts_its_recording_short_and_keeps_the_node()
    {
        using var player = new Setup().Returning()
            .With("Panel/DollPanel.xml", """<Image Name="DollPanel" Style="TapArea"><Wo /><SoundSource /></Image>""")
            .WithStory(Side, Line(10, $"{SpecialNode.Doll}"), Line(SpecialNode.Doll, "10"))
            .Launched().StartsChapter(Side).ReadsUntil(DOLL);
        var (heart, face) = (new Vector2(0, -150), new Vector2(0, 200));

        // A tap on the face alone leaves the panel open. The same tap after one on the heart
        // closes it, and the story stays at the sheep's node although its row leads to 10.
        player.TapsAt(face).Waits(2);
        Assert.True(Panels.Find(DOLL)!.Active);

        player.TapsAt(heart).TapsAt(face).Waits(2);
        Assert.False(Panels.Find(DOLL)!.Active);
        Assert.Equal(SpecialNode.Doll, Story.ID);
    }

    [Theory, MemberData(nameof(Games))]
    public void A_game_that_was_closed_killed_or_left_comes_back_and_can_be_won(EnumScene game, int node, int next)
    {
        using var player = At(game, node);
        player.Restarts().FinishesLoading().StartsChapter(ChapterOf(node)).ReadsUntil(game).WaitsForGame(game);
        player.Pauses().Crashes().FinishesLoading().StartsChapter(ChapterOf(node)).ReadsUntil(game).WaitsForGame(game);

        // Closing the story has to take the open game with it.
        Panels.Close(STORYPLAY);
        AssertNothingLeftOf(game, player.Steps());

        // As from the home screen: the game opens while a fade is still on its way out.
        Fade.Through(() => ChapterStarter.Start(ChapterOf(node)));
        player.ReadsUntil(game);
        Assert.True(player.WinsOpenGame());
        AssertNothingLeftOf(game, player);
        Assert.Equal(next, Story.ID);
        player.Sees("Tap to continue");
        // Something invisible left over the screen would catch this touch instead of the story.
        Assert.Same(PlotManager.Instance!.Object, player.Stage.Input.HitAt(Vector2.Zero));
    }

    [Theory, InlineData("xiangji"), InlineData("lingshihe")]
    public void Closing_in_the_middle_of_a_things_lines_loses_no_evidence(string thing)
    {
        using var player = At(DRESSER, SpecialNode.Dresser);
        // Two taps on a bare spot are not enough to reach the end of the lines, so the restart
        // comes in the middle of them.
        player.Taps(thing).TapsAt(SmallGameMoves.BareSpot).TapsAt(SmallGameMoves.BareSpot);

        player.Restarts().FinishesLoading().StartsChapter(606).ReadsUntil(() => Story.IsCrossCurrentId(6061212));
        Assert.Contains(Story.KeyNums, evidence => evidence.keyWordsID == 6061206);
        Assert.True(Story.IsKeyWordAdd(2606003));
    }

    /// <summary>
    /// The small chapter has none of the people or nodes of the real one, and for the sheep and the
    /// jigsaw the next number is a list or empty. Winning must still remove the game and let the
    /// story go on.
    /// </summary>
    [Theory]
    [InlineData(ATTACKNPC, SpecialNode.FirstHitGame, "11", "STSY")]
    [InlineData(DRESSER, SpecialNode.Dresser, "11", "which is no node")]
    [InlineData(DOLL, SpecialNode.Doll, "11,12", "which is no node")]
    [InlineData(JIGSAWPUZZLE, SpecialNode.Jigsaw, "", "which is no node")]
    public void Broken_content_is_reported_once_and_leaves_the_gate_open(
        EnumScene game, int node, string next, string error)
    {
        using var player = Play(Line(10, $"{node}"), Line(11), Line(node, next)).ReadsUntil(game);
        player.SeesError(error, when: () => player.WinsOpenGame());
        AssertNothingLeftOf(game, player);
        Assert.True(Story.isChoices);
    }

    [Fact]
    public void A_missing_sheep_is_reported_once_and_the_story_goes_on()
    {
        // The model path leads to nothing, so the game cannot be played. The sheep's node leads to
        // 11, and the story has to arrive there without a win.
        using var player = new Setup().Returning().With("Panel/DollPanel.xml", """
                <Image Name="DollPanel" Style="TapArea">
                  <DollPanelView modelPath="Models/Lost" lineText="Line" /><SoundSource /><Text Name="Line" />
                </Image>
                """)
            .WithStory(Side, Line(10, $"{SpecialNode.Doll}"), Line(11), Line(SpecialNode.Doll, "11"), Line(12, "999"))
            .Launched().StartsChapter(Side).FinishesLine();

        player.SeesError("Models/Lost", when: () => player.TapsStory()).ReadsUntil("Line 11.");

        AssertNothingLeftOf(DOLL, player);
    }

    private static Player At(EnumScene game, int node, Language language = Language.English) =>
        new Setup { Language = language }.Returning().Launched()
            .StartsChapter(ChapterOf(node), node).ReadsUntil(game).WaitsForGame(game);

    /// <summary>
    /// The chapter is what remains after dropping the last four digits: 6061213 / 10000 gives 606.
    /// </summary>
    private static int ChapterOf(int node) => node / 10000;

    private static string LineOf(int node) => Story.GetData(node)!.Dialogue;

    /// <summary>
    /// A closed panel is not proof enough, since a game's model could stay behind on the stage, so
    /// the models still there are searched as well.
    /// </summary>
    private static void AssertNothingLeftOf(EnumScene game, Player player)
    {
        Assert.False(Panels.IsPooled(game));
        var models = player.Stage.Root.ComponentsInTree<RigModel>();
        Assert.DoesNotContain(models, model => model.ShownParts.Contains("XIN"));
    }
}
