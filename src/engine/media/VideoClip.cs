using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>An animated WebP, with the Ogg file of the same name for its sound.</summary>
public sealed class VideoClip
{
    private readonly SKData data;

    /// <summary>When each stored picture ends. An encoder merges equal frames, so they can differ in length.</summary>
    private readonly double[] ends;

    private VideoClip(SKData data, SKCodecFrameInfo[] pictures, SoundClip? sound)
    {
        this.data = data;
        Sound = sound;
        var elapsed = 0;
        ends = [.. pictures.Select(picture => (elapsed += picture.Duration) / 1000.0)];
        FrameRate = 1000.0 / Math.Max(1, pictures.Min(picture => picture.Duration));
    }

    public double Duration => ends[^1];

    public double FrameRate { get; }

    public long FrameCount => (long)Math.Round(Duration * FrameRate);

    internal SoundClip? Sound { get; }

    /// <summary>Null if the file holds no animation.</summary>
    internal static VideoClip? Read(string file)
    {
        var data = SKData.Create(file);
        using var codec = data is null ? null : SKCodec.Create(data);
        var sound = Path.ChangeExtension(file, ".ogg");
        return codec is { FrameCount: > 0 }
            ? new VideoClip(data!, codec.FrameInfo, File.Exists(sound) ? SoundClip.Read(sound) : null)
            : null;
    }

    internal SKCodec OpenDecoder() => SKCodec.Create(data);

    internal int PictureAt(double seconds)
    {
        var index = Array.BinarySearch(ends, seconds);
        return Math.Min(index < 0 ? ~index : index + 1, ends.Length - 1);
    }
}
