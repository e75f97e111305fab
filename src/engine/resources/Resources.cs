namespace LastSeen.Engine;

/// <summary>The files of the content folder, addressed by their path without its extension.</summary>
public static class Resources
{
    /// <summary>The resource at the path, or null. A path that leaves the content folder finds nothing.</summary>
    public static object? Load(string? path) => Load<object>(path);

    /// <summary>The resource of this kind at the path, or null.</summary>
    public static T? Load<T>(string? path)
        where T : class => string.IsNullOrEmpty(path) ? null : (T?)Stage.Current.Resources.Load(path, typeof(T));

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>
    /// Reads a resource of this kind on another thread, so that it is at hand when it is loaded: soon, or once the
    /// resources wanted soon have been read.
    /// </summary>
    public static void Prepare<T>(string? path, bool soon = true)
        where T : class
    {
        if (!string.IsNullOrEmpty(path))
            Stage.Current.Resources.Prepare(path, typeof(T), soon);
    }

    /// <summary>
    /// Forgets the resources that nothing refers to any more, and has the memory that they held collected and handed
    /// back to the system on another thread. It never waits for the collector.
    /// </summary>
    public static void ReleaseUnused()
    {
        Stage.Current.Resources.ReleaseUnused();
        NativeHeap.CollectAndReturnFree();
    }
}
