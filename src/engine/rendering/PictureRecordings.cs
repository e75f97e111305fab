using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>
/// The content's drawings, read from their SVG text once, when the content is made, and kept as drawing commands.
/// The SVG reader builds a large document for each picture, a few megabytes a screen that the collector has to move
/// while the frames are drawn; a recording is read back in a fraction of a millisecond and lives outside the managed
/// heap. A picture is found by a hash of its whole text, so an SVG that has changed since is simply read again.
/// </summary>
internal sealed class PictureRecordings
{
    /// <summary>Lies at the root of a content folder.</summary>
    public const string FileName = "Pictures.recorded";

    private const uint Magic = 0x5250534C; // "LSPR"
    private const int EntrySize = 16 + 8 + 4;

    // Mapped from the file, and never let go while a picture may still be read from it on another thread.
    private readonly SKData data;
    private readonly Dictionary<UInt128, (long Offset, int Length)> entries;

    private PictureRecordings(SKData data, Dictionary<UInt128, (long, int)> entries)
    {
        this.data = data;
        this.entries = entries;
    }

    /// <summary>What a file must have been made with for its recordings to draw as the reader would draw now.</summary>
    private static string Stamp { get; } =
        $"skia {SkiaSharpVersion.Native} reader {typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}";

    // Initialised after the stamp, which they are made of.
    private static readonly byte[] StampBytes = Encoding.UTF8.GetBytes(Stamp);

    /// <summary>The magic, the stamp with its length, and the count of entries come before the table.</summary>
    private static readonly int TableStart = 4 + 4 + StampBytes.Length + 4;

    /// <summary>Null, and a word in the log, when the file is missing, damaged or made by other readers.</summary>
    public static PictureRecordings? Open(string file, Action<LogLevel, string> log)
    {
        if (!File.Exists(file))
            return null;

        var data = SKData.Create(file);
        if (data is not null && Index(data.AsSpan()) is { } entries)
            return new PictureRecordings(data, entries);

        data?.Dispose();
        log(LogLevel.Information, $"{Path.GetFileName(file)} was made for other readers, or is damaged; pictures are read.");
        return null;
    }

    /// <summary>The keys that a file lists, or null when it is missing, damaged or stale.</summary>
    public static IReadOnlySet<UInt128>? KeysOf(string file) =>
        File.Exists(file) ? Index(File.ReadAllBytes(file))?.Keys.ToHashSet() : null;

    public static UInt128 KeyOf(string text)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan()), hash);
        return BinaryPrimitives.ReadUInt128LittleEndian(hash);
    }

    /// <summary>
    /// Writes the recordings of these texts, in the order given. A text that cannot be read, or that refers outside
    /// itself, is listed with no recording, so that reading it again in the game says why in the log.
    /// </summary>
    public static void Write(Stream output, IReadOnlyList<string> texts)
    {
        // A picture whose text stands in the content more than once is recorded once.
        var listed = texts.Select(text => (Key: KeyOf(text), Text: text)).DistinctBy(entry => entry.Key).ToList();
        var recordings = new byte[listed.Count][];
        Parallel.For(0, listed.Count, index => recordings[index] = Record(listed[index].Text));

        using var writer = new BinaryWriter(output, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(StampBytes.Length);
        writer.Write(StampBytes);
        writer.Write(listed.Count);
        var offset = TableStart + (long)listed.Count * EntrySize;
        Span<byte> key = stackalloc byte[16];
        foreach (var ((entryKey, _), recording) in listed.Zip(recordings))
        {
            BinaryPrimitives.WriteUInt128LittleEndian(key, entryKey);
            writer.Write(key);
            writer.Write(offset);
            writer.Write(recording.Length);
            offset += recording.Length;
        }

        foreach (var recording in recordings)
            writer.Write(recording);
    }

    /// <summary>The drawing of a picture recorded for this very text, or null. May run on any thread.</summary>
    public SKPicture? Find(string text)
    {
        if (!entries.TryGetValue(KeyOf(text), out var entry) || entry.Length == 0)
            return null;

        using var part = data.Subset((ulong)entry.Offset, (ulong)entry.Length);
        return SKPicture.Deserialize(part);
    }

    private static byte[] Record(string text)
    {
        var ignored = new List<string>();
        try
        {
            var drawing = Picture.Record(SvgSafety.Clean(text, ignored));
            if (drawing is null || ignored.Count > 0)
                return [];

            using var serialised = drawing.Serialize();
            return serialised.ToArray();
        }
        catch (Exception)
        {
            // The game reads such a picture itself, and logs why it draws it empty.
            return [];
        }
    }

    private static Dictionary<UInt128, (long, int)>? Index(ReadOnlySpan<byte> bytes)
    {
        var start = TableStart;
        if (bytes.Length < start
            || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic
            || BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]) != StampBytes.Length
            || !bytes.Slice(8, StampBytes.Length).SequenceEqual(StampBytes))
        {
            return null;
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes[(start - 4)..]);
        if (count < 0 || start + (long)count * EntrySize > bytes.Length)
            return null;

        // The drawings follow the table. The length is subtracted from the file's size rather than added to the
        // offset, which a damaged offset would overflow past the check.
        var drawings = start + count * EntrySize;
        var entries = new Dictionary<UInt128, (long, int)>(count);
        for (var i = 0; i < count; i++)
        {
            var entry = bytes.Slice(start + i * EntrySize, EntrySize);
            var (offset, length) = (BinaryPrimitives.ReadInt64LittleEndian(entry[16..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[24..]));
            if (offset < drawings || length < 0 || offset > bytes.Length - length)
                return null;

            entries[BinaryPrimitives.ReadUInt128LittleEndian(entry)] = (offset, length);
        }

        return entries;
    }
}
