using System.Globalization;

namespace LastSeen.Engine;

/// <summary>One line of text that the player types, directly or through an input method.</summary>
public sealed class InputField : Component, ITypingHandler
{
    private const int BlinkFrames = 32;

    private string text = "";
    private string composing = "";
    private int cursor;
    private long lastEdit;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text; left-aligned.</summary>
    public Text Label { get; set; } = null!;

    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>The most UTF-16 units it holds. What goes beyond is never taken, so the field shows what is kept.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Takes the keyboard as soon as it is shown.</summary>
    public bool Focused { get; set; }

    public string Value
    {
        get => text;
        set
        {
            var kept = Fitting(value, MaxLength);
            Edit(kept, kept.Length);
        }
    }

    void ITypingHandler.OnTyped(string typed)
    {
        typed = Fitting(string.Concat(typed.Where(character => !char.IsControl(character))), MaxLength - text.Length);
        composing = "";
        Edit(text.Insert(cursor, typed), cursor + typed.Length);
    }

    void ITypingHandler.OnComposing(string unfinished)
    {
        composing = unfinished;
        Edit(text, cursor);
    }

    void ITypingHandler.OnKey(Key key)
    {
        // While an input method is at work the keys are its own.
        if (composing != "")
            return;

        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < cursor);
        var after = cursor + StringInfo.GetNextTextElementLength(text, cursor);
        switch (key)
        {
            case Key.Backspace: Edit(text[..before] + text[cursor..], before); break;
            case Key.Delete: Edit(text[..cursor] + text[after..], cursor); break;
            case Key.Left: Edit(text, before); break;
            case Key.Right: Edit(text, after); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    void ISelectHandler.OnSelectedFrame() => Caret?.Active = (Clock.Frame - lastEdit) / BlinkFrames % 2 == 0;

    void ISelectHandler.OnDeselect()
    {
        composing = "";
        Edit(text, cursor);
        Caret?.Active = false;
    }

    protected override void OnFirstRun()
    {
        Caret?.Active = false;
        Edit(text, cursor);
        if (Focused)
            Object.Stage.Input.Select(Object);
    }

    /// <summary>The longest start of the text, in whole characters, that has at most so many units.</summary>
    public static string Fitting(string text, int units)
    {
        if (text.Length <= units)
            return text;

        var end = 0;
        while (end < text.Length && end + StringInfo.GetNextTextElementLength(text, end) <= units)
            end += StringInfo.GetNextTextElementLength(text, end);

        return text[..end];
    }

    private void Edit(string newText, int newCursor)
    {
        (text, cursor, lastEdit) = (newText, newCursor, Clock.Frame);
        (Label.ReadsTags, Label.Wrap) = (false, false);
        Label.Value = text.Insert(cursor, composing);
        Placeholder?.Active = Label.Value == "";
        Caret?.AnchoredPosition = new Vector2(Label.WidthUpTo(cursor + composing.Length), 0);
    }
}
