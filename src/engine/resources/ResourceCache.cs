namespace LastSeen.Engine;

/// <summary>
/// Finds and reads resources, and hands out one object for each for as long as somebody uses it. Resources that will
/// soon be needed can be read ahead on another thread.
/// </summary>
internal sealed class ResourceCache(IReadOnlyList<string> folders)
{
    /// <summary>Resources read ahead and not asked for yet; the oldest are let go beyond this many.</summary>
    private const int MostAhead = 48;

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

    private readonly Lazy<PictureRecordings?> recordings = new(() => folders
        .Select(folder => Path.Combine(folder, PictureRecordings.FileName))
        .Select(file => PictureRecordings.Open(file, Stage.Current.Options.Log))
        .FirstOrDefault(found => found is not null));

    private readonly Lock gate = new();
    private readonly Dictionary<string, WeakReference> loaded = [];

    private static object ReadPicture(string file) => Picture.ReadFile(file, Stage.Current.Resources.NameOf(file));
    private readonly List<object> kept = [];
    private readonly Dictionary<string, Lazy<object?>> ahead = [];
    private readonly Queue<string> aheadInOrder = [];
    private readonly Queue<Lazy<object?>> soon = [];
    private readonly Queue<Lazy<object?>> whenIdle = [];
    private bool reading;

    /// <summary>The drawings recorded with the content, found by their text; null where none were.</summary>
    public PictureRecordings? Recordings => recordings.Value;

    public object? Load(string path, Type wanted)
    {
        foreach (var kind in Kinds)
        {
            if (!kind.Type.IsAssignableTo(wanted))
                continue;

            var name = path + kind.Extension;
            Lazy<object?>? readAhead;
            lock (gate)
            {
                if (loaded.GetValueOrDefault(name)?.Target is { } known)
                    return known;
                ahead.Remove(name, out readAhead);
            }

            // A reading that is under way is waited for, and one that has not begun is done here.
            if ((readAhead?.Value ?? Read(name, kind)) is not { } resource)
                continue;

            lock (gate)
                return loaded.GetValueOrDefault(name)?.Target ?? Keep(name, kind, resource);
        }

        return null;
    }

    /// <summary>
    /// Has a resource read on another thread, so that loading it later costs the frame nothing. Resources are read
    /// one at a time, those wanted soon before the others.
    /// </summary>
    public void Prepare(string path, Type wanted, bool isSoon)
    {
        var stage = Stage.Current;
        // Without anybody watching, nothing is gained by it.
        if (!stage.Options.Live)
            return;

        foreach (var kind in Kinds)
        {
            if (!kind.Type.IsAssignableTo(wanted))
                continue;

            var name = path + kind.Extension;
            lock (gate)
            {
                if (loaded.GetValueOrDefault(name)?.IsAlive == true || ahead.ContainsKey(name))
                    return;
                if (FindFile(name) is null)
                    continue;

                var readAhead = new Lazy<object?>(() => stage.OnBehalf(() => ReadAhead(name, kind)));
                ahead[name] = readAhead;
                (isSoon ? soon : whenIdle).Enqueue(readAhead);
                if (!kind.Kept)
                {
                    aheadInOrder.Enqueue(name);
                    while (aheadInOrder.Count > MostAhead)
                        ahead.Remove(aheadInOrder.Dequeue());
                }

                if (!reading)
                {
                    reading = true;
                    Task.Run(ReadInTurn);
                }

                return;
            }
        }
    }

    private void ReadInTurn()
    {
        while (true)
        {
            Lazy<object?>? next;
            lock (gate)
            {
                if (!soon.TryDequeue(out next) && !whenIdle.TryDequeue(out next))
                {
                    reading = false;
                    return;
                }
            }

            try
            {
                _ = next.Value;
            }
            catch (Exception)
            {
                // Kept in the reading: loading the resource meets the fault again, and reports it then.
            }
        }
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
        lock (gate)
        {
            foreach (var (name, reference) in loaded)
            {
                if (!reference.IsAlive)
                    loaded.Remove(name);
            }
        }
    }

    /// <summary>
    /// What is kept for the run anyway is kept at once, with what of that kind a layout names; the rest waits to be
    /// asked for.
    /// </summary>
    private object? ReadAhead(string name, Kind kind)
    {
        var resource = Read(name, kind);
        foreach (var (path, type) in (resource as Layout)?.References() ?? [])
        {
            if (Kinds.Any(named => named.Kept && named.Type.IsAssignableTo(type)))
                Load(path, type);
        }

        if (kind.Kept && resource is not null)
        {
            lock (gate)
            {
                if (loaded.GetValueOrDefault(name)?.Target is null)
                    Keep(name, kind, resource);
                ahead.Remove(name);
            }
        }

        return resource;
    }

    private object? Read(string name, Kind kind) => FindFile(name) is { } file ? kind.Read(file) : null;

    private object Keep(string name, Kind kind, object resource)
    {
        loaded[name] = new WeakReference(resource);
        if (kind.Kept)
            kept.Add(resource);
        return resource;
    }

    /// <param name="Kept">Small and often needed, or holding shared state: it stays for the run.</param>
    private sealed record Kind(string Extension, Type Type, Func<string, object?> Read, bool Kept = false);
}
