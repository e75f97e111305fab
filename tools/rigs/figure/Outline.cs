/*
 * Computes outlines as SVG path text, without colour or state, for callers to fill, stroke or cut
 * with. Symmetric works on the text of a path, while the other shapes are calculated from angles
 * and radii.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LastSeen.Tools.Rigs;

/// <summary>Builds path data.</summary>
internal static partial class Outline
{
    /// <summary>
    /// Closes the right half of a shape (absolute M, L, Q and C, from x = 0 to x = 0) with its mirror image.
    /// </summary>
    public static string Symmetric(string half)
    {
        // Each step is a command letter with its points, which must be "x,y" pairs parted by
        // single spaces, because an empty point would fail in Mirrored.
        var steps = Step().Matches(half)
            .Select(step => (Command: step.Value[0], Points: step.Value[1..].Trim().Split(' ')))
            .ToList();
        var whole = new StringBuilder(half);
        // Walking back from the last step, each one drops its own end, reverses its control points
        // and ends where the step before it ended. "M0,0 L10,0 L10,20 L0,20" thus gains L-10,20
        // L-10,0 L-0,0. Step 0 is the M, which has nothing to retrace.
        for (var i = steps.Count - 1; i > 0; i--)
        {
            var backwards = steps[i].Points.Reverse().Skip(1).Append(steps[i - 1].Points[^1]);
            whole.Append($" {steps[i].Command}").AppendJoin(' ', backwards.Select(Mirrored));
        }

        return whole.Append('Z').ToString();
    }

    /// <summary>An ellipse with a rim of round bumps: curls, wool, fur.</summary>
    public static string Cloud(double x, double y, double radiusX, double radiusY, int bumps)
    {
        (double X, double Y) Rim(int i)
        {
            // The sine shifts each joint by up to 0.22 of a step. Taking i % bumps gives the last
            // joint the same shift as the first, so the rim closes.
            var angle = (i + 0.22 * Math.Sin(i % bumps * 2.4)) * Math.Tau / bumps;
            return (x + radiusX * Math.Sin(angle), y - radiusY * Math.Cos(angle));
        }

        return $"M{x:0.#},{y - radiusY:0.#}" + Ink.Repeat(bumps, i =>
        {
            var (from, to) = (Rim(i), Rim(i + 1));
            // An arc needs a radius of at least half the distance it spans; 0.58 makes each bump
            // slightly flatter than a half circle.
            var radius = 0.58 * double.Hypot(to.X - from.X, to.Y - from.Y);
            return $" A{radius:0.#},{radius:0.#} 0 0 1 {to.X:0.#},{to.Y:0.#}";
        }) + "Z";
    }

    /// <summary>A limb between two round joints of different sizes.</summary>
    public static string Limb((double X, double Y) from, double fromRadius, (double X, double Y) to, double toRadius)
    {
        var (sin, cos) = Math.SinCos(Math.Atan2(to.Y - from.Y, to.X - from.X));
        string Side((double X, double Y) joint, double by) => $"{joint.X - sin * by:0.#},{joint.Y + cos * by:0.#}";
        // A radius of 1 is too small for the gap, so SVG enlarges it until it just fits, which
        // gives a half circle at each joint.
        return $"M{Side(from, fromRadius)} A1,1 0 0 1 {Side(from, -fromRadius)} "
            + $"L{Side(to, -toRadius)} A1,1 0 0 1 {Side(to, toRadius)}Z";
    }

    public static string Star(double radius) => "M" + Ink.Repeat(10, i =>
    {
        var (sin, cos) = Math.SinCos(i * Math.Tau / 10);
        var reach = i % 2 == 0 ? radius : radius * 0.46;
        return $"{sin * reach:0.#},{-cos * reach:0.#} ";
    }) + "Z";

    /// <summary>
    /// Changes the sign of x in the text; "0,50" becomes "-0,50", which is the same point.
    /// </summary>
    private static string Mirrored(string point) => point[0] == '-' ? point[1..] : "-" + point;

    [GeneratedRegex("[MLQC][^MLQC]+")]
    private static partial Regex Step();
}
