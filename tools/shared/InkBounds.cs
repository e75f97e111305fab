using SkiaSharp;
using Svg.Skia;

namespace LastSeen.Tools;

/// <summary>Measures drawings, so that nobody has to keep a part's box in step with its shapes.</summary>
internal static class InkBounds
{
    private const int Reach = 4000;

    // Keeps soft edges clear of the border, where a turned picture would show steps.
    private const int Margin = 3;

    /// <summary>The box around all that the drawing paints.</summary>
    public static SKRectI Of(string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(Ink.Document(2 * Reach, 2 * Reach, Ink.At(Reach, Reach, svg)));

        // A recording that keeps an index of its shapes shrinks its bounds to them, though it ignores their clips.
        using var recorder = new SKPictureRecorder();
        picture?.Playback(recorder.BeginRecording(SKRect.Create(2 * Reach, 2 * Reach), useRTree: true));
        using var recording = recorder.EndRecording();
        var box = SKRectI.Inflate(Painted(recording), Margin, Margin);
        box.Offset(-Reach, -Reach);
        return box;
    }

    private static SKRectI Painted(SKPicture drawing)
    {
        var area = SKRectI.Ceiling(drawing.CullRect, outwards: true);
        using var mask = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.DrawPicture(drawing, -area.Left, -area.Top);

        var painted = SKRectI.Empty;
        for (var y = 0; y < area.Height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, area.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;

            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            painted = painted.IsEmpty ? line : SKRectI.Union(painted, line);
        }

        painted.Offset(area.Location);
        return painted;
    }
}
