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
    public static void WarmUp() => Record(
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0,0H8V8Z" fill="#123"/></svg>""")
        ?.Dispose();

    /// <summary>Drawn as nothing: it stands in for a picture that cannot be read.</summary>
    public static Picture Empty => new(Vector2.One, isOpaque: false, isVector: true, () => null);

    /// <summary>
    /// Only the root element is read here; the rest waits until the picture is needed. A picture that cannot be read,
    /// or that costs too much, is drawn empty and logged once under its name.
    /// </summary>
    public static Picture FromSvg(string text, string name = "An SVG picture")
    {
        var log = Stage.Current.Options.Log;
        Vector2 size;
        bool isOpaque;
        try
        {
            using var reader = SvgSafety.RootReader(text);
            var box = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            size = new Vector2(Length(reader["width"] ?? box?[2]), Length(reader["height"] ?? box?[3]));
            isOpaque = reader["data-opaque"] == "true";
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Unreadable(log, name, failure);
            return Empty;
        }

        var recordings = Stage.Current.Resources.Recordings;
        var picture = new Picture(size, isOpaque, isVector: true, () => Prepare(text, name, log, recordings));
        if (Stage.Current.Options.Live)
            PictureWork.Start(() => _ = picture.drawing.Value);
        return picture;

        static float Length(string? value) => float.Parse(
            value?.Replace("px", "") ?? throw new FormatException("An SVG needs a width and a height."),
            CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a picture file of the content, which the log calls by its name.</summary>
    internal static Picture ReadFile(string file, string name)
    {
        var log = Stage.Current.Options.Log;
        try
        {
            if (new FileInfo(file).Length > SvgSafety.LargestFile)
                throw new InvalidDataException($"it is larger than {SvgSafety.LargestFile >> 20} MiB.");

            return file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
                ? FromSvg(File.ReadAllText(file), name)
                : FromPng(File.ReadAllBytes(file)) ?? throw new InvalidDataException("it is no whole PNG picture.");
        }
        catch (Exception failure) when (IsUnreadable(failure) || SafeFile.IsFileFailure(failure))
        {
            Unreadable(log, name, failure);
            return Empty;
        }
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

    private static bool IsUnreadable(Exception failure) =>
        failure is XmlException or FormatException or OverflowException or InvalidDataException;

    private static void Unreadable(Action<LogLevel, string> log, string name, Exception failure) =>
        log(LogLevel.Error, $"{name} cannot be read, and is drawn empty: {failure.Message}");

    /// <summary>The drawing, or null for one that cannot be read. May run on any thread.</summary>
    private static Action<SKCanvas>? Prepare(
        string text, string name, Action<LogLevel, string> log, PictureRecordings? recordings)
    {
        var ignored = new List<string>();
        try
        {
            if (recordings?.Find(text) is { } recorded)
                return canvas => canvas.DrawPicture(recorded);

            var safe = SvgSafety.Clean(text, ignored);
            if (ignored.Count > 0)
            {
                log(LogLevel.Warning,
                    $"{name} refers to {string.Join(", ", ignored.Distinct())} outside itself, which is ignored.");
            }

            return Record(safe) is { } recording ? canvas => canvas.DrawPicture(recording) : null;
        }
        catch (Exception failure)
        {
            // The reader is not ours, and a picture is never worth ending the game for.
            Unreadable(log, name, failure);
            return null;
        }
    }

    /// <summary>The drawing of a text that is safe to read, or null. May run on any thread.</summary>
    internal static SKPicture? Record(string text)
    {
        // The reader's document is large; only the recorded drawing is kept.
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { } parsed)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
