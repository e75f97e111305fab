using System.Diagnostics;

namespace LastSeen.Bench;

/// <summary>Starts the real program, as a player does.</summary>
internal static class Launch
{
    private const int Rounds = 5;

    public static void FirstPicture()
    {
        var times = Enumerable.Range(0, Rounds).Select(_ => UntilFirstPicture()).ToList();
        Report.Figure($"First picture after launch, median of {Rounds}", times.Percentile(0.5), "ms", 600);
    }

    private static double UntilFirstPicture()
    {
        var folder = Directory.CreateTempSubdirectory("lastseen-");
        var program = Path.Combine(AppContext.BaseDirectory, "LastSeen");
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            new ProcessStartInfo(program, ["--developer", "--data-dir", folder.FullName]) { RedirectStandardOutput = true })!;
        while (game.StandardOutput.ReadLine() is var line && line?.EndsWith(GameLoop.FirstPicture) != true)
        {
            if (line is null)
                throw new InvalidOperationException("The game ended before it showed anything.");
        }

        var elapsed = Stopwatch.GetElapsedTime(began);
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return elapsed.TotalMilliseconds;
    }
}
