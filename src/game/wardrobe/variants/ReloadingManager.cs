namespace LastSeen.Game;

/// <summary>A wardrobe component that a layout may carry. It does nothing.</summary>
public sealed class ReloadingManager : Component;
