namespace LastSeen.Game;

/// <summary>The name that the player typed, made safe for texts that read markup.</summary>
public static class PlayerName
{
    private const string Placeholder = "**";

    public static string Shown => Markup.Escape(SaveGame.Record.Name);

    /// <summary>Fill this placeholder last, so that nothing in the name is taken for another one.</summary>
    public static string InsertInto(string line) => line.Replace(Placeholder, Shown);
}
