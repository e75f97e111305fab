/*
 * Calls operations directly on their components, since no tap leads to them: taking an option at
 * once through its ChoicesManager, and the time functions of Test.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

/// <summary>Operations of the story that no screen uses.</summary>
public class OfferedStoryTests
{
    [Theory]
    [InlineData(9, 12, 9, 0)]
    [InlineData(25, 30, 15, 1)]
    public void An_option_taken_at_once_is_charged_or_else_left_on_offer(int energy, int line, int left, int favours)
    {
        using var player = Play(
            MainStory, save => save.Strength = energy,
            Line(11), Decision(12, "21,22"), Line(22, "30"), Line(30, "999"),
            Line(21, "30", node =>
                (node.CostStrength, node.CharacterFavorability, node.FavorableDegreeValue) = (1, "1", "5")));
        var choices = player.ReadsToOptions().Options()[0].Object.InAncestors<ChoicesManager>()!;

        choices.PlotChoiceBtnClick(21);

        Assert.Equal($"Line {line}.", PlotManager.Instance!.words);
        Assert.Equal((left, favours), (Energy.Amount, FavorableManager.Instance.AllFavList.Count));
    }

    [Fact]
    public void The_scratch_component_formats_times()
    {
        using var player = new Player(Setup.Bare);

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        Assert.Equal("01:02:05", new SceneObject("Scratch").Add<Test>().FormatTime(3725));
        // The text counts milliseconds from eight o'clock on the first day of 1970, so 1000 adds
        // one second.
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 1), Test.GetTime("1000"));
    }
}
