namespace LastSeen.Engine;

/// <summary>
/// Where pictures are read and turned into pixels. A new screen can ask for dozens at once; on every core they would
/// take the processor from the frame that is being drawn and from the threads of a software GL, so they are made a
/// few at a time, and arrive a frame or two later.
/// </summary>
internal static class PictureWork
{
    public static readonly TaskScheduler Scheduler = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 4, 1, 4)).ConcurrentScheduler;

    public static void Start(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, Scheduler);
}
