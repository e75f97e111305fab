namespace ClientFrame.Managers;

/// <summary>Lets go of what closed screens have left behind.</summary>
public sealed class MemoryManager : IManager
{
    public static MemoryManager Instance => Stage.Single<MemoryManager>();

    public void Init() { }

    public void Dispose() { }

    /// <summary>Runs whenever a panel closes. The collector may decline, and works on another thread if it accepts.</summary>
    public void FreeMemory() => Resources.ReleaseUnused();
}
