namespace LastSeen.Engine;

/// <summary>What the pointer did, in screen coordinates.</summary>
/// <param name="Hit">The object whose graphic is under the pointer, which may lie below the handler's own.</param>
/// <param name="Delta">The movement since the last event; for the wheel, its notches.</param>
public readonly record struct PointerEvent(SceneObject? Hit, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
