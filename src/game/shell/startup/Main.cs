namespace LastSeen.Game;

/// <summary>Marks an object of a scene. It has no behaviour.</summary>
public sealed class Main : Component;
