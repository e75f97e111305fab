using SkiaSharp;

namespace LastSeen.Tools;

/// <summary>Words as outlines of the game's own bold font, so that no picture depends on installed fonts.</summary>
internal sealed class Lettering(Workspace workspace) : IDisposable
{
    private readonly SKTypeface typeface = SKTypeface.FromFile(workspace.ContentPath("Fonts/Bold.ttf"));

    /// <summary>The path data of a line that starts at the origin, on its baseline.</summary>
    public (string Outline, double Width) OnBaseline(string text, double size)
    {
        using var font = Font(text, size);
        font.LinearMetrics = true;
        using var outline = font.GetTextPath(text);
        return (outline.ToSvgPathData(), font.MeasureText(text));
    }

    /// <summary>The path data of a line whose middle is the origin.</summary>
    public string Centred(string text, double size)
    {
        using var font = Font(text, size);
        using var outline = font.GetTextPath(text);
        outline.Transform(SKMatrix.CreateTranslation(-outline.Bounds.MidX, -outline.Bounds.MidY));
        return outline.ToSvgPathData();
    }

    public void Dispose() => typeface.Dispose();

    private SKFont Font(string text, double size)
    {
        var font = new SKFont(typeface, (float)size) { Hinting = SKFontHinting.None };
        return font.ContainsGlyphs(text) ? font : throw new InvalidDataException($"The font cannot write \"{text}\".");
    }
}
