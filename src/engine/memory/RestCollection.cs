namespace LastSeen.Engine;

/// <summary>
/// Sweeps the young generations of the managed heap while the screen stands still. The collector would otherwise
/// run when the allocations of a few screens have used up its budget, which is in the frames that open the next
/// screen, and it stops every thread, the frame's too, for some milliseconds for each megabyte that survives. Nothing
/// moves on a still screen, so the pause shows nowhere, and the next screen starts with the budget whole.
/// </summary>
internal sealed class RestCollection
{
    /// <summary>About a tenth of a second: the screen has settled, and is not merely between two letters of a line.</summary>
    private const int StillFrames = 6;

    /// <summary>Less than this, and the collector has too little to do to be worth calling.</summary>
    private const long LeastAllocated = 4 << 20;

    private int still;
    private int collections = GC.CollectionCount(0);
    private long allocated = GC.GetTotalAllocatedBytes();

    /// <summary>After each look at the scene, with whether anything differed.</summary>
    public void Looked(bool changed)
    {
        // The runtime's own collections empty the youngest generation as well.
        if (GC.CollectionCount(0) != collections)
            Reset();

        still = changed ? 0 : still + 1;
        if (still == StillFrames && GC.GetTotalAllocatedBytes() - allocated >= LeastAllocated)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
            Reset();
        }
    }

    private void Reset() => (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
}
