using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace LastSeen.Engine;

/// <summary>
/// Something to show in an image: a vector drawing or a bitmap. It turns into pixels only when drawn.
/// </summary>
public sealed class Picture
{
    private const int LargestBitmapSide = 4096;

    private readonly Lazy<Action<SKCanvas>?> drawing;

    private Picture(Vector2 size, bool isOpaque, bool isVector, Func<Action<SKCanvas>?> prepare)
    {
        Size = size;
        IsOpaque = isOpaque;
        IsVector = isVector;
        drawing = new Lazy<Action<SKCanvas>?>(prepare);
    }

    /// <summary>The natural size, in layout units.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether nothing shows through. An SVG says so with data-opaque="true" on its root.</summary>
    public bool IsOpaque { get; }

    internal bool IsVector { get; }

    /// <summary>Loads the SVG reader, which is slow the first time. May run on any thread.</summary>
    public static void WarmUp() => ReadSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0,0H8V8Z" fill="#123"/></svg>""");

    /// <summary>Only the root element is read here; the rest waits until the picture is needed.</summary>
    public static Picture FromSvg(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        var box = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var size = new Vector2(Length(reader["width"] ?? box?[2]), Length(reader["height"] ?? box?[3]));
        var picture = new Picture(size, reader["data-opaque"] == "true", isVector: true, () => ReadSvg(text));
        if (Stage.Current.Options.Live)
            Task.Run(() => picture.drawing.Value);
        return picture;

        static float Length(string? value) => float.Parse(
            value?.Replace("px", "") ?? throw new FormatException("An SVG needs a width and a height."),
            CultureInfo.InvariantCulture);
    }

    /// <summary>Null if the bytes are no whole picture, or an unreasonably large one.</summary>
    public static Picture? FromPng(byte[] bytes, int largestSide = LargestBitmapSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat != SKEncodedImageFormat.Png
            || Math.Max(codec.Info.Width, codec.Info.Height) > largestSide)
        {
            return null;
        }

        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var image = SKImage.FromBitmap(bitmap);
        var size = new Vector2(image.Width, image.Height);
        return new Picture(
            size, codec.Info.IsOpaque, isVector: false, () => canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth));
    }

    /// <summary>A part of this picture, measured from its lower left corner.</summary>
    public Picture Cut(Rect area) => new(area.Size, false, IsVector, () => canvas =>
    {
        canvas.Translate(-area.Min.X, area.Max.Y - Size.Y);
        drawing.Value?.Invoke(canvas);
    });

    /// <summary>May run on any thread.</summary>
    internal SKImage Rasterise(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(8192));
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, alpha));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        drawing.Value?.Invoke(surface.Canvas);
        return surface.Snapshot();
    }

    private static Action<SKCanvas>? ReadSvg(string text)
    {
        // The reader's document is large; only the recorded drawing is kept.
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { } parsed)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        var recording = recorder.EndRecording();
        return canvas => canvas.DrawPicture(recording);
    }
}
