/*
 * Turns a click or an expired countdown into the answer of one dialog box. OnCreated runs Init,
 * which blanks title and content and so has to come before ShowTexts. DialogBoxManager fills in
 * texts and background and calls SetDialogData last, because the countdown copies its label from
 * the text already shown. From then on OnFrame drives OnUpdate, and buttons and countdown alike
 * end in Answer, which unloads the box and then reports.
 */
using ClientFrame.Enums;
using ClientFrame.Managers;

namespace ClientFrame.Functions;

/// <summary>Runs one dialog box: its buttons, its countdown and its answer. A layout may leave out any part.</summary>
public class DialogBoxPanal : Component
{
    public Image? BackGroundImage { get; set; }

    public Text? Title { get; set; }

    public Text? Content { get; set; }

    public Button? OkButton { get; set; }

    public Button? CancelButton { get; set; }

    public Text? OkText { get; set; }

    public Text? CancelText { get; set; }

    public Text? OkCountDownText { get; set; }

    public Text? CancelCountDownText { get; set; }

    /// <summary>Whether the countdown has a display of its own, instead of following a button's label.</summary>
    public bool IndependentCountdown { get; set; }

    /// <summary>The field that shows the running countdown.</summary>
    protected Text? CountDownText { get; private set; }

    protected uint CountDown { get; private set; }

    /// <summary>Seconds left.</summary>
    protected float StartTime { get; private set; }

    protected EnumDialogResut DefaultResut { get; private set; }

    protected Action<EnumDialogResut>? CallBack { get; private set; }

    /// <summary>The label to which the countdown is appended.</summary>
    protected string PreValue { get; private set; } = "";

    public virtual void Init()
    {
        OkButton?.Clicked += () => Answer(EnumDialogResut.OK);
        CancelButton?.Clicked += () => Answer(EnumDialogResut.CANCEL);
        foreach (var display in new[] { OkCountDownText, CancelCountDownText })
        {
            display?.Value = "";
            display?.Object.Active = true;
        }

        Title?.Value = "";
        Content?.Value = "";
    }

    public virtual void SetDialogData(
        uint countdown = 0,
        EnumDialogResut defaultResut = EnumDialogResut.NONE,
        Action<EnumDialogResut>? callBack = null)
    {
        (CountDown, StartTime, DefaultResut, CallBack) = (countdown, countdown, defaultResut, callBack);
        // NONE selects no field, which also turns the countdown off, since OnUpdate stops on null;
        // a field that the layout lacks has the same effect. OKCANCEL shares the last arm with
        // CANCEL.
        CountDownText = defaultResut switch
        {
            EnumDialogResut.NONE => null,
            EnumDialogResut.OK => IndependentCountdown ? OkCountDownText : OkText,
            _ => IndependentCountdown ? CancelCountDownText : CancelText,
        };
        if (CountDownText is null)
            return;

        // Keeps the bare label, so that each update builds "ok(4)" from "ok" instead of adding to
        // "ok(5)".
        PreValue = CountDownText.Value;
        CountDownText.Object.Active = true;
        ShowSeconds(countdown);
    }

    public virtual void OnUpdate()
    {
        // StartTime stays negative once the time has run out, so the default is not answered
        // again.
        if (CountDownText is null || CountDown == 0 || StartTime < 0)
            return;

        StartTime -= Clock.FrameTime;
        // The cast drops the fraction: from 5, a frame of 0.02 seconds leaves 4.98 and shows 4. At
        // exactly 0 the box still shows 0 and answers on a later frame.
        if (StartTime < 0)
            Answer(DefaultResut);
        else
            ShowSeconds((uint)StartTime);
    }

    internal void ShowTexts(string? title, string? content, string? ok, string? cancel)
    {
        OkText?.Value = ok;
        CancelText?.Value = cancel;
        Title?.Value = title;
        Content?.Value = content;
    }

    /// <summary>
    /// Without an image the right side is not evaluated, so its size is never read from null.
    /// </summary>
    internal void ShowBackground(Picture picture) =>
        BackGroundImage?.Picture = picture.Cut(new Rect(Vector2.Zero, BackGroundImage.Object.Size));

    internal void ShowOkAlone()
    {
        CancelButton?.Object.Active = false;
        OkButton?.Object.AnchoredPosition = OkButton.Object.AnchoredPosition with { X = 0 };
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame() => OnUpdate();

    private void ShowSeconds(uint seconds) =>
        CountDownText?.Value = IndependentCountdown ? $"{seconds}" : $"{PreValue}({seconds})";

    private void Answer(EnumDialogResut result)
    {
        // Unload first: the callback may open the next dialog at once.
        DialogBoxManager.Instance.HideDialog(Object.Name);
        var callBack = CallBack;
        // Cleared before the call, so that a further answer, even one during the callback, finds
        // null and reports nothing.
        CallBack = null;
        callBack?.Invoke(result);
    }
}
