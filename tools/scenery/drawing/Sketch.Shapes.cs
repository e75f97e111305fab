/*
 * Turns positions and sizes into SVG path text and passes it to Add with its paint and a flag that
 * says whether the shape may share an element with others. The outline methods only build text, so
 * that filling and stroking can use the same shapes. Blocks, grids and washes are made of Rect
 * calls. Later calls paint over earlier ones, so a scene is drawn from back to front.
 */
namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    // All outlines run clockwise, so that shapes which share an element never cut holes in each other.
    protected static string RectOutline(double x, double y, double w, double h, double round = 0)
    {
        if (round == 0)
            return $"M{x:0.#} {y:0.#}h{w:0.#}v{h:0.#}h{-w:0.#}z";

        // The corner is capped at half the shorter side, so 40 by 10 with a round of 8 gets 5. It
        // is rounded to a tenth here because the arcs print it as it is, and the straight runs end
        // at absolute positions that take up the difference.
        var r = Math.Round(Math.Min(round, Math.Min(w, h) / 2), 1);
        var arc = $"a{r} {r} 0 0 1";
        return $"M{x + r:0.#} {y:0.#}H{x + w - r:0.#}{arc} {r} {r}V{y + h - r:0.#}{arc} -{r} {r}"
            + $"H{x + r:0.#}{arc} -{r} -{r}V{y + r:0.#}{arc} {r} -{r}z";
    }

    /// <summary>
    /// The top is a half circle of radius w / 2 within the height, so h should be at least w / 2:
    /// at 60 by 100 the sides rise to y + 30.
    /// </summary>
    protected static string ArchOutline(double x, double y, double w, double h) =>
        $"M{x:0.#} {y + h:0.#}V{y + w / 2:0.#}a{w / 2:0.#} {w / 2:0.#} 0 0 1 {w:0.#} 0V{y + h:0.#}z";

    protected static string OvalOutline(double x, double y, double rx, double ry)
    {
        (rx, ry) = (Math.Round(rx, 1), Math.Round(ry, 1));
        // Two half ellipses, over the top to the right and back underneath. The radii are rounded
        // beforehand so that the steps of 2 * rx match them and the path ends where it began.
        return $"M{x - rx:0.#} {y:0.#}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z";
    }

    /// <summary>
    /// A gradient or a translucent paint keeps its own element: a gradient would stretch over all
    /// joined shapes, and translucent overlaps would no longer add up.
    /// </summary>
    protected void Rect(double x, double y, double w, double h, Paint paint, double round = 0) =>
        Add(RectOutline(x, y, w, h, round), paint.As("fill"), paint.IsSolid);

    protected void Arch(double x, double y, double w, double h, Paint paint) =>
        Add(ArchOutline(x, y, w, h), paint.As("fill"), paint.IsSolid);

    protected void Oval(double x, double y, double rx, double ry, Paint paint) =>
        Add(OvalOutline(x, y, rx, ry), paint.As("fill"), paint.Value.StartsWith('#'));

    protected void Circle(double x, double y, double r, Paint paint) => Oval(x, y, r, r, paint);

    /// <summary>Fills SVG path data. The rule is spelled out so that no other shape joins this one.</summary>
    protected void Shape(string path, Paint paint) => Add(path, paint.As("fill") + " fill-rule=\"nonzero\"", false);

    /// <summary>
    /// The numbers are x and y in turn, so their count must be even. Pairs after the first become
    /// lines, as SVG reads them after an M.
    /// </summary>
    protected void Polygon(Paint paint, params double[] points) =>
        Shape($"M{string.Join(' ', points.Select(value => $"{value:0.#}"))}z", paint);

    /// <summary>
    /// SVG fills paths with black by default, hence the explicit none.
    /// </summary>
    protected void Stroke(string path, double thickness, Paint paint) =>
        Add(path, $"fill=\"none\" {paint.As("stroke")} stroke-width=\"{thickness:0.#}\" "
            + "stroke-linecap=\"round\" stroke-linejoin=\"round\"", true);

    protected void Line(double x1, double y1, double x2, double y2, double thickness, Paint paint) =>
        Stroke($"M{x1:0.#} {y1:0.#}L{x2:0.#} {y2:0.#}", thickness, paint);

    protected void Ring(double x, double y, double r, double thickness, Paint paint) =>
        Stroke(OvalOutline(x, y, r, r), thickness, paint);

    /// <summary>A solid thing: its colour, a shaded right side and a lit top.</summary>
    protected void Block(double x, double y, double w, double h, Colour colour, double round = 0)
    {
        // The shaded side is a fifth of the width, up to 26: a width of 100 gives 20, and 200
        // gives 26. It is what the narrower second rectangle leaves uncovered.
        var side = Math.Min(w * .2, 26);
        Rect(x, y, w, h, Shade(colour), round);
        Rect(x, y, w - side, h, colour, round);
        // Inset by half the rounding at each end, so that the lit strip stays clear of the rounded
        // corners.
        Rect(x + round / 2, y, w - round, Math.Min(h * .25, 9), Light(colour), round);
    }

    /// <summary>Equal panels with a gap between them.</summary>
    protected void Grid(double x, double y, double w, double h, int columns, int rows, double gap, Paint paint)
    {
        // One gap is added because the last panel has none after it: a width of 100 in 2 columns
        // with a gap of 10 gives steps of 55 and panels of 45.
        var (across, down) = ((w + gap) / columns, (h + gap) / rows);
        // Cells run row by row; the remainder gives the column and the whole division the row.
        // With no columns or no rows nothing is drawn.
        for (var cell = 0; cell < columns * rows; cell++)
            Rect(x + cell % columns * across, y + cell / columns * down, across - gap, down - gap, paint, 3);
    }

    /// <summary>A colour over everything drawn so far.</summary>
    protected void Wash(Paint paint) => Rect(0, 0, Width, Height, paint);
}
