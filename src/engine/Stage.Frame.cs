using System.Collections.Concurrent;

namespace LastSeen.Engine;

public sealed partial class Stage
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Component> awaitingFirstRun = new();
    private readonly List<Component> ticking = [];
    private readonly Queue<Action> endOfFrame = new();

    public long Frame { get; private set; }

    /// <summary>
    /// When the first step since the renderer last looked at the scene began, as a
    /// <see cref="System.Diagnostics.Stopwatch"/> reading: the frame being drawn began then, however many steps it
    /// caught up on.
    /// </summary>
    internal long StepBegan { get; private set; }

    internal StepRunner Steps { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        if (StepBegan <= Renderer.LastRefresh)
            StepBegan = System.Diagnostics.Stopwatch.GetTimestamp();
        MakeCurrent();
        // What these actions post in turn waits for the next gap between frames.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);

        Frame++;
        RunFirstRuns();
        Input.Dispatch();
        RunFirstRuns();
        Tick(Hook.FixedStep);
        Tick(Hook.Frame);
        Steps.Advance(Frame);
        Tweens.Advance();
        RunFirstRuns();
        Tick(Hook.LateFrame);
        while (endOfFrame.TryDequeue(out var action))
            Guard(action);

        ticking.RemoveAll(static component => !component.Exists);
        Arranger.ArrangeTree(Root);
        Store.WriteIfChanged();
    }

    /// <summary>Runs an action before the next frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void NotifyPause(bool paused)
    {
        Notify(paused ? Hook.Pause : Hook.Resume);
        Store.WriteIfChanged();
    }

    /// <summary>Ends the run as closing the window does: pause, quit, destruction.</summary>
    public void Quit()
    {
        NotifyPause(true);
        Notify(Hook.Quit);
        Dispose();
    }

    internal void AwaitFirstRun(Component component) => awaitingFirstRun.Enqueue(component);

    internal void StartTicking(Component component) => ticking.Add(component);

    /// <summary>Runs an action after this frame's last hook.</summary>
    public void AtEndOfFrame(Action action) => endOfFrame.Enqueue(action);

    private void Notify(Hook hook)
    {
        MakeCurrent();
        foreach (var component in Root.ComponentsInTree<Component>().ToList())
        {
            if (component.IsRunning)
                component.Run(hook);
        }
    }

    private void RunFirstRuns()
    {
        while (awaitingFirstRun.TryDequeue(out var component))
            component.RunFirst();
    }

    private void Tick(Hook hook)
    {
        for (var i = 0; i < ticking.Count; i++)
        {
            if (ticking[i].IsRunning)
                ticking[i].Run(hook);
        }
    }
}
