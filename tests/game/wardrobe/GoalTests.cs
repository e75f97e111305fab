/*
 * Checks visits to the wardrobe that the story or a chat asks for, from the request through
 * dressing to the node that follows. AtGoal sets up a small story with a goal of its own, and
 * AtChatGoal plays a shipped chat up to its goal. The tests then dress, go out or back, and check
 * which line comes next. SummaryManager holds the position in the story and whether the goal came
 * from a chat, so both must be right when the wardrobe is left.
 */
using ClientFrame.Enums;
using ClientFrame.Managers;
using LastSeen.Game;
using static LastSeen.Tests.Wardrobes;

namespace LastSeen.Tests;

public class GoalTests
{
    /// <summary>
    /// All but Narration are node ids. Narration is a ShowIndex, for the box that shows a line
    /// without a speaker.
    /// </summary>
    private const int Visit = 6011001, Passed = 6011010, Failed = 6011020, Later = 6011030, Narration = 3;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_first_visit_leads_through_appearance_and_tutorial_back_into_the_story(Language language)
    {
        using var player = new Setup { Language = language }.Returning().WithTutorial(EnumGuidType.CHANGE_CLOTHES)
            .Launched();
        player.StartsChapter(605, 6051172).ReadsUntil(EnumScene.RELOADING).WaitsForWardrobe()
            .Screenshots("wardrobe-appearance");

        // The callback runs at each tutorial step. It waits for the step to settle before the
        // screenshot, and checks that the player cannot leave halfway.
        player.ChoosesAppearance().FollowsWardrobeTutorial(step =>
        {
            player.Waits(0.7f).Screenshots($"wardrobe-tutorial-{step}");
            Assert.False(player.CanTap("backButton"));
        });
        Assert.False(GuidanceManager.Instance.GetGuidanceMode(EnumGuidType.CHANGE_CLOTHES));
        // Both are read before dressing, because the check is about the attribute on which the
        // tutorial itself ends.
        var (shown, goal) = (ClothesManager.Instance.ShownCharm!, player.Wardrobe().CurrentGoal!);
        Assert.True(shown.ScoreOf(goal) > 0, "The tutorial ends on an attribute that the goal does not ask for.");

        player.DressesForGoal().Waits(1).Screenshots("wardrobe-goal-met").GoesOut();
        player.Sees(SummaryManager.Instance.GetData(6051174)!.Dialogue).Waits(1).Screenshots("wardrobe-passed")
            .ReadsUntil(() => !Panels.IsPooled(EnumScene.MASKPANEL));
    }

    [Theory]
    [InlineData(true, new[] { Bob, Sundress }, "Passed", true)]
    [InlineData(true, new[] { Bob, Braids, Sundress }, "Failed", true)]
    [InlineData(true, new[] { Bob }, "Failed", true)]
    [InlineData(false, new[] { Bob, Sundress }, "Passed", false)]
    [InlineData(false, new int[0], "Passed", true)]
    public void Every_attribute_must_reach_the_goal(bool branches, int[] tapped, string line, bool mask)
    {
        // Two next ids make the visit a test, the first for success and the second for failure.
        // With one id there is nothing to fail, and no chart is shown.
        using var player = AtGoal(branches ? $"{Passed},{Failed}" : $"{Passed}");
        Assert.Equal(branches, SceneObject.FindInScene("CharmViews_1") is not null);

        // Braids take the place of Bob, as both are hair, so the second row loses the chic that
        // Bob gave and fails although the dress still gives cute.
        player.TapsClothes(tapped).GoesOut();

        // Without branches the mask depends on the clothes: an empty outfit brings it up, a
        // dressed one does not.
        Assert.Equal(mask, Panels.IsPooled(EnumScene.MASKPANEL));
        player.Sees(line);
    }

    [Theory]
    [InlineData(602, 6021023, Language.English)]
    [InlineData(604, 6041011, Language.English)]
    [InlineData(902, 9021035, Language.Chinese)]
    public void The_later_goals_fit_their_panel_and_can_be_met_without_energy(int chapter, int node, Language language)
    {
        using var player = new Setup { Language = language }.Chosen().Launched().StartsChapter(chapter, node);

        player.ReadsUntil(EnumScene.RELOADING).WaitsForWardrobe().DressesForGoal()
            .Taps("charAndGoalButton").Screenshots($"wardrobe-goal-{chapter}").Taps("GoalOKButton").GoesOut();

        // The node after the goal is the one for success. Only the last eight characters of its
        // text are looked for, so it must have at least that many.
        player.Sees(SummaryManager.Instance.GetData(node + 1)!.Dialogue[^8..]);
    }

    [Fact]
    public void Both_charts_show_the_asked_attributes_and_go_saves_even_when_cancelled()
    {
        using var player = AtGoal($"{Passed},{Failed}").TapsClothes(Sundress);

        // The dress gives cute but no chic, hence the fills 0.1 and 0. Only the two attributes
        // that the goal asks for have active rows.
        Assert.Equal([("Chic", -104f, "chic", 0f), ("Cute", -104f, "cute", 0.1f)], Rows(Shown("CharmViews_1")));
        player.Taps("charAndGoalButton").Sees("Maps").Screenshots("wardrobe-goal");
        // The same rows as in the small chart, but the markers stand at -150 instead of -104
        // because this chart has its own scale.
        Assert.Equal([("Chic", -150f, "chic", 0f), ("Cute", -150f, "cute", 0.1f)], Rows(Shown("CharmViews")));
        // The hint "Tea,Maps" is split into two likes.
        Assert.Equal(2, Shown("Likes").Children.Count(child => child is { Name: "Like", Active: true }));

        // Tapping go saves the outfit before the question is answered, so it survives both the
        // cancelling and the crash.
        player.Taps("GoalOKButton").Taps("GoButton").Taps("CancelButton").Crashes().FinishesLoading();
        Assert.Equal([Sundress], Worn);

        // Reads caption, marker position, bar name and fill of each active row. From the third
        // child on, exactly one active part may have an image, or Single throws.
        static IEnumerable<(string, float, string, float)> Rows(SceneObject chart) =>
            from row in chart.Child(0).Children
            where row.Active
            let bar = row.Children.Skip(2).Single(part => part.Active && part.TryGet<Image>() is not null)
            let marker = MathF.Round(row.Child(1).LocalPosition.X)
            select (row.Child(0).Get<Text>().Value, marker, bar.Name, bar.Get<Image>().FillAmount);
    }

    [Theory]
    [InlineData(true, 6031033)]
    [InlineData(false, 6031034)]
    public void A_goal_from_a_chat_returns_to_the_nodes_of_its_message(bool dresses, int node)
    {
        using var player = AtChatGoal();
        player.Taps("charAndGoalButton").Sees("Felix").Taps("GoalOKButton");

        (dresses ? player.DressesForGoal() : player).GoesOut();

        player.Sees(SummaryManager.Instance.GetData(node)!.Dialogue[..20]);
        // If the flag stayed set, a later visit from the story would be taken for one from a chat.
        Assert.False(SummaryManager.Instance.IsmessageToClothes);
        // The same picture object is expected, and if no mask is open the null does not match.
        Assert.Same(
            Resources.Load<Picture>(dresses ? "Textures/UI/Success" : "Textures/UI/Fail"),
            MaskPanelView.Instance?.MaskImage.Picture);
    }

    [Fact]
    public void Back_from_a_chat_goal_does_not_leave_that_goal_for_the_next_visit()
    {
        using var player = AtChatGoal().Taps("backButton");

        // This goal comes from the story of another case. A chat goal left over would show Felix
        // instead of Preston.
        player.StartsChapter(602, 6021022).ReadsUntil(EnumScene.RELOADING).WaitsForWardrobe();

        player.Taps("charAndGoalButton").Sees("Preston");
    }

    [Fact]
    public void After_back_the_chat_leads_to_its_goal_again()
    {
        using var player = AtChatGoal().Taps("backButton");

        PlaysChat(player).Taps("charAndGoalButton").Sees("Felix");
    }

    [Fact]
    public void A_dressed_heroine_skips_the_tutorial_and_the_outfits_keep_the_chat_goal()
    {
        // The save already wears Bob, so the tutorial that is switched on must count as done
        // without any step being followed.
        using var player = PlaysChat(new Setup().Chosen(save => save.myClothesList = [Bob])
            .WithTutorial(EnumGuidType.CHANGE_CLOTHES).Launched().StartsChapter(603, 6031032));
        Assert.False(GuidanceManager.Instance.GetGuidanceMode(EnumGuidType.CHANGE_CLOTHES));
        Assert.True(player.CanTap("backButton"));
        Assert.Equal("Hair=1", OnModel());

        // The trip to the outfits leaves the wardrobe and enters it again, which must not lose the
        // chat goal.
        player.Taps("CameraButton").Taps("BackButton").WaitsForWardrobe();

        player.Taps("charAndGoalButton").Sees("Felix").Taps("GoalOKButton").DressesForGoal().GoesOut();
        player.Sees(SummaryManager.Instance.GetData(6031033)!.Dialogue[..20]);
    }

    [Fact]
    public void Back_keeps_the_clothes_and_the_story_asks_again()
    {
        using var player = AtGoal($"{Passed},{Failed}").TapsClothes(Bob);

        player.Taps("backButton").Steps().ReadsUntil(EnumScene.RELOADING).WaitsForWardrobe();

        // The story still stands at the visit, neither passed nor failed, and the hair put on
        // before going back is still on the model.
        Assert.Equal((Visit, "Hair=1"), (SummaryManager.Instance.ID, OnModel()));
    }

    /// <summary>
    /// nextIds decides whether the visit can fail. The visit finds its goal through
    /// ClothesSuccessNextId, which must equal the Id in the table, here 7. The goal asks for 10
    /// points each in attributes 1 and 5, which the charts call Chic and Cute.
    /// </summary>
    private static Player AtGoal(string nextIds) => new Setup().Chosen()
        .WithTable(
            "Configs/ChangeAvatarInfo_English",
            new ChangeAvatarInfo { Id = 7, Name = "Ann", InterestHint = "Tea,Maps", Attribute1 = 10, Attribute5 = 10 })
        .WithStory(
            601,
            new SummaryInfo { Id = Visit - 1, Dialogue = "Before", ShowIndex = Narration, NextIds = $"{Visit}" },
            new SummaryInfo { Id = Visit, NextIds = nextIds, ClothesSuccessNextId = 7 },
            new SummaryInfo { Id = Passed, Dialogue = "Passed", ShowIndex = Narration, NextIds = $"{Later}" },
            new SummaryInfo { Id = Failed, Dialogue = "Failed", ShowIndex = Narration, NextIds = $"{Later}" },
            new SummaryInfo { Id = Later, Dialogue = "Later", ShowIndex = Narration, NextIds = "998" })
        .Launched().StartsChapter(601).ReadsUntil(EnumScene.RELOADING).WaitsForWardrobe();

    private static Player AtChatGoal() => PlaysChat(new Setup().Chosen().Launched().StartsChapter(603, 6031032));

    /// <summary>
    /// Each choice in the chat takes the next number from the queue: 3, then 1, then 2. A fourth
    /// choice would throw on the empty queue. The queue is made anew on each call, so the chat can
    /// be played again after going back.
    /// </summary>
    private static Player PlaysChat(Player player) =>
        player.OpensNewMessage().ChatsToTheEnd(new Queue<int>([3, 1, 2]).Dequeue).WaitsForWardrobe();
}
