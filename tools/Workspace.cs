namespace LastSeen.Tools;

/// <summary>The repository's sources and content. When only checking, it notes stale files instead of writing.</summary>
internal sealed class Workspace(bool checkOnly)
{
    private readonly string root = FindRoot();

    public List<string> StaleFiles { get; } = [];

    public string SourcePath(string relativePath) => Path.Combine(root, "tools", relativePath);

    public string ContentPath(string relativePath) => Path.Combine(root, "content", relativePath);

    /// <summary>The files of a folder under tools/ and its subfolders, in an order that is the same everywhere.</summary>
    public IEnumerable<string> Sources(string folder, string pattern) =>
        Directory.EnumerateFiles(SourcePath(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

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

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "LastSeen.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tools run inside the repository only.");
    }
}
