using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>A line through points that are given as world positions, wherever its own object lies.</summary>
public sealed class Line : Graphic
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            if (!field.SequenceEqual(value))
                Change(ref field, [.. value]);
        }
    } = [];

    public float Width { get; set => Change(ref field, value); } = 4;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set => Change(ref field, value); }

    internal override bool IsVisible => Color.A > 0 && Points.Count > 1;

    internal override float Overhang => Screen.Height;

    internal override void Draw(Painter painter, SKRect area)
    {
        if (!Matrix3x2.Invert(Object.WorldMatrix, out var toLocal))
            return;

        var corners = (Loop ? Points.Append(Points[0]) : Points)
            .Select(point => Vector2.Transform(point, toLocal))
            .Select(local => new SKPoint(local.X, -local.Y));
        painter.Canvas.DrawPoints(SKPointMode.Polygon, [.. corners], painter.Stroke(Color, Width));
    }
}
