namespace LastSeen.Game;

/// <summary>The name that the player typed, made safe for texts that read markup.</summary>
public static class PlayerName
{
    /// <summary>The most UTF-16 units that a name keeps.</summary>
    public const int LongestName = 10;

    private const string Placeholder = "**";

    /// <summary>
    /// The name as texts show it. A save from before names were trimmed may still hold the blanks around one, which
    /// would stand before every comma after it; the save itself keeps what it holds, and nothing else is changed.
    /// </summary>
    public static string Shown =>
        Markup.Escape(SaveGame.Record.Name is { Length: > 0 } name ? OrDefault(name.Trim()) : "");

    /// <summary>
    /// The name that typed text gives: without the blanks around it, at most ten units and never half a character,
    /// and the default name when nothing is left.
    /// </summary>
    public static string From(string typed)
    {
        return OrDefault(InputField.Fitting(typed.Trim(), LongestName).TrimEnd());
    }

    private static string OrDefault(string name) => name == "" ? Texts.Get(TextId.DefaultName) : name;

    /// <summary>Fill this placeholder last, so that nothing in the name is taken for another one.</summary>
    public static string InsertInto(string line) => line.Replace(Placeholder, Shown);
}
