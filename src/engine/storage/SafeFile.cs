using System.Text;

namespace LastSeen.Engine;

/// <summary>Files that are never seen half written, whenever the program or the machine stops.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one step, after its new text is on disk. The old one can be kept.</summary>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>The first of "name.damaged-1.ext", "name.damaged-2.ext" and so on that is still free.</summary>
    public static string PlaceAside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $".damaged-{number}{Path.GetExtension(path)}"))
        .First(candidate => !Path.Exists(candidate));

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

    /// <summary>Whether a failure is for want of space: the system's code sits in the low half of the result.</summary>
    public static bool IsDiskFull(Exception failure)
    {
        const int noSpace = 28, quotaOnLinux = 122, quotaOnMac = 69, diskFull = 0x70, handleDiskFull = 0x27;
        return failure is IOException && (failure.HResult & 0xFFFF) switch
        {
            noSpace or diskFull or handleDiskFull => true,
            quotaOnLinux => OperatingSystem.IsLinux(),
            quotaOnMac => OperatingSystem.IsMacOS(),
            _ => false,
        };
    }
}
