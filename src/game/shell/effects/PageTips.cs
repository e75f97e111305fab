namespace LastSeen.Game;

/// <summary>A toast.</summary>
public sealed partial class PageTips : Component
{
    public static PageTips? Instance => Stage.Live<PageTips>();

    public Image? EnergeIcon { get; set; }

    public void PageTipsView(string Tips) { } // PENDING
}
