namespace ClientFrame.Managers;

/// <summary>The copies that a registry has made and not yet unloaded, by instance name.</summary>
internal sealed class CreatedCopies
{
    private readonly Dictionary<string, (byte Id, SceneObject Copy)> byName = [];

    public void Record(byte id, SceneObject copy)
    {
        ForgetDestroyed();
        byName.Add(copy.Name, (id, copy));
    }

    /// <summary>Whether a copy that still exists is recorded under this name.</summary>
    public bool Holds(string name) => byName.TryGetValue(name, out var entry) && entry.Copy.Exists;

    public void Unload(string? name)
    {
        if (name is null || !byName.Remove(name, out var entry))
            return;

        entry.Copy.DestroyNow();
        ForgetDestroyed();
        MemoryManager.Instance.FreeMemory();
    }

    public void UnloadAllOf(byte id)
    {
        foreach (var (name, _) in byName.Where(entry => entry.Value.Id == id).ToList())
            Unload(name);
    }

    public void DestroyAll()
    {
        // A list of its own, because a copy may unload others as it goes.
        foreach (var (_, copy) in byName.Values.ToList())
            copy.DestroyNow();
        byName.Clear();
    }

    /// <summary>A list's items go with their panel, unannounced. A record of one would keep that whole panel.</summary>
    private void ForgetDestroyed()
    {
        foreach (var (name, entry) in byName)
        {
            if (!entry.Copy.Exists)
                byName.Remove(name);
        }
    }
}
