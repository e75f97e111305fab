using ClientFrame.Enums;
using ClientFrame.Functions;

namespace ClientFrame.Managers;

/// <summary>Opens dialog boxes and floating texts. Boxes are not queued: each call opens one more.</summary>
public sealed partial class DialogBoxManager : IManager
{
    public const string DefaultOKValue = "ok";
    public const string DefaultCancelValue = "cancel";

    public static DialogBoxManager Instance => Stage.Single<DialogBoxManager>();

    /// <summary>The identifier under which the game has registered its dialog layout.</summary>
    public byte DialogId { get; set; }

    public void Init() { }

    public void Dispose() { }

    /// <summary>Opens a box on the game's dialog layout.</summary>
    /// <param name="result">The buttons. OK is always shown.</param>
    /// <param name="callBack">Hears the answer, after the box has closed.</param>
    /// <param name="resReadyCallBack">May restyle the box. Its texts are set afterwards.</param>
    /// <param name="countdown">Seconds until the box answers <paramref name="defaultResut"/> by itself.</param>
    /// <param name="tex">A picture for the box's background.</param>
    public bool ShowDialog(
        EnumDialogResut result,
        string? title = "",
        string? content = "",
        string? ok = DefaultOKValue,
        string? cancel = DefaultCancelValue,
        Action<EnumDialogResut>? callBack = null,
        Action<DialogBoxPanal>? resReadyCallBack = null,
        uint countdown = 0,
        EnumDialogResut defaultResut = EnumDialogResut.NONE,
        Picture? tex = null) =>
        ShowDialog(
            DialogId, result, tex, title, content, ok, cancel, countdown, defaultResut, callBack, resReadyCallBack);

    /// <summary>Opens a box on any registered layout.</summary>
    public bool ShowDialog(
        byte id,
        EnumDialogResut result,
        Picture? tex,
        string? title,
        string? content,
        string? ok,
        string? cancel,
        uint countdown,
        EnumDialogResut defaultResut,
        Action<EnumDialogResut>? callBack,
        Action<DialogBoxPanal>? resReadyCallBack)
    {
        UIManage.Instance.LoadFirst(id, copy =>
        {
            if (copy.TryGet<DialogBoxPanal>() is not { } box)
                return;

            resReadyCallBack?.Invoke(box);
            box.ShowTexts(title, content, ok, cancel);
            if (tex is not null)
                box.ShowBackground(tex);
            if (!result.HasFlag(EnumDialogResut.CANCEL))
                box.ShowOkAlone();
            box.SetDialogData(countdown, defaultResut, callBack);
        });
        return true;
    }

    /// <summary>Removes a box or a floating text by its instance name, without an answer.</summary>
    public void HideDialog(string? resName) => UIManage.Instance.UnLoadUI(resName);
}
