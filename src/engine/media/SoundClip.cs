using System.Buffers.Binary;
using NVorbis;

namespace LastSeen.Engine;

/// <summary>An Ogg Vorbis sound. It stays compressed, and is decoded while it plays.</summary>
public sealed class SoundClip
{
    private readonly byte[] bytes;

    private SoundClip(string name, byte[] bytes, double duration)
    {
        Name = name;
        Duration = duration;
        this.bytes = bytes;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public double Duration { get; }

    /// <summary>Null if the file is no Vorbis sound.</summary>
    internal static SoundClip? Read(string file)
    {
        // The sample rate stands in the first header and the sample count in the last page: no decoder is needed.
        const int rateOffset = 12;
        const int sampleCountOffset = 6;
        var bytes = File.ReadAllBytes(file);
        var header = bytes.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = bytes.AsSpan().LastIndexOf("OggS"u8);
        var endsWhole = lastPage + sampleCountOffset + sizeof(long) <= bytes.Length;
        if (header < 0 || lastPage <= header + rateOffset + sizeof(int) || !endsWhole)
            return null;

        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(header + rateOffset));
        var samples = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(lastPage + sampleCountOffset));
        return rate > 0 && samples > 0
            ? new SoundClip(Path.GetFileNameWithoutExtension(file), bytes, (double)samples / rate)
            : null;
    }

    internal VorbisReader OpenDecoder() => new(new MemoryStream(bytes, writable: false), closeOnDispose: true);
}
