using System.Xml.Linq;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>A flat piece of a rig, or a mere joint. Its measures are in the drawing's pixels, y down.</summary>
internal sealed class RigPart
{
    private const int BendStrips = 6;

    private readonly Vector2 pivot;
    private readonly RigBinding[] bindings;
    private readonly Lazy<Picture>? picture;

    public RigPart(XElement element, List<string> names, AnimatorGraph graph)
    {
        Name = element.Word("name");
        pivot = element.Point("pivot");
        bindings = [.. element.Elements().Where(child => child.Name != "svg")
            .Select(child => RigBinding.Read(child, graph))];
        if (element.Attribute("parent") is { Value: var parent } && (Parent = names.IndexOf(parent)) < 0)
            throw element.Mistake($"no part is called {parent}.");
        if (DrawingOf(element) is not var (box, drawing))
            return;

        Box = box;
        picture = new Lazy<Picture>(() => Picture.FromSvg(Svg(box, drawing)));
    }

    public string Name { get; }

    /// <summary>The parent's index, or -1.</summary>
    public int Parent { get; } = -1;

    public Rect Box { get; }

    /// <summary>Null for a joint.</summary>
    public Picture? Picture => picture?.Value;

    /// <summary>The drawing if it has been read: a part that has never shown has none.</summary>
    public Picture? PictureIfRead => picture is { IsValueCreated: true } ? picture.Value : null;

    public PartPose Pose(float[] values, in PartPose parent)
    {
        var (shift, scale, angle, bend, alpha) = (Vector2.Zero, Vector2.One, 0f, 0f, parent.Alpha);
        foreach (var (kind, parameter, amount, shownAt) in bindings)
        {
            var value = values[parameter];
            switch (kind)
            {
                case RigBinding.Effect.Move: shift += amount * value; break;
                case RigBinding.Effect.Turn: angle += amount.X * value; break;
                case RigBinding.Effect.Scale: scale += amount * value; break;
                case RigBinding.Effect.Bend: bend += amount.X * value; break;
                case RigBinding.Effect.Fade: alpha *= Math.Clamp(float.Lerp(amount.X, amount.Y, value), 0, 1); break;
                case RigBinding.Effect.Show when !shownAt.Contains(MathF.Round(value)): return default;
            }
        }

        var matrix = Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(angle, pivot);
        matrix.Translation += shift;
        return new PartPose(matrix * parent.Matrix, alpha, bend);
    }

    /// <summary>The SVG text of each drawn part of a rig file, as the game reads it.</summary>
    internal static IEnumerable<string> Drawings(string file) =>
        AnimationXml.Load(file).Elements("part").Select(DrawingOf).OfType<(Rect, string)>()
            .Select(part => Svg(part.Item1, part.Item2));

    /// <summary>
    /// Most of a wardrobe is never worn, so a drawing is read only when it first shows. Its text is kept rather than
    /// its element, which would keep the whole file's tree.
    /// </summary>
    private static (Rect Box, string Drawing)? DrawingOf(XElement element)
    {
        if (element.Element("svg") is not { } svg)
            return null;

        if (element.Numbers(element.Word("box")) is not [var x, var y, var width, var height])
            throw element.Mistake("box needs four numbers.");

        return (new Rect(x, y, width, height), string.Concat(svg.Nodes()));
    }

    private static string Svg(Rect box, string drawing) => FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{box.Size.X}" height="{box.Size.Y}">
        <g transform="translate({-box.Min.X},{-box.Min.Y})">{drawing}</g></svg>
        """);

    /// <summary>A bent part is drawn as strips, each slanted to meet its neighbours.</summary>
    public void Draw(SKCanvas canvas, SKImage image, in PartPose pose, SKPaint paint)
    {
        var strips = pose.Bend == 0 ? 1 : BendStrips;
        var (height, rows) = (Box.Size.Y / strips, (float)image.Height / strips);
        for (var i = 0; i < strips; i++)
        {
            var top = Box.Min.Y + i * height;
            var push = pose.Bend * Curvature(top);
            var slant = (pose.Bend * Curvature(top + height) - push) / height;
            canvas.Save();
            canvas.Concat(Renderer.ToSkia(new Matrix3x2(1, 0, slant, 1, push - slant * top, 0) * pose.Matrix));
            canvas.DrawImage(
                image,
                SKRect.Create(0, i * rows, image.Width, rows),
                SKRect.Create(Box.Min.X, top, Box.Size.X, height),
                Painter.Smooth,
                paint);
            canvas.Restore();
        }
    }

    /// <summary>0 at the pivot's height and on its short side, 1 at the far edge.</summary>
    private float Curvature(float y)
    {
        var farEdge = pivot.Y < Box.Centre.Y ? Box.Max.Y : Box.Min.Y;
        var share = Math.Max(0, (y - pivot.Y) / (farEdge - pivot.Y));
        return share * share;
    }
}
