namespace ClientFrame.Managers;

public delegate void LoadingCompleted();

public delegate void ProgressUpdate(float progress);

/// <summary>The model of the loading bar. It measures no work: it fills against a budget of time.</summary>
public sealed class LoadingManager : IManager
{
    /// <summary>The budget of an automatic run, in seconds.</summary>
    public const float MAXWAITTIME = 4;

    /// <summary>Seconds from one step of the bar to the next.</summary>
    public const float TIMEDOWN = 0.04f;

    private const float ProgressPerStep = 0.01f;

    private float startCount;
    private float singleTime = TIMEDOWN;

    public event LoadingCompleted? OnLoadingCompleted;

    public event ProgressUpdate? OnProgressUpdate;

    public static LoadingManager Instance => Stage.Single<LoadingManager>();

    /// <summary>Whether the run completes by itself.</summary>
    public bool AutoProgress { get; private set; }

    public byte LoadingScene { get; private set; }

    /// <summary>The instance name of the loading layout while it is shown.</summary>
    public string? CurLoadingName { get; private set; }

    public float CurProgress { get; private set; }

    public float CurMultiple { get; private set; } = 1;

    public bool CanUpdate { get; set; }

    public void Init() { }

    public void Dispose() => CanUpdate = false;

    public void StartLoading(bool autoProgress, byte loadingScene)
    {
        (LoadingScene, CurMultiple, AutoProgress) = (loadingScene, 1, autoProgress);
        BeforeLoading();
        if (autoProgress)
            startCount = MAXWAITTIME;
    }

    public void BeforeLoading()
    {
        RunFromZero();
        UIManage.Instance.LoadFirst(LoadingScene, screen => CurLoadingName = screen.Name);
    }

    /// <summary>Starts again from zero, on the loading layout that is already shown.</summary>
    public void SetReStart(bool autoProgress)
    {
        (CurMultiple, AutoProgress) = (1, autoProgress);
        RunFromZero();
        if (autoProgress)
            startCount = MAXWAITTIME;
    }

    public void SetProgress(float progress)
    {
        CurProgress = progress;
        if (progress >= 1)
            FinishLoading();
        OnProgressUpdate?.Invoke(progress);
    }

    public void UpdateProgress() => OnProgressUpdate?.Invoke(CurProgress);

    public void FinishLoading()
    {
        CanUpdate = false;
        UIManage.Instance.UnLoadUI(CurLoadingName);
        CurLoadingName = null;
    }

    public void AddTime(float time)
    {
        if (CanUpdate)
            startCount += time;
        else
            FinishLoading();
    }

    public void ChangeSpeed(float multiple)
    {
        if (CanUpdate)
            CurMultiple = multiple;
        else
            FinishLoading();
    }

    public void OnUpdate()
    {
        if (!CanUpdate || startCount <= 0)
            return;

        var elapsed = Clock.FrameTime * CurMultiple;
        startCount -= elapsed;
        singleTime -= elapsed;
        if (singleTime <= 0)
            Step();

        if (startCount <= 0)
        {
            CurProgress = 1;
            if (AutoProgress)
            {
                FinishLoading();
                OnLoadingCompleted?.Invoke();
                return;
            }
        }

        UpdateProgress();
    }

    private void RunFromZero()
    {
        (CurProgress, CanUpdate) = (0, true);
        UpdateProgress();
    }

    private void Step()
    {
        if (CurProgress < 1)
        {
            // The time by which the step is overdue counts too, so the bar's speed does not depend on the frames.
            CurProgress += (TIMEDOWN - singleTime) * ProgressPerStep / TIMEDOWN;
            if (CurProgress > 1)
                startCount = 0;
        }

        singleTime = TIMEDOWN;
    }
}
