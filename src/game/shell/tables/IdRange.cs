namespace LastSeen.Game;

/// <summary>
/// A span of identifiers, both ends included. An identifier's span tells what kind of thing it names.
/// </summary>
public readonly record struct IdRange(int First, int Last)
{
    /// <summary>A link of the message table outside this span hands the thread back to the story.</summary>
    public static IdRange Chat => new(699999, 799999);

    /// <summary>The identifiers that the lines of a chat history can have.</summary>
    public static IdRange ChatLines => new(700000, 799999);

    /// <summary>The messages that the keyword overlay can show as a thought.</summary>
    public static IdRange ChatThoughts => new(700000, 799998);

    /// <summary>A system line in this span is a row of the message table; any other is a screen text.</summary>
    public static IdRange ChatSystemLines => new(700001, 799998);

    /// <summary>The span in which a chain of posts goes on.</summary>
    public static IdRange PostChain => new(1000000, 2000000);

    /// <summary>A page of evidence in this span is a post; any other is a search page.</summary>
    public static IdRange Posts => new(1000001, 1999998);

    public static IdRange SearchPages => new(2000001, 3000000);

    public bool Contains(int id) => id >= First && id <= Last;
}
