/*
 * Shows a message with a confirm button and an optional cancel button. SetTips supplies the text,
 * callback and countdown; both buttons and an expired countdown end in Close, which runs the
 * callback only on confirmation.
 */
namespace LastSeen.Game;

/// <summary>A message to confirm, which can confirm itself after a countdown. It is opened by name.</summary>
public sealed class TipsPanel : Component
{
    private static readonly Vector2 BesideCancel = new(-194, -358);

    public Text tips = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public Text confirmLabel = null!;

    private ConfirmCallBack? callBack;

    /// <summary>The seconds that are left; 0 when there is no countdown.</summary>
    private float endTime;

    public delegate void ConfirmCallBack();

    public static TipsPanel? Instance => Stage.Live<TipsPanel>();

    public void SetTips(string tipsStr, ConfirmCallBack? confirmCallBack, float endTime, bool isShowCanleBtn)
    {
        (tips.Value, callBack, this.endTime) = (tipsStr, confirmCallBack, endTime);
        cancelButton.Object.Active = isShowCanleBtn;
        if (isShowCanleBtn)
            confirmButton.Object.LocalPosition = BesideCancel;
    }

    protected override void OnFirstRun()
    {
        confirmButton.Clicked += () => Close(confirmed: true);
        cancelButton.Clicked += () => Close(confirmed: false);
    }

    protected override void OnFrame()
    {
        // Zero means no countdown, so the label is left alone and only a button can close the
        // panel.
        if (endTime == 0)
            return;

        endTime -= Clock.FrameTime;
        // Rounded down: 2.4 seconds left reads Confirm(2).
        confirmLabel.Value = $"Confirm({(int)MathF.Floor(endTime)})";
        if (endTime <= 0)
            Close(confirmed: true);
    }

    /// <summary>
    /// Clears any time left, so a cancelled countdown cannot resume when the panel is shown again.
    /// </summary>
    protected override void OnDisabled() => endTime = 0;

    private void Close(bool confirmed)
    {
        var due = confirmed ? callBack : null;
        // Cleared before the callback runs, so a callback that calls SetTips again keeps its new
        // one.
        callBack = null;
        UIManage.GetIstance().ClosePanel(nameof(TipsPanel), isDestroy: false);
        due?.Invoke();
    }
}
