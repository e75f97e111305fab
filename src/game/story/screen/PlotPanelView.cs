namespace LastSeen.Game;

/// <summary>The story screen.</summary>
public sealed partial class PlotPanelView : Component
{
    public static PlotPanelView? Instance => Stage.Live<PlotPanelView>();

    public void Progress() { } // PENDING
}
