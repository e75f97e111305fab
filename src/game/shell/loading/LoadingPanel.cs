namespace LastSeen.Game;

/// <summary>The loading screen.</summary>
public sealed partial class LoadingPanel : Component
{
    public static LoadingPanel? Instance => Stage.Live<LoadingPanel>();

    public void Init(string? panelName, string? scriptName) { } // PENDING
}
