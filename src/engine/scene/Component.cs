using System.Collections.Concurrent;
using System.Reflection;

namespace LastSeen.Engine;

/// <summary>
/// A piece of behaviour or appearance on a scene object. Its hooks run only while that object is shown.
/// </summary>
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> TicksByType = new();

    private bool enabled = true;
    private bool created;
    private bool hasRun;
    private bool leaving;

    /// <summary>The object that carries this component; set before any hook runs.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>False once destroyed. The plain methods of a destroyed component still run.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True between the enabled and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Synchronise();
        }
    }

    /// <summary>Removes this component, and only it, at the end of the frame.</summary>
    public void Destroy() => Object.Stage.AtEndOfFrame(() =>
    {
        Leave();
        Finish();
        Object.Remove(this);
    });

    /// <summary>Runs the hooks that a change of the object's or the component's state calls for.</summary>
    internal void Synchronise()
    {
        if (!Exists)
            return;

        if (!created && !leaving && Object.ActiveInScene)
        {
            created = true;
            Object.Stage.NoteCreated(this);
            Run(Hook.Created);
        }

        var shown = !leaving && Object.ActiveInScene;
        if (!shown)
            EndSteps();

        if (IsRunning == (shown && enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !hasRun)
            Object.Stage.AwaitFirstRun(this);
        Run(IsRunning ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFirst()
    {
        if (hasRun || !IsRunning)
            return;

        hasRun = true;
        if (TicksByType.GetOrAdd(GetType(), Ticks))
            Object.Stage.StartTicking(this);
        Run(Hook.FirstRun);
    }

    internal void Leave()
    {
        leaving = true;
        Synchronise();
    }

    internal void Finish()
    {
        if (!Exists)
            return;

        Exists = false;
        if (created)
            Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstRun: OnFirstRun(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Runs inside creation, or when the object is first shown. The layout's fields are already set.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after the creator has returned and before the first per-frame hook.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    // Most components are pictures and texts with nothing to do each frame; they stay out of the frame's loop.
    private static bool Ticks(Type type) =>
        new[] { nameof(OnFixedStep), nameof(OnFrame), nameof(OnLateFrame) }
            .Select(hook => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, []))
            .Any(method => method?.DeclaringType != typeof(Component));
}
