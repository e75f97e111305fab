namespace LastSeen.Game;

/// <summary>The daily sign-in.</summary>
public sealed partial class SignInPanelView : Component
{
    public static SignInPanelView? Instance => Stage.Live<SignInPanelView>();

    public bool PlotMode { get; set; }

    public void Init() { } // PENDING
}
