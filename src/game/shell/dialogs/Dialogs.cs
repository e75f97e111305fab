using ClientFrame.Functions;

namespace LastSeen.Game;

/// <summary>The two dialog boxes that most screens need: a question and a notice.</summary>
public static class Dialogs
{
    /// <summary>Asks a question that the player can confirm or cancel.</summary>
    public static void Confirm(string question, Action onOk) =>
        Ask(question, Texts.Get(TextId.Confirm), Texts.Get(TextId.Cancel), onOk);

    /// <summary>A question whose buttons the caller words.</summary>
    public static void Ask(string question, string yes, string no, Action onYes, Action? onNo = null) =>
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OKCANCEL, "", question, yes, no,
            callBack: answer => (answer == EnumDialogResut.OK ? onYes : onNo)?.Invoke());

    /// <summary>Tells the player something, with one button.</summary>
    public static void Notice(string message, int okText = TextId.Ok) => Tell(message, button: Texts.Get(okText));

    /// <summary>A notice whose button the caller words.</summary>
    /// <param name="dress">Restyles the box before its texts are set.</param>
    public static void Tell(
        string message, Action? onClosed = null, string button = "OK", Action<DialogBoxPanal>? dress = null) =>
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OK, "", message, button, callBack: _ => onClosed?.Invoke(), resReadyCallBack: dress);
}
