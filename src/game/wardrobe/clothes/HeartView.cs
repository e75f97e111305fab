namespace LastSeen.Game;

/// <summary>One heart under a clothes icon. Its children are the full and the half heart of each attribute.</summary>
public sealed class HeartView : Component
{
    public void ColorRefresh(int id) => Object.Child(id).Active = true;

    public void Show(Charm charm, bool half) => ColorRefresh(2 * charm.Index + (half ? 1 : 0));
}
