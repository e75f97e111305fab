namespace LastSeen.Game;

/// <summary>One of the six attributes in which clothes score.</summary>
/// <param name="Index">Its place among <see cref="AttributeScores.Attributes"/>.</param>
/// <param name="Heart">The name of its heart's picture.</param>
public sealed record Charm(int Index, string Heart, int NameText)
{
    public static IReadOnlyList<Charm> All { get; } =
    [
        new(0, "chic", TextId.Wardrobe.Chic),
        new(1, "pure", TextId.Wardrobe.Pure),
        new(2, "posh", TextId.Wardrobe.Posh),
        new(3, "cool", TextId.Wardrobe.Cool),
        new(4, "cute", TextId.Wardrobe.Cute),
        new(5, "sexy", TextId.Wardrobe.Sexy),
    ];

    public int ScoreOf(AttributeScores row) => row.Attributes[Index];
}
