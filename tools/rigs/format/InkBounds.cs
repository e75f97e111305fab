using SkiaSharp;
using Svg.Skia;

namespace LastSeen.Tools;

/// <summary>Measures drawings, so that nobody has to keep a part's box in step with its shapes.</summary>
internal static class InkBounds
{
    private const int Reach = 4000;

    // Keeps soft edges clear of the border, where a turned picture would show steps.
    private const int Margin = 3;

    /// <summary>The box "x,y,width,height" around all that the drawing paints.</summary>
    public static string Of(string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}">"""
            + Ink.At(Reach, Reach, svg) + "</svg>");

        // A recording that keeps an index of its shapes shrinks its bounds to them.
        using var recorder = new SKPictureRecorder();
        picture?.Playback(recorder.BeginRecording(SKRect.Create(2 * Reach, 2 * Reach), useRTree: true));
        using var recording = recorder.EndRecording();
        var box = SKRectI.Inflate(SKRectI.Ceiling(recording.CullRect, outwards: true), Margin, Margin);
        return $"{box.Left - Reach},{box.Top - Reach},{box.Width},{box.Height}";
    }
}
