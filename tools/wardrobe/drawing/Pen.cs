/*
 * Walks an element tree and returns SVG text. Draw visits the children and DrawOne picks the mark
 * or group by element name; a group draws its children with a changed copy of the pen, so a move
 * or mirror ends with its group. Points go through Space, which gathers the enclosing groups'
 * transforms, and then through Bend, which poses the result. Colours are looked up in the palette,
 * and art mistakes are thrown with the element's position.
 */
using System.Numerics;
using System.Xml.Linq;

namespace LastSeen.Tools.Wardrobe;

/// <summary>Turns the elements of the art files into SVG, in a pose and always lit from the left.</summary>
/// <param name="Shapes">The outlines that `shape` may name.</param>
/// <param name="Palette">The element whose attributes give the colours written as $name.</param>
internal sealed record Pen(IReadOnlyDictionary<string, XElement> Shapes, XElement Palette, Bend Bend)
{
    private const float UsualRim = 10;
    private const float HighlightShare = 0.4f;

    public Matrix3x2 Space { get; init; } = Matrix3x2.Identity;

    /// <summary>Which of a pair is being drawn: -1 the left, 1 the right, 0 outside any pair.</summary>
    private int Side { get; init; }

    /// <summary>
    /// The determinant is the change in area, so its root is the change in length: scale 2 gives 4,
    /// then 2. Mirroring makes it negative, hence Abs.
    /// </summary>
    private float Scale => MathF.Sqrt(MathF.Abs(Space.GetDeterminant()));

    public string Draw(XElement parent) => string.Concat(parent.Elements().Select(DrawOne));

    private string DrawOne(XElement element) => element.Name.LocalName switch
    {
        "fill" => Ink.Fill($"{Placed(element)}", Colour(element), Opacity(element)),
        "line" => Ink.Line($"{Placed(element)}", Colour(element), Width(element), Opacity(element)),
        "dot" => Dot(element),
        "cloth" => Cloth(element),
        "both" => OnSide(-1).Draw(element) + OnSide(1).Draw(element),
        "at" => Moved(element.Pair("place"), element.Number("turn") ?? 0, element.Number("scale") ?? 1).Draw(element),
        "beads" => Repeat(element, Beads(element)),
        "scatter" => Repeat(element, Lattice(element)),
        _ => throw element.Mistake($"<{element.Name}> draws nothing: use fill, line, dot, cloth or a group."),
    };

    /// <summary>
    /// Only the centre is bent and turned; the radii are merely scaled, so the oval stays upright
    /// inside a turned group.
    /// </summary>
    private string Dot(XElement element)
    {
        var (centre, radius) = (Place(element.Pair("at")), element.Pair("r") * Scale);
        return Ink.Oval(centre.X, centre.Y, radius.X, radius.Y, Colour(element), Opacity(element));
    }

    /// <summary>A surface that keeps its children inside, with a shaded right edge and a lit left one.</summary>
    private string Cloth(XElement element)
    {
        var outline = Placed(element);
        var rim = (element.Number("rim") ?? UsualRim) * Scale;
        // Children are drawn by the same pen, so their coordinates are those of the cloth's
        // surroundings, not relative to the cloth.
        var inside = Draw(element);
        // The edges are added after the children, so that the shading also falls on prints and
        // trimmings. A rim of 0 leaves both edges out.
        if (rim > 0)
        {
            inside += element.Attribute("shade") is null
                ? Edge(outline, -rim, Ink.Shadow, 0.2)
                : Edge(outline, -rim, Colour(element, "shade"), 0.8);
            inside += Edge(outline, rim * HighlightShare, Ink.Cream, 0.14);
        }

        return Ink.Fill($"{outline}", Colour(element)) + Ink.Within($"{outline}", inside);
    }

    /// <summary>What an outline leaves uncovered when it slides sideways.</summary>
    private static string Edge(Outline outline, float slide, string colour, double opacity)
    {
        // Even-odd filling skips what both outlines cover and leaves a strip on each side. A shape
        // from 0 to 100 slid by -10 leaves -10 to 0 and 90 to 100; Cloth's clipping removes the
        // first. The outline is already placed, so mirrored pieces are lit from the left too.
        var slid = outline.Map(point => point + new Vector2(slide, 0));
        return $"""<path d="{outline}{slid}" fill-rule="evenodd" fill="{colour}" opacity="{opacity}"/>""";
    }

    private string Repeat(XElement element, IEnumerable<Vector2> places) =>
        string.Concat(places.Select(place => Moved(place).Draw(element)));

    /// <summary>
    /// The points come from the outline before Space and Bend, because Repeat moves the pen to each
    /// and placing applies both then. Spaced divides by count - 1, so one bead is refused.
    /// </summary>
    private IEnumerable<Vector2> Beads(XElement element) => element.Number("count") is >= 2 and float count
        ? OutlineOf(element).Spaced((int)count)
        : throw element.Mistake("<beads> needs a count of two or more.");

    /// <summary>Rows of points, every other one shifted by half a step, as on printed fabric.</summary>
    private static IEnumerable<Vector2> Lattice(XElement element)
    {
        const float RowSpacing = 0.8f;
        var step = element.Number("step") ?? 0;
        if (step <= 0 || element.Numbers("over", 4) is not [var left, var top, var right, var bottom])
            throw element.Mistake("<scatter> needs a step, and over=\"left,top,right,bottom\".");

        // With step 10 over 0,0,20,20 the rows lie at 0, 8 and 16; the first and third have points
        // at 0, 10 and 20, the second at 5 and 15.
        for (var row = 0; top + row * step * RowSpacing <= bottom; row++)
        {
            for (var x = left + row % 2 * step / 2; x <= right; x += step)
                yield return new Vector2(x, top + row * step * RowSpacing);
        }
    }

    /// <summary>
    /// The mirror goes before Space, so it flips about the group's own centre line. In nested pairs
    /// the outer side stays: a small pair on the left leg is mirrored but bends with that leg.
    /// </summary>
    private Pen OnSide(int side) =>
        this with { Space = Matrix3x2.CreateScale(side, 1) * Space, Side = Side == 0 ? side : Side };

    /// <summary>
    /// Row vectors apply the leftmost matrix first: scale, turn, move, then the enclosing groups.
    /// Another order would also scale or turn the place itself.
    /// </summary>
    private Pen Moved(Vector2 place, float degrees = 0, float scale = 1) => this with
    {
        Space = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(place) * Space,
    };

    /// <summary>
    /// Bend comes last because its rules are written for positions in the whole upright drawing.
    /// </summary>
    private Vector2 Place(Vector2 point) => Bend(Exact.Transform(point, Space), Side);

    private Outline Placed(XElement element) => OutlineOf(element).Map(Place);

    /// <summary>
    /// "shape" wins over "half", and "half" over "d". A named shape is resolved the same way, so it
    /// may be a half or name another shape.
    /// </summary>
    private Outline OutlineOf(XElement element)
    {
        if ((string?)element.Attribute("shape") is { } name)
            return OutlineOf(Shapes.GetValueOrDefault(name) ?? throw element.Mistake($"No shape is called {name}."));

        // The parser knows only the text, so its error is thrown again with the element's
        // position.
        try
        {
            return (string?)element.Attribute("half") is { } half
                ? Outline.Parse(half).WithLeftHalf()
                : Outline.Parse(element.Text("d"));
        }
        catch (FormatException mistake)
        {
            throw element.Mistake(mistake.Message);
        }
    }

    /// <summary>
    /// An unknown $name fails its guard and ends in the error below, as do # colours without
    /// exactly 3 or 6 hex digits.
    /// </summary>
    private string Colour(XElement element, string attribute = "color") => element.Text(attribute) switch
    {
        "none" => "none",
        ['$', .. var name] when name != "" && Palette.Attribute(name) is { } named => named.Value,
        ['#', .. { Length: 3 or 6 } digits] colour when digits.All(char.IsAsciiHexDigit) => colour,
        var other => throw element.Mistake($"\"{other}\" is no colour: write #rrggbb, $skin, $shade or $lips."),
    };

    /// <summary>
    /// Line widths follow the scale of the enclosing groups, so a shrunken motif keeps its
    /// proportions.
    /// </summary>
    private float Width(XElement line) =>
        Scale * (line.Number("width") ?? throw line.Mistake("<line> needs \"width\"."));

    private static float Opacity(XElement element) => element.Number("opacity") ?? 1;
}
