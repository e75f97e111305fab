/*
 * Measures a whole chapter, the way into a video, and single steps in a very long story table that
 * is generated here. Each method opens its own Viewer and brings the player to the starting point
 * before it watches frames or times calls, so that the way there stays out of the figures.
 */
using System.Diagnostics;

namespace LastSeen.Bench;

/// <summary>What playing the story costs.</summary>
internal static class Story
{
    private const int Tenant = 605;
    private const int Neighbour = 601;
    private const int BeforeVideo = 6011001;

    /// <summary>Runs first, while the process is as cold and as small as a player's.</summary>
    public static void WholeChapter(GameWindow window)
    {
        using var viewer = new Viewer(window, new Setup().Returning());
        var frames = viewer.Watch(player => player.TapsCase(Tenant).ReadsToOptions());

        Report.Figure("The frame that loads the save and all tables", viewer.Loading.Max(f => f.Update), "ms", 100);
        Report.Figure("Longest frame through a chapter", frames.Max(frame => frame.Whole), "ms", Report.FrameBudget);
        // The peak belongs to the whole process since it began, launch included. The shift turns
        // bytes into MiB.
        Report.Figure("Most resident memory through a chapter", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MiB", 280);
    }

    /// <summary>From the tap that leads into a video to its third second.</summary>
    public static void IntoVideo(GameWindow window)
    {
        using var viewer = new Viewer(window, new Setup().Returning());
        viewer.Player.StartsChapter(Neighbour, BeforeVideo).Waits(1);
        var frames = viewer.Watch(player => player.ReadsUntil(() => Stage.Require<PlotManager>().isvideo).Waits(3));
        Report.Figure("Longest frame into a video", frames.Max(frame => frame.Whole), "ms", Report.FrameBudget);
    }

    public static void LongTable(GameWindow window)
    {
        const int first = 6050001;
        const int nodes = 10_000;
        // Each row leads to the next: 6050001 names 6050002, and so on. The last row, 6060000,
        // names 6060001, which the table does not hold.
        var table = Enumerable.Range(first, nodes)
            .Select(id => new SummaryInfo { Id = id, NextIds = $"{id + 1}", ShowIndex = 3, Dialogue = $"Line {id}." });
        var setup = new Setup().Returning(save => save.AllID = [.. Enumerable.Range(first, nodes)]);
        using var viewer = new Viewer(window, setup.WithStory(Tenant, [.. table]));
        // Play starts at 6059501, with 500 rows left, so a lookup that grew slower with distance
        // from the table's start would show here.
        var player = viewer.Player.StartsChapter(Tenant, first + nodes - 500);
        var runner = Stage.Require<PlotManager>();

        var steps = Enumerable.Range(0, 800).Select(_ => Report.Milliseconds(runner.Plot)).ToList();
        Report.Figure("A step in a table of 10,000 nodes, 99th percentile", steps.Percentile(0.99), "ms", 1);

        player.FinishesLine().TapsStory();
        // The number of frames is the figure here, not their cost. The tap comes before Watch, so
        // counting starts with the frame after it.
        var late = viewer.Watch(_ => player.WaitsUntil(() => runner.isEnd));
        Report.Figure("From the frame of a tap to the next line", late.Count, "frames", 1);
    }
}
