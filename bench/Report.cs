using System.Diagnostics;

namespace LastSeen.Bench;

/// <summary>Prints each figure beside the limit that it should keep.</summary>
internal static class Report
{
    /// <summary>The longest that a frame may take while something moves: two frames of a display at 60 Hz.</summary>
    public const double FrameBudget = 33;

    public static void Figure(string what, double value, string unit, double limit) =>
        Console.WriteLine($"{what,-52}{value,9:0.##} {unit,-7} limit {limit,-5} {(value <= limit ? "" : "MISSED")}");

    public static double Percentile(this IEnumerable<double> values, double share) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)((sorted.Count - 1) * share)] : 0;

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
