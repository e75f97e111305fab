namespace LastSeen.Engine;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    A,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Space,
    Escape,
}
