namespace LastSeen.Game;

/// <summary>The wardrobe.</summary>
public sealed partial class ClothesView : Component
{
    // PENDING
    public static ClothesView? Instance => Stage.Live<ClothesView>();
}
