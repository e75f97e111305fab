using System.Text;

namespace LastSeen.Engine;

/// <summary>
/// Files that are never seen half written, whenever the program or the machine stops. Only plain files are read or
/// written: whatever else takes the place of one (a link, a folder, a device) is moved aside and never followed.
/// </summary>
public static class SafeFile
{
    /// <summary>Larger than any save that play can make. A file beyond it is not read.</summary>
    public const long LargestFile = 64L << 20;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private const int ErrorNoSpace = 28;
    private const int ErrorQuotaExceeded = 122;
    private const int ErrorReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// Replaces a file in one step, after its new text is on disk. The old one can be kept. The draft beside it is
    /// always a file of its own, created afresh.
    /// </summary>
    public static void Write(string path, string text, StorageNotices notices, string? keepOldAs = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), notices, keepOldAs);

    /// <inheritdoc cref="Write(string, string, StorageNotices, string?)"/>
    public static void Write(string path, ReadOnlySpan<byte> text, StorageNotices notices, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        // A draft left by a write that was cut short is ours and of no use; anything else there is kept.
        if (KindOf(draft) == Kind.Plain)
            File.Delete(draft);
        ClearWay(draft, notices);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(text);
            stream.Flush(flushToDisk: true);
        }

        ClearWay(path, notices);
        if (keepOldAs is not null && File.Exists(path))
        {
            ClearWay(keepOldAs, notices);
            File.Replace(draft, path, keepOldAs);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <summary>
    /// Adds to the end of a plain file, or starts one. An empty one may be a pipe or a device, which would hold the
    /// writing up for good; it holds nothing, and is replaced. So is one that an append on a full disk has left empty.
    /// </summary>
    public static void Append(string path, string text, StorageNotices notices)
    {
        if (!ClearWay(path, notices) && new FileInfo(path) is { Exists: true, Length: 0 })
            File.Delete(path);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// The bytes of a plain file, after its byte-order mark if it has one; null if there is none. A link or a folder is
    /// moved aside, and so is a file larger than <see cref="LargestFile"/> or, if <paramref name="emptyIsDamaged"/>, an
    /// empty one. Devices and pipes show themselves as empty, so an empty file is never opened.
    /// </summary>
    public static ReadOnlyMemory<byte>? Read(string path, StorageNotices notices, bool emptyIsDamaged)
    {
        if (ClearWay(path, notices))
            return null;

        var file = new FileInfo(path);
        if (!file.Exists)
            return null;

        if (file.Length == 0 && !emptyIsDamaged)
            return ReadOnlyMemory<byte>.Empty;

        if (file.Length == 0 || file.Length > LargestFile)
        {
            SetAside(path, AsideReason.Unreadable, notices);
            return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
        var bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);
    }

    /// <summary>Moves a link aside, so that what is made in its place stays in the data folder.</summary>
    public static void SetAsideIfLink(string path, StorageNotices notices)
    {
        if (KindOf(path) == Kind.Link)
            SetAside(path, AsideReason.Link, notices);
    }

    /// <summary>Moves a file whose content cannot be used out of the way, and says where it went.</summary>
    public static string SetAside(string path, AsideReason reason, StorageNotices notices)
    {
        var aside = PlaceAside(path);
        // A link to a folder moves as a folder would: the link itself, not what it leads to.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        notices.Add(new FileSetAside(path, aside, reason), $"{path} is kept as {aside}: {reason}.");
        return aside;
    }

    /// <summary>The first of "name.damaged-1.ext", "name.damaged-2.ext" and so on that is still free.</summary>
    public static string PlaceAside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $".damaged-{number}{Path.GetExtension(path)}"))
        .First(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null);

    /// <summary>The full path of a file inside a folder, or null if the name leads out of it.</summary>
    public static string? Inside(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether a failure is for want of space.</summary>
    public static bool IsDiskFull(Exception failure) => TroubleOf(failure) == WriteTrouble.DiskFull;

    /// <summary>What a failed write means to the player.</summary>
    public static WriteTrouble TroubleOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteTrouble.NoPermission,
        IOException { HResult: ErrorReadOnlyFileSystem } => WriteTrouble.NoPermission,
        IOException { HResult: ErrorNoSpace or ErrorQuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
            WriteTrouble.DiskFull,
        _ => WriteTrouble.Other,
    };

    /// <summary>Moves whatever stands in the place of a plain file aside. True if something was moved.</summary>
    private static bool ClearWay(string path, StorageNotices notices)
    {
        switch (KindOf(path))
        {
            case Kind.Link:
                SetAside(path, AsideReason.Link, notices);
                return true;
            case Kind.Folder:
                SetAside(path, AsideReason.InTheWay, notices);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Links are told apart without following them; devices and pipes pass for plain files here.</summary>
    private static Kind KindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return Kind.Link;
        if (!entry.Exists)
            return Directory.Exists(path) ? Kind.Folder : Kind.None;
        return Kind.Plain;
    }

    private enum Kind
    {
        None,
        Plain,
        Link,
        Folder,
    }
}
