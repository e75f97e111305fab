namespace LastSeen.Game;

/// <summary>The two dialog boxes that most screens need.</summary>
public static class Dialogs
{
    /// <summary>Asks a question that the player can confirm or cancel.</summary>
    public static void Confirm(
        string question,
        Action onOk,
        Action? onCancel = null,
        int okText = TextId.Confirm,
        int cancelText = TextId.Cancel)
    {
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OKCANCEL, "", question, Texts.Get(okText), Texts.Get(cancelText), Answer);

        void Answer(EnumDialogResut answer) => (answer == EnumDialogResut.OK ? onOk : onCancel)?.Invoke();
    }

    /// <summary>Tells the player something, with one button.</summary>
    public static void Notice(string message, Action? onClosed = null, int okText = TextId.Ok) =>
        Tell(message, onClosed, Texts.Get(okText));

    /// <summary>A notice whose button reads the same in every language.</summary>
    public static void Tell(string message, Action? onClosed = null, string button = "OK") =>
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OK, "", message, button, callBack: _ => onClosed?.Invoke());
}
