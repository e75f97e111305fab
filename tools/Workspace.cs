namespace LastSeen.Tools;

/// <summary>The sources and content under a root. When only checking, it notes stale files and writes none.</summary>
internal sealed class Workspace(string root, bool checkOnly)
{
    public List<string> StaleFiles { get; } = [];

    public string SourcePath(string relativePath) => Path.Combine(root, "tools", relativePath);

    public string ContentPath(string relativePath) => Path.Combine(root, "content", relativePath);

    /// <summary>The files of a folder under tools/ and its subfolders, in the same order on any system.</summary>
    public IEnumerable<string> Sources(string folder, string pattern) => InOrder(SourcePath(folder), pattern);

    /// <summary>The files of a folder and its subfolders, in the same order on any system.</summary>
    public static IEnumerable<string> InOrder(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal);

    public void Write(string relativePath, string text)
    {
        var path = ContentPath(relativePath);
        text = text.ReplaceLineEndings("\n").TrimEnd('\n') + "\n";
        if (File.Exists(path) && File.ReadAllText(path) == text)
            return;

        if (checkOnly)
        {
            StaleFiles.Add(relativePath);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? root);
        File.WriteAllText(path, text);
    }

    /// <summary>A file that is rewritten only when it no longer serves, as a binary file made anew may differ.</summary>
    public void Write(string relativePath, Func<string, bool> serves, Action<Stream> write)
    {
        var path = ContentPath(relativePath);
        if (serves(path))
            return;

        if (checkOnly)
        {
            StaleFiles.Add(relativePath);
            return;
        }

        // Made beside it and then put in its place, so that a game that has the old file open keeps it whole.
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? root);
        var made = path + ".new";
        using (var file = File.Create(made))
            write(file);
        File.Move(made, path, overwrite: true);
    }

    /// <summary>The repository in which this program was built.</summary>
    public static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "LastSeen.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tools run inside the repository only.");
    }
}
