namespace ClientFrame.Managers;

/// <summary>Lets go of what closed screens have left behind.</summary>
public sealed class MemoryManager : IManager
{
    public static MemoryManager Instance => Stage.Single<MemoryManager>();

    public void Init() { }

    public void Dispose() { }

    public void FreeMemory()
    {
        Resources.ReleaseUnused();
        // This runs whenever a panel closes, so the collector may decline, and works in the background if it accepts.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }
}
