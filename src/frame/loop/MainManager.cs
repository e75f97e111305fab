/*
 * Passes the hooks its owner calls on to other managers. Init starts guidance, OnFrame advances
 * the timers and the loading bar, and OnDestroyed reaches ReleaseManager through Dispose. An
 * override of these has to call its base, or that work stops.
 */
namespace ClientFrame.Managers;

public delegate void DgeUpdate();

/// <summary>The base of a game's main manager. Its owner forwards the engine's notifications to the hooks.</summary>
public class MainManager : IManager
{
    public event DgeUpdate? OnUpdate;

    public static MainManager Instance => Stage.Single<MainManager>();

    public virtual void Init() => InitManager();

    public virtual void Dispose() => ReleaseManager();

    public void InitManager()
    {
        _ = SceneManager.Instance;
        GuidanceManager.Instance.Init();
    }

    public void ReleaseManager()
    {
        SceneManager.Instance.Dispose();
        GuidanceManager.Instance.Dispose();
    }

    public virtual void OnCreated() { }

    public virtual void OnFirstRun() { }

    public virtual void OnFrame()
    {
        // Subscribers come first, so a timer they add already loses this frame's time below.
        OnUpdate?.Invoke();
        TimerManager.Instance.OnUpdate();
        LoadingManager.Instance.OnUpdate();
    }

    public virtual void OnFixedStep() { }

    public virtual void OnLateFrame() { }

    public virtual void OnDisabled() { }

    public virtual void OnEnabled() { }

    public virtual void OnDestroyed() => Dispose();

    public virtual void OnQuit() { }

    /// <summary>Remembers for good that the game has once been left.</summary>
    public virtual void OnPause(bool paused)
    {
        // Written only while the flag is 0, so a 1 outlasts the later call with paused false.
        if (GuidanceManager.Instance.SysExitFlag == 0)
            GuidanceManager.Instance.SysExitFlag = paused ? 1 : 0;
    }
}
