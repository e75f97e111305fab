namespace LastSeen.Engine;

/// <summary>Types a text into a field, character by character. Call <see cref="Advance"/> each frame.</summary>
public sealed class Typewriter(float secondsPerCharacter = Typewriter.ReadingPace)
{
    public const float ReadingPace = 0.08f;

    private Text? target;
    private float sinceLast;

    /// <summary>The whole text that was started last.</summary>
    public string Words { get; private set; } = "";

    /// <summary>How much of <see cref="Words"/> has been typed, tags included.</summary>
    public int Shown { get; private set; }

    public bool IsTyping { get; private set; }

    /// <summary>Empties the field and begins anew. An empty text is complete at once.</summary>
    public void Start(Text into, string? words)
    {
        (target, Words, Shown, sinceLast) = (into, words ?? "", 0, 0);
        IsTyping = Words.Length > 0;
        into.Reveal(Words, 0);
    }

    /// <summary>Lets a frame pass. True in the frame that shows the last character.</summary>
    public bool Advance()
    {
        if (!IsTyping || (sinceLast += Clock.FrameTime) <= secondsPerCharacter)
            return false;

        sinceLast = 0;
        Shown = Markup.NextCharacterEnd(Words, Shown);
        target?.Reveal(Words, Shown);
        IsTyping = Shown < Words.Length;
        return !IsTyping;
    }

    /// <summary>Shows the rest of the text at once.</summary>
    public void Finish()
    {
        if (IsTyping)
            target?.Value = Words;
        (Shown, IsTyping) = (Words.Length, false);
    }
}
