namespace LastSeen.Game;

public sealed partial class LoadingPanel : Component
{
    public void Init(string? panelName, string? scriptName) { } // PENDING
}
