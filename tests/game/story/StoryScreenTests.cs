using LastSeen.Game;

namespace LastSeen.Tests;

public class StoryScreenTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_first_case_opens_from_its_card_and_takes_the_chosen_name(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched();
        player.TapsCase(Chapter.Tutorial).WaitsUntil(() => PlotPanelView.Instance is { IsPanning: true }).Waits(3);
        player.Screenshots("story-pan").WaitsForStory().FinishesLine().Sees("Robin").Screenshots("story-line");

        var name = player.ReadsToOptions().Screenshots("story-names").Options()[1].Label.Value;
        player.Chooses(1).FinishesLine().Sees(name).ReadsOn().Screenshots("story-narration");

        player.Taps("functionButton").Waits(1).Screenshots("story-menu");
        Assert.False(player.CanTap("di_file"));
        player.Taps("BackButton_plot").Taps("ProgressButton").Waits(1).Sees("0%").Screenshots("story-progress");
        player.Taps("ProgressViewButton").Screenshots("story-evidence");
    }
}
