namespace LastSeen.Game;

public sealed partial class SignInPanelView
{
    /// <summary>For a layout that does not set these two fields itself.</summary>
    public void FindUI()
    {
        ReceiveButton = Object.Find<Button>(nameof(ReceiveButton));
        SignInContent = Object.Find(nameof(SignInContent));
    }
}
