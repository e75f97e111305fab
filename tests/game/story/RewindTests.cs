/*
 * Tests going back in the story, from the events panel or from a hint about missing evidence. Most
 * tests share one small chapter that AtDecision reads up to its options, and AtHint goes on from
 * there to an open hint. They then leave by one of the buttons and check which line is in the box
 * and whether the decision can still be made. The advertisement test runs on shipped chapters
 * instead.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class RewindTests
{
    private const int Cafe = 3005;
    private const int LockedOption = 15;

    private static readonly SummaryInfo[] Nodes =
    [
        Line(11), Line(12), Line(13), Decision(14, "15,16"),
        Line(LockedOption, "17", node => node.OptionsTrigger = "12,16"), Line(16, "18"), Line(17), Line(18, "999"),
    ];

    /// <summary>
    /// The player stands at 14, so scene 14 itself and scene 18 ahead are refused, while scene 12
    /// is accepted after a confirmation. Cancelling that confirmation must leave the position at
    /// 14.
    /// </summary>
    [Fact]
    public void Only_a_scene_before_the_furthest_line_can_be_played_again_and_the_options_go()
    {
        using var player = AtDecision().PicksFromMenu("di_events");
        foreach (var refused in new[] { "Scene 14", "Scene 18" })
            player.Taps(refused).Sees(Texts.Get(TextId.RewindRefusal)).Taps("OkButton");
        player.Taps("Scene 12").Taps("CancelButton");
        Assert.Equal(14, Story.ID);

        player.RewindsTo("Scene 12").IsAt(12);

        Assert.Empty(player.Options());
        player.ReadsOn().IsAt(13).Chooses("Line 16.").IsAt(18);
    }

    [Fact]
    public void Going_back_from_the_panel_leaves_the_decision_as_it_was()
    {
        using var player = AtDecision().PicksFromMenu("di_events").Taps("BackButton_Event").Waits(1);

        // False means that the decision is still waiting for an answer.
        Assert.False(Story.isChoices);
        player.Chooses("Line 16.").IsAt(18);
    }

    /// <summary>
    /// The jump button returns to rewind point 12. Closing arrives at 18, the line after option 16,
    /// and not at 17, where the locked option itself would lead.
    /// </summary>
    [Theory]
    [InlineData("PlotJumpButton", 12)]
    [InlineData("CloseButton", 18)]
    public void A_hint_leads_back_to_its_scene_or_on_without_the_evidence(string button, int line)
    {
        using var player = AtHint(point: 12, type: 0).Taps($"Card/{button}").IsAt(line);

        Assert.False(Panels.IsPooled(EnumScene.EVIDENCETIPS));
    }

    [Theory]
    [InlineData(Language.English, 605, 6051164)]
    [InlineData(Language.Chinese, 605, 6051181)]
    [InlineData(Language.English, 901, 9011028)]
    public void An_advertisement_buys_a_hint_that_leads_back_to_the_scene(Language language, int chapter, int locked)
    {
        using var player = new Setup { Language = language }.Returning().Launched().ReachesHome();
        player.StartsChapter(chapter);
        // The decision is looked up as the node whose next numbers include the locked option, so
        // the chapter can be started right there instead of being read through.
        var decision = Story.GetDatas().First(node => Game.Tools.IdList(node.NextIds).Contains(locked));
        var option = Story.GetData(locked)!;
        player.StartsChapter(chapter, decision.Id).Chooses(Device.ByLanguage("Missing Evidence", "證據缺失"));

        player.Taps("HintButton").SitsThrough().Sees(option.ADTips).Waits(1).Screenshots($"hint-{locked}");
        player.Taps("Card/PlotJumpButton").WaitsForStory();

        var scene = Story.GetData(PlotJumpManager.Instance.GetData(option.PlotJumpId)!.JumpToId)!;
        Assert.Contains(scene.Id, Story.AllId);
        // The panel shows ADTips, but the text kept in the list of hints is TipsView.
        Assert.Equal(option.TipsView, Story.EvidenceTipsList.Single().EvidenceTips);
    }

    /// <summary>
    /// Type 0 jumps to a rewind point, whereas types 1 and 2 open an app on the phone and must not
    /// use up the decision.
    /// </summary>
    [Theory]
    [InlineData(1, EnumScene.MYPROFILE)]
    [InlineData(2, EnumScene.SEARCH)]
    public void A_hint_that_leads_to_the_phone_keeps_the_decision_waiting(int type, EnumScene app)
    {
        using var player = AtHint(point: 12, type).Taps("Card/PlotJumpButton").WaitsUntil(() => Panels.IsPooled(app));

        player.PutsPhoneAway().Chooses("Line 16.").IsAt(18);
    }

    [Fact]
    public void A_hint_at_a_missing_rewind_point_is_reported_and_the_decision_can_still_be_made()
    {
        // The table has points 12, 14 and 18, so 404 finds no row.
        using var player = AtHint(point: 404, type: 0);

        player.SeesError("404", when: () => player.Taps("Card/PlotJumpButton")).Chooses("Line 16.").IsAt(18);
    }

    private static Player AtDecision() => new Setup().Returning().WithStory(Side, Nodes)
        .WithTable("Configs/PlotJumpInfo", Point(12), Point(14), Point(18))
        .Launched().StartsChapter(Side).ReadsToOptions();

    /// <summary>As after the advertisement that pays for a hint: the options have gone and the gate is open.</summary>
    private static Player AtHint(int point, int type)
    {
        var player = AtDecision();
        PlotManager.Instance!.ConditionReset();
        Panels.Open<EvidenceTips>(EnumScene.EVIDENCETIPS)!.GetData(LockedOption, "Look again.", point, type);
        return player.Sees("Look again.");
    }

    /// <summary>
    /// Row, target and scene name share one number, so "Scene 12" can be tapped by name and is
    /// known to lead to node 12.
    /// </summary>
    private static PlotJumpInfo Point(int node) =>
        new() { Id = node, PlotId = Side, NameViewEnglish = $"Scene {node}", BgId = Cafe, JumpToId = node };
}
