namespace LastSeen.Engine;

/// <summary>The state of pointer and keyboard in this frame, for code that asks instead of handling events.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Stage.Current.Input.Position;

    /// <summary>Whether the pointer was pressed in this frame, anywhere.</summary>
    public static bool PointerPressed => Stage.Current.Input.PressedThisFrame;

    public static bool KeyPressed(Key key) => Stage.Current.Input.KeysThisFrame.Contains(key);
}
