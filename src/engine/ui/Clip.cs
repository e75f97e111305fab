using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Cuts the object's descendants to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float Radius { get; set; }

    internal static void ToRounded(SKCanvas canvas, SKRect area, float radius)
    {
        using var shape = new SKRoundRect(area, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));
        canvas.ClipRoundRect(shape, antialias: true);
    }

    internal void Apply(SKCanvas canvas, SKRect area)
    {
        if (Radius > 0)
            ToRounded(canvas, area, Radius);
        else
            canvas.ClipRect(area);
    }
}
