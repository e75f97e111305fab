using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>
/// What a graphic draws with. The canvas is set to the object's own coordinates with y turned to point down, as
/// pictures and text expect.
/// </summary>
/// <param name="budget">The bytes that the pixels of pictures may keep.</param>
internal sealed class Painter(long budget) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];

    public RasterCache Rasters { get; } = new(budget);

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Display pixels for one unit of the screen.</summary>
    public float DisplayScale { get; set; }

    /// <summary>Screen units for one unit of the object being drawn.</summary>
    public float ObjectScale { get; set; }

    /// <summary>What groups and the material contribute to the colour of the graphic being drawn.</summary>
    public Color Tint { get; set; }

    public bool Grey { get; set; }

    /// <summary>The shared paint, set to fill with a colour under the current tint.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Tinted(color);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, set to draw a picture multiplied by a colour and the current tint.</summary>
    public SKPaint ForPicture(Color color)
    {
        var tint = (color * Tint).ToSkia();
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        if (Grey || tint.WithAlpha(255) != SKColors.White)
            paint.ColorFilter = Filter(tint.WithAlpha(255), Grey);
        return paint;
    }

    public SKColor Tinted(Color color) => (Grey ? (color * Tint).Desaturated() : color * Tint).ToSkia();

    /// <summary>The picture's pixels for showing it at this many screen units for each of its own.</summary>
    public SKImage? Pixels(Picture picture, float scale) => Rasters.Get(picture, scale * DisplayScale);

    public void Dispose()
    {
        paint.Dispose();
        Rasters.Dispose();
    }

    private SKColorFilter Filter(SKColor tint, bool grey)
    {
        if (filters.TryGetValue((tint, grey), out var filter))
            return filter;

        // A colour tween passes through many tints that never come back.
        if (filters.Count > 256)
            filters.Clear();

        var (r, g, b) = (tint.Red / 255f * 0.3f, tint.Green / 255f * 0.59f, tint.Blue / 255f * 0.11f);
        return filters[(tint, grey)] = grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
