namespace LastSeen.Tools;

/// <summary>The few SVG shapes and colour mixes that people and icons are drawn with.</summary>
internal static class Ink
{
    public const string Night = "#1b1730";
    public const string Cream = "#fff8f2";
    public const string Gold = "#f5c46b";
    public const string Coral = "#ff6b81";
    public const string Mint = "#6ee7d8";
    public const string Shadow = "#2a1440";
    public const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>A whole picture.</summary>
    public static string Document(int width, int height, string svg, string attributes = "") =>
        $"""<svg xmlns="{SvgNamespace}" width="{width}" height="{height}"{attributes}>{svg}</svg>""";

    /// <summary>A whole picture with (0, 0) in its middle, which shows so much of the drawing.</summary>
    public static string CentredDocument(int width, int height, string svg, int shownWidth, int shownHeight) =>
        Document(width, height, svg, $" viewBox=\"{-shownWidth / 2} {-shownHeight / 2} {shownWidth} {shownHeight}\"");

    public static string Fill(string path, string colour, double opacity = 1) =>
        $"""<path d="{path}" fill="{colour}"{Opacity(opacity)}/>""";

    public static string Line(string path, string colour, double width, double opacity = 1) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width:0.##}" """
        + $"""stroke-linecap="round" stroke-linejoin="round"{Opacity(opacity)}/>""";

    public static string Oval(double x, double y, double radiusX, double radiusY, string colour, double opacity = 1) =>
        $"""<ellipse cx="{x:0.#}" cy="{y:0.#}" rx="{radiusX:0.#}" ry="{radiusY:0.#}" """
        + $"""fill="{colour}"{Opacity(opacity)}/>""";

    public static string Dot(double x, double y, double radius, string colour, double opacity = 1) =>
        Oval(x, y, radius, radius, colour, opacity);

    public static string Ring(double x, double y, double radius, string colour, double width) =>
        $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="{radius:0.#}" fill="none" stroke="{colour}" """
        + $"""stroke-width="{width:0.#}"/>""";

    public static string Box(double x, double y, double width, double height, double corner, string colour) =>
        $"""<rect x="{x:0.#}" y="{y:0.#}" width="{width:0.#}" height="{height:0.#}" rx="{corner:0.#}" """
        + $"""fill="{colour}"/>""";

    /// <summary>Scales and turns a drawing about its own (0, 0), then puts that point at (x, y).</summary>
    public static string At(double x, double y, string svg, double degrees = 0, double scale = 1) =>
        $"""<g transform="translate({x:0.#},{y:0.#}) rotate({degrees:0.#}) scale({scale:0.###})">{svg}</g>""";

    public static string Stretch(double x, double y, string svg) =>
        $"""<g transform="scale({x:0.###},{y:0.###})">{svg}</g>""";

    public static string Mirror(string svg) => Stretch(-1, 1, svg);

    /// <summary>A drawing and its mirror image about x = 0.</summary>
    public static string Both(string svg) => svg + Mirror(svg);

    /// <summary>Only what lies inside the path.</summary>
    public static string Within(string path, string svg)
    {
        // Named after its shape: equal names then mean equal clips, however drawings are combined.
        var id = "c" + path.Aggregate(17u, (hash, letter) => hash * 31 + letter).ToString("x");
        return $"""<clipPath id="{id}"><path d="{path}"/></clipPath><g clip-path="url(#{id})">{svg}</g>""";
    }

    /// <summary>One drawing for each of 0 to count - 1.</summary>
    public static string Repeat(int count, Func<int, string> draw) =>
        string.Concat(Enumerable.Range(0, count).Select(draw));

    public static string Mix(string colour, string other, double amount) =>
        $"{Colour.Parse(colour).Towards(Colour.Parse(other), amount)}";

    /// <summary>Shadows lean to violet, like the town's light.</summary>
    public static string Shade(string colour, double amount = 0.22) => Mix(colour, Shadow, amount);

    public static string Light(string colour, double amount = 0.22) => Mix(colour, Cream, amount);

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";
}
