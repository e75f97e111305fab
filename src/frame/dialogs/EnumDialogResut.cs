namespace ClientFrame.Enums;

/// <summary>The buttons that a dialog box shows, and the answer that it gives.</summary>
[Flags]
public enum EnumDialogResut : byte
{
    NONE = 0,
    OK = 1,
    CANCEL = 2,
    OKCANCEL = OK | CANCEL,
}
