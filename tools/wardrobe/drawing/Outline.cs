using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace LastSeen.Tools.Wardrobe;

/// <summary>A path held as curves, so that it can be mirrored, walked along and bent into a pose.</summary>
internal sealed partial record Outline(IReadOnlyList<Curve> Curves)
{
    // Short pieces bend alike, so a garment keeps covering the body under it.
    private const float BendingPiece = 110;
    private const float WalkingPiece = 0.5f;

    /// <summary>Reads SVG path data of the absolute commands M, L, Q, C and Z.</summary>
    public static Outline Parse(string data)
    {
        var curves = new List<Curve>();
        Vector2 start = default, here = default;
        foreach (var command in Command().Matches(data).Select(match => match.Value))
        {
            Vector2[] points = SourceXml.Numbers(command[1..]) is { } numbers && numbers.Length % 2 == 0
                ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]
                : throw Unreadable(command);
            if ((command[0], points) is ('M', [var target]))
            {
                start = here = target;
                continue;
            }

            curves.Add((command[0], points) switch
            {
                ('L', [var end]) => Curve.Straight(here, end),
                ('Q', [var handle, var end]) => Curve.Quadratic(here, handle, end),
                ('C', [var first, var second, var end]) => new Curve(here, first, second, end),
                ('Z', []) => Curve.Straight(here, start),
                _ => throw Unreadable(command),
            });
            here = curves[^1].End;
        }

        return new Outline(curves);
    }

    /// <summary>Completes a right half that starts on the centre line.</summary>
    public Outline WithLeftHalf() =>
        new([.. Curves.Reverse().Select(curve => curve.Reversed.Map(point => point with { X = -point.X })), .. Curves]);

    public Outline Map(Func<Vector2, Vector2> map) =>
        new([.. Curves.SelectMany(curve => curve.Pieces(BendingPiece)).Select(curve => curve.Map(map))]);

    /// <summary>Evenly spaced points from one end to the other.</summary>
    public IEnumerable<Vector2> Spaced(int count)
    {
        var steps = Curves.SelectMany(curve => curve.Pieces(WalkingPiece)).ToList();
        var walked = new List<float> { 0 };
        foreach (var step in steps)
            walked.Add(walked[^1] + (step.End - step.Start).Length());

        return Enumerable.Range(0, count)
            .Select(number => walked.FindLastIndex(distance => distance <= walked[^1] * number / (count - 1)))
            .Select(index => index < steps.Count ? steps[index].Start : steps[^1].End);
    }

    public override string ToString()
    {
        var data = new StringBuilder();
        Vector2? here = null;
        foreach (var curve in Curves)
        {
            if (curve.Start != here)
                data.Append($"M{Write(curve.Start)}");
            data.Append($"C{Write(curve.StartHandle)} {Write(curve.EndHandle)} {Write(curve.End)}");
            here = curve.End;
        }

        return data.ToString();
    }

    private static FormatException Unreadable(string command) =>
        new($"Cannot read \"{command.Trim()}\": M and L take one point, Q two, C three and Z none, all in capitals.");

    private static string Write(Vector2 point) => $"{point.X:0.#},{point.Y:0.#}";

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Command();
}
