namespace LastSeen.Engine;

/// <summary>Runs file work off the frame, one piece after another in the order given.</summary>
public sealed class BackgroundWriter(Action<Exception> report)
{
    private Task last = Task.CompletedTask;

    public void Enqueue(Action work) => last = last.ContinueWith(_ => Run(work), TaskScheduler.Default);

    /// <summary>Waits until everything enqueued so far is done.</summary>
    public void Drain() => last.Wait();

    private void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            report(failure);
        }
    }
}
