using System.Text;
using SkiaSharp;

namespace LastSeen.Tools.Video;

/// <summary>
/// Packs frames into an animated WebP. Ready-made encoders merge equal frames and leave out key frames, and the game
/// needs both a steady rate and quick seeking. Between key frames only the rectangle that changed is stored.
/// </summary>
internal sealed class AnimatedWebp(SKSizeI size, int framesPerSecond)
{
    private const int Quality = 54;
    private const int BlockSize = 16;
    private const byte IsAnimated = 2;
    private const byte ReplacesPixels = 2;

    private readonly List<byte[]> chunks = [];

    /// <summary>Adds a run of frames, the first as a key frame, and disposes of them.</summary>
    public void Add(SKBitmap[] frames)
    {
        chunks.AddRange(frames.AsParallel().AsOrdered().Select((frame, index) =>
            Encode(frame, index == 0 ? frame.Info.Rect : Change(frames[index - 1], frame))));
        Array.ForEach(frames, frame => frame.Dispose());
    }

    public void Save(string file) => File.WriteAllBytes(file, Chunk("RIFF",
    [
        .. "WEBP"u8,
        .. Chunk("VP8X", [IsAnimated, 0, 0, 0, .. Triples(size.Width - 1, size.Height - 1)]),
        // A black background, and one showing.
        .. Chunk("ANIM", [0, 0, 0, byte.MaxValue, 1, 0]),
        .. chunks.SelectMany(chunk => chunk),
    ]));

    /// <summary>In whole blocks of the codec, so that what is stored again looks as it did.</summary>
    private static SKRectI Change(SKBitmap before, SKBitmap after)
    {
        var changed = SKRectI.Empty;
        var old = before.GetPixelSpan();
        var now = after.GetPixelSpan();
        for (var y = 0; y < after.Height; y++)
        {
            for (var x = 0; x < after.Width; x += BlockSize)
            {
                var start = y * after.RowBytes + x * after.BytesPerPixel;
                var length = Math.Min(BlockSize, after.Width - x) * after.BytesPerPixel;
                if (old.Slice(start, length).SequenceEqual(now.Slice(start, length)))
                    continue;

                var block = SKRectI.Create(x, y - y % BlockSize, BlockSize, BlockSize);
                changed = changed.IsEmpty ? block : SKRectI.Union(changed, block);
            }
        }

        return changed.IsEmpty ? SKRectI.Create(BlockSize, BlockSize) : SKRectI.Intersect(changed, after.Info.Rect);
    }

    private static byte[] Chunk(string name, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes(name),
        .. BitConverter.GetBytes(body.Length),
        .. body,
        .. new byte[body.Length % 2],
    ];

    private static IEnumerable<byte> Triples(params int[] numbers) =>
        numbers.SelectMany(number => BitConverter.GetBytes(number).Take(3));

    private byte[] Encode(SKBitmap frame, SKRectI area)
    {
        using var whole = frame.PeekPixels();
        using var part = whole.ExtractSubset(area);
        using var still = part?.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidDataException("A frame could not be encoded.");
        var bytes = still.AsSpan();
        return Chunk("ANMF",
        [
            .. Triples(area.Left / 2, area.Top / 2, area.Width - 1, area.Height - 1, 1000 / framesPerSecond),
            ReplacesPixels,
            .. bytes[bytes.IndexOf("VP8 "u8)..],
        ]);
    }
}
