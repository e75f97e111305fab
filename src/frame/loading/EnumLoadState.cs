namespace ClientFrame.Enums;

/// <summary>How far a download has come.</summary>
public enum EnumLoadState
{
    NONE,
    RUNNING,
    SUCCESS,
    FAILED,
}
