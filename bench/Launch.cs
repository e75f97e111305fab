/*
 * Runs the built program as a child process and follows its progress by the lines it logs. The
 * launch measurement and the kill trials share Start and ReadUntil, and ReadUntil can only read a
 * process whose output is redirected, as Start arranges.
 */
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

    public static Process Start(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "LastSeen");
        string[] options = ["--developer", "--data-dir", dataFolder];
        return Process.Start(new ProcessStartInfo(program, options) { RedirectStandardOutput = true })!;
    }

    /// <summary>Waits for the game to log a line that holds this text.</summary>
    public static void ReadUntil(this Process game, string text)
    {
        // A null line means that the output has ended. It must enter the loop body too, where it
        // throws; otherwise the loop would spin for ever on a closed stream.
        while (game.StandardOutput.ReadLine() is var line && line?.Contains(text) != true)
        {
            if (line is null)
                throw new InvalidOperationException($"The game ended before it logged \"{text}\".");
        }
    }

    private static double UntilFirstPicture()
    {
        var folder = Directory.CreateTempSubdirectory("lastseen-");
        var began = Stopwatch.GetTimestamp();
        using var game = Start(folder.FullName);
        game.ReadUntil(GameLoop.FirstPicture);

        var elapsed = Stopwatch.GetElapsedTime(began);
        game.Kill();
        // The process must be gone before its data folder is deleted, as Kill does not wait for
        // the end.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return elapsed.TotalMilliseconds;
    }
}
