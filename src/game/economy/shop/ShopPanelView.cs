namespace LastSeen.Game;

/// <summary>The shop.</summary>
public sealed partial class ShopPanelView : Component
{
    public static ShopPanelView? Instance => Stage.Live<ShopPanelView>();

    public void Init() { } // PENDING

    public void SetIndex(int index) { } // PENDING

    public void ShowCoolDown(string timeLeft) { } // PENDING

    public void EndCoolDown() { } // PENDING
}
