using ClientFrame.Functions;

namespace ClientFrame.Managers;

public sealed partial class DialogBoxManager
{
    /// <summary>As a flight time: the one that the layout gives.</summary>
    private const float LayoutsTime = -1;

    private readonly Queue<FlyTextUI> flyWaitList = new();

    /// <summary>The identifier under which the game has registered its floating-text layout.</summary>
    public byte FlyTextId { get; set; }

    /// <summary>The text that was released last, for as long as it exists and holds the others back.</summary>
    public FlyTextUI? IsFlying { get => field is { Exists: true } ? field : null; private set; }

    public bool FlyDialog(string? title, float showTime = LayoutsTime, Action<FlyTextUI>? resReadyCallBack = null) =>
        FlyDialog(FlyTextId, title, showTime, null, resReadyCallBack);

    /// <summary>Sends a text across the screen, after those that are already waiting for their turn.</summary>
    public bool FlyDialog(
        byte id,
        string? title,
        float countdown = LayoutsTime,
        Action<FlyTextUI>? callBack = null,
        Action<FlyTextUI>? resReadyCallBack = null)
    {
        UIManage.Instance.LoadFirst(id, copy =>
        {
            if (copy.TryGet<FlyTextUI>() is not { } text)
                return;

            resReadyCallBack?.Invoke(text);
            text.Title?.Value = title;
            text.SetDialogData(countdown, callBack);
            if (IsFlying is null)
            {
                IsFlying = text;
            }
            else
            {
                copy.Active = false;
                flyWaitList.Enqueue(text);
            }
        });
        return true;
    }

    /// <summary>Releases the text that has waited longest.</summary>
    public void DelayNotify()
    {
        IsFlying = null;
        // One that was removed while it waited would never release those behind it.
        while (IsFlying is null && flyWaitList.TryDequeue(out var next))
            IsFlying = next;
        IsFlying?.Object.Active = true;
    }
}
