namespace LastSeen.Game;

/// <summary>The offer at a locked option.</summary>
public sealed partial class ADTipsPanelView : Component
{
    public static ADTipsPanelView? Instance => Stage.Live<ADTipsPanelView>();

    public void BindUI(int id) { } // PENDING
}
