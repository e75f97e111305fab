namespace LastSeen.Engine;

/// <summary>Finds and reads resources, and hands out one object for each for as long as somebody uses it.</summary>
internal sealed class ResourceCache(IReadOnlyList<string> folders)
{
    // A video stands before the sound file of the same name.
    private static readonly Kind[] Kinds =
    [
        new(".xml", typeof(Layout), Layout.Read, Kept: true),
        new(".json", typeof(TextResource), file => new TextResource(File.ReadAllText(file))),
        new(".svg", typeof(Picture), ReadPicture),
        new(".png", typeof(Picture), ReadPicture),
        new(".webp", typeof(VideoClip), VideoClip.Read),
        new(".ogg", typeof(SoundClip), SoundClip.Read),
        new(".anim", typeof(AnimatorGraph), AnimatorGraph.Read, Kept: true),
        new(".rig", typeof(Rig), Rig.Read),
        new(".material", typeof(Material), Material.Read, Kept: true),
    ];

    private readonly Dictionary<string, WeakReference> loaded = [];

    private static object ReadPicture(string file) => Picture.ReadFile(file, Stage.Current.Resources.NameOf(file));
    private readonly List<object> kept = [];

    public object? Load(string path, Type wanted)
    {
        foreach (var kind in Kinds)
        {
            if (!kind.Type.IsAssignableTo(wanted))
                continue;

            var name = path + kind.Extension;
            if (loaded.GetValueOrDefault(name)?.Target is { } known)
                return known;

            if (FindFile(name) is not { } file || kind.Read(file) is not { } resource)
                continue;

            loaded[name] = new WeakReference(resource);
            if (kind.Kept)
                kept.Add(resource);
            return resource;
        }

        return null;
    }

    public string? FindFile(string name) =>
        folders.Select(folder => SafeFile.Inside(folder, name)).FirstOrDefault(File.Exists);

    /// <summary>A file's path inside the content folder that holds it, as the player's installation names it.</summary>
    public string NameOf(string file)
    {
        var full = Path.GetFullPath(file);
        foreach (var folder in folders)
        {
            var relative = Path.GetRelativePath(folder, full);
            if (!relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative))
                return relative.Replace(Path.DirectorySeparatorChar, '/');
        }

        return file;
    }

    public void ReleaseUnused()
    {
        foreach (var (name, reference) in loaded)
        {
            if (!reference.IsAlive)
                loaded.Remove(name);
        }
    }

    /// <param name="Kept">Small and often needed, or holding shared state: it stays for the run.</param>
    private sealed record Kind(string Extension, Type Type, Func<string, object?> Read, bool Kept = false);
}
