/*
 * Times the loading bar in game time, once as a run that is restarted and completes by itself and
 * once as a run moved by hand. Both begin with StartLoading, which puts up layout A and leaves the
 * progress at rest.
 */
using ClientFrame.Managers;
using static LastSeen.Tests.FrameHost;

namespace LastSeen.Tests;

public class LoadingBarTests
{
    private static LoadingManager Bar => LoadingManager.Instance;

    /// <summary>
    /// A full run takes 4 seconds at speed 1. Tripled from halfway, the second half takes 2 / 3 of
    /// a second, hence 2.67.
    /// </summary>
    [Theory]
    [InlineData(1, 4.0)]
    [InlineData(3, 2.67)]
    public void The_bar_stands_until_it_is_restarted_and_then_completes_once(float speedFromHalfway, double seconds)
    {
        using var player = Start();
        var reports = new List<float>();
        var completions = new List<double>();
        Bar.OnProgressUpdate += reports.Add;
        // Takes off the second spent standing before the restart.
        Bar.OnLoadingCompleted += () => completions.Add(Clock.Time - 1);

        Bar.StartLoading(false, First);
        player.Waits(1);
        Assert.Equal([0], reports);

        Bar.SetReStart(true);
        player.Waits(2);
        Assert.Equal(0.5, reports[^1], tolerance: 0.02);
        Assert.Single(Shown);

        Bar.ChangeSpeed(speedFromHalfway);
        player.Waits(3);
        Assert.Equal(seconds, Assert.Single(completions), tolerance: 0.06);
        // The last report may come a frame short of full.
        Assert.InRange(reports[^1], 0.98f, 1);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_manual_run_keeps_its_screen_until_the_progress_is_set_to_full()
    {
        using var player = Start();
        Bar.OnLoadingCompleted += () => Assert.Fail("A manual run does not complete.");
        Bar.StartLoading(false, First);

        Bar.AddTime(1);
        player.Waits(2);
        // Full progress reached through AddTime does not close the screen; only SetProgress does,
        // and it accepts values above 1.
        Assert.Equal(1, Bar.CurProgress);
        Assert.Single(Shown);

        Bar.SetProgress(1.2f);
        Assert.Empty(Shown);
    }
}
