/*
 * Draws the back of the page turned last and, while a leaf is turning, its shadow, its front and
 * its curled back, in that order, since each covers part of what came before. Edge gives a page's
 * outline as many points, Curl.Visible takes them for one side of the leaf, and Outline makes the
 * result a path. Shade then fills such a path with a gradient that follows the curl.
 */
using SkiaSharp;

namespace LastSeen.Engine;

public sealed partial class Book
{
    private const int EdgeSteps = 120;
    private const int CornerSteps = 6;

    /// <summary>How far the roll's shadow reaches over the page beneath, in radii of the roll.</summary>
    private const float ShadowReach = 3.2f;

    private static readonly Color Shadow = new(0.12f, 0.06f, 0.1f, 0.5f);

    /// <summary>
    /// Used again for each drawing, so DrawFront must clear it first.
    /// </summary>
    private readonly DrawList leafFace = new();

    internal override float Overhang => Object.Size.X;

    internal override void Draw(Painter painter, SKRect area)
    {
        var page = new Rect(area.Left, area.Top, area.Width, area.Height);
        // At rest on page 3 this is the back of sheet 2; while leaf 2 turns it is that of sheet 1.
        // At 0 nothing lies turned.
        if ((Leaf ?? Page) is > 0 and var turned)
            DrawBack(painter, Sheet(turned - 1), page, Curl.Of(page, progress: 1, grip: 0));
        if (Leaf is not { } leaf)
            return;

        var curl = Curl.Of(page, Progress, Grip);
        using var beneath = Outline(Edge(page, Sheet(leaf).Radius));
        Shade(painter, beneath, curl.At(0), curl.At(curl.Radius * ShadowReach), [Shadow, Shadow.WithAlpha(0)]);
        DrawFront(painter, Sheet(leaf), page, curl);
        DrawBack(painter, Sheet(leaf), page, curl);
    }

    /// <summary>The page's outline, with its two outer corners rounded.</summary>
    private static List<Vector2> Edge(Rect page, float radius)
    {
        // The first corner comes again at the end, so that pairing neighbours also yields the side
        // that closes the outline.
        List<Vector2> corners =
        [
            page.Min,
            .. Corner(new Vector2(page.Max.X - radius, page.Min.Y + radius), -MathF.PI / 2),
            .. Corner(page.Max - new Vector2(radius), 0),
            new Vector2(page.Min.X, page.Max.Y),
            page.Min,
        ];
        // Straight sides are divided too, since a side with points at its ends alone could not
        // bend with the curl.
        return [.. corners.Zip(corners.Skip(1), Steps).SelectMany(side => side)];

        IEnumerable<Vector2> Corner(Vector2 centre, float start) => Enumerable.Range(0, CornerSteps + 1)
            .Select(step => start + MathF.PI / 2 * step / CornerSteps)
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

        IEnumerable<Vector2> Steps(Vector2 from, Vector2 to)
        {
            // A side as long as the page is high gets 121 points. Its end is left out because the
            // next side starts there.
            var count = 1 + (int)(Vector2.Distance(from, to) / page.Size.Y * EdgeSteps);
            return Enumerable.Range(0, count).Select(step => Vector2.Lerp(from, to, (float)step / count));
        }
    }

    private static SKPath Outline(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: true);
        return builder.Detach();
    }

    private static void Shade(Painter painter, SKPath shape, Vector2 from, Vector2 to, Color[] colours)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y),
            [.. colours.Select(painter.Tinted)], SKShaderTileMode.Clamp);
        // Tinted has already been applied to the gradient's colours, so the paint itself stays
        // white.
        var paint = painter.Fill(Color.White);
        (paint.Color, paint.Shader) = (SKColors.White, gradient);
        painter.Canvas.DrawPath(shape, paint);
    }

    private static void DrawBack(Painter painter, Image sheet, Rect page, Curl curl)
    {
        using var back = Outline(curl.Visible(Edge(page, sheet.Radius), back: true));
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, curl.Radius / 4);
        var shadow = painter.Fill(Shadow);
        // The blur spreads the shadow past the outline, and the paper drawn next covers what lies
        // inside.
        shadow.MaskFilter = softness;
        painter.Canvas.DrawPath(back, shadow);

        // The light catches the top of the roll and misses its flank.
        var paper = sheet.Color;
        var (lit, flank) = (Color.Lerp(paper, Color.White, 0.3f), Color.Lerp(paper, Shadow.WithAlpha(1), 0.35f));
        var dull = Color.Lerp(paper, flank, 0.25f);
        Color[] roll = [dull, dull, paper, paper, lit, paper, flank];
        // Seven colours over four radii lie 2/3 of a radius apart, which puts the lit one at -1/3
        // and the flank at 1.
        Shade(painter, back, curl.At(-3 * curl.Radius), curl.At(curl.Radius), roll);
    }

    private void DrawFront(Painter painter, Image sheet, Rect page, Curl curl)
    {
        var (canvas, tint, grey) = (painter.Canvas, painter.Tint, painter.Grey);
        using var front = Outline(curl.Visible(Edge(page, sheet.Radius), back: false));
        var m = canvas.TotalMatrix;
        // Negating the second row turns the canvas's downward Y into the upward Y of scene
        // objects, so a point 10 up lands where the canvas has -10.
        var withYUp = new Matrix3x2(m.ScaleX, m.SkewY, -m.SkewX, -m.ScaleY, m.TransX, m.TransY);
        canvas.Save();
        // Holds the sheet and all that lies on it to the part of the front still in view.
        canvas.ClipPath(front, antialias: true);
        leafFace.Clear();
        leafFace.AddDetached(sheet.Object, tint.A);
        Renderer.DrawItems(leafFace, painter, withYUp);
        canvas.Restore();

        (painter.Tint, painter.Grey) = (tint, grey);
        // Comes after the page's content so as to darken that too, and after the tint is put back,
        // since Shade tints its colours by it.
        Shade(painter, front, curl.At(-curl.Radius), curl.At(curl.Radius), [Shadow.WithAlpha(0), Shadow]);
    }

    /// <summary>
    /// Each child of Pages that is drawn must carry an Image, whose colour and radius shape the
    /// paper.
    /// </summary>
    private Image Sheet(int page) => Pages.Child(page).Get<Image>();
}
