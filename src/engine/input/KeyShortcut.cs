namespace LastSeen.Engine;

/// <summary>
/// Lets keys stand for a tap on a control. A key taps the control where a pointer would reach it, so a control that
/// is covered, hidden or off the screen does not answer its keys either.
/// </summary>
public sealed class KeyShortcut : Component
{
    public Key[] Keys { get; set; } = [];

    /// <summary>The control that the keys tap; the shortcut's own object when none is given.</summary>
    public SceneObject? Control { get; set; }

    internal SceneObject Target => Control ?? Object;
}
