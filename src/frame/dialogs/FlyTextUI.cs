using ClientFrame.Managers;

namespace ClientFrame.Functions;

/// <summary>A short message that drifts from one height to another and then removes itself.</summary>
public class FlyTextUI : Component
{
    private const float ShortestFlight = 0.1f;

    private bool begun;

    public Text? Title { get; set; }

    public float StartY { get; set; }

    public float EndY { get; set; }

    /// <summary>The flight time in seconds, unless the caller gives one.</summary>
    public float CountdownTime { get; set; } = 1.5f;

    /// <summary>Seconds from this text's beginning to the release of the next.</summary>
    public float ShowNextWaitTime { get; set; }

    public Image? BackGroundImage { get; set; }

    protected Action<FlyTextUI>? CallBack { get; private set; }

    protected Vector2 CurPosition { get; private set; }

    protected float CurSpeed { get; private set; }

    /// <summary>Seconds left.</summary>
    protected float StartTime { get; private set; }

    public virtual void Init()
    {
        StartTime = CountdownTime;
        Title?.Value = "";
        CurPosition = Object.AnchoredPosition;
    }

    public virtual void SetDialogData(float countdown, Action<FlyTextUI>? callBack)
    {
        if (countdown > 0)
            StartTime = countdown;
        if (StartTime <= 0)
            StartTime = ShortestFlight;

        CallBack = callBack;
        CurSpeed = (EndY - StartY) / StartTime;
        MoveTo(StartY);
    }

    public virtual void OnUpdate()
    {
        if (StartTime < 0)
            return;

        StartTime -= Clock.FrameTime;
        MoveTo(CurPosition.Y + CurSpeed * Clock.FrameTime);
        if (StartTime >= 0)
            return;

        DialogBoxManager.Instance.HideDialog(Object.Name);
        var callBack = CallBack;
        CallBack = null;
        callBack?.Invoke(this);
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        // Not in the first-run hook, where one release would lead to the next and empty the queue in a single frame.
        if (!begun)
            Begin();
        OnUpdate();
    }

    private void Begin()
    {
        begun = true;
        if (ShowNextWaitTime > 0)
            TimerManager.Instance.AddData(ShowNextWaitTime, DialogBoxManager.Instance.DelayNotify);
        else
            DialogBoxManager.Instance.DelayNotify();
    }

    private void MoveTo(float y) => Object.AnchoredPosition = CurPosition = CurPosition with { Y = y };
}
