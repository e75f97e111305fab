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

    /// <summary>
    /// When given, the keys answer only while this is shown: a control whose tap does something even when it looks
    /// idle, such as a send button that sends what is on offer, takes its key only once it shows that it has a task.
    /// </summary>
    public SceneObject? WhileShown { get; set; }

    internal SceneObject Target => Control ?? Object;

    internal bool Answers(Key key) =>
        IsRunning && Array.IndexOf(Keys, key) >= 0 && WhileShown is null or { ActiveInScene: true };
}
