namespace LastSeen.Tools.Rigs;

/// <summary>A head of hair in head space. <paramref name="Front"/> is the path of what lies over the skull.</summary>
internal sealed record Hair(string Colour, string Front)
{
    private const int PaleGreen = 200;

    /// <summary>The path of what lies behind the head and shoulders.</summary>
    public string Back { get; init; } = "";

    /// <summary>The path of the highlights.</summary>
    public string Shine { get; init; } = "";

    /// <summary>The path of thin lighter lines: strands and curls.</summary>
    public string Strands { get; init; } = "";

    /// <summary>A drawing of what hangs in front of the shoulders.</summary>
    public string Tail { get; init; } = "";

    /// <summary>How far the ends of the back hair swing.</summary>
    public double Sway { get; init; }

    // Pale hair has no lighter tone left, so it is modelled with a darker one.
    private string Accent =>
        Tools.Colour.Parse(Colour).Green > PaleGreen ? Ink.Shade(Colour, 0.16) : Ink.Light(Colour, 0.2);

    public string DrawBack() => Ink.Fill(Back, Ink.Shade(Colour, 0.12));

    public string DrawFront() => Ink.Fill(Front, Colour)
        + (Shine == "" ? "" : Ink.Fill(Shine, Accent))
        + (Strands == "" ? "" : Ink.Line(Strands, Accent, 3.5));

    /// <summary>Small arcs along an arch, for <see cref="Strands"/>.</summary>
    public static string Curls(double y, double radiusX, double radiusY, int count) => Ink.Repeat(count, i =>
    {
        var (sin, cos) = Math.SinCos((i + 0.5) * Math.PI / count);
        return $"M{cos * radiusX - 8:0},{y - sin * radiusY + i % 2 * 8:0} a9,9 0 0 1 16,{i % 3 * 5 - 5} ";
    });
}
