namespace LastSeen.Game;

/// <summary>An item in another colour, with scores of its own.</summary>
public sealed class ClothesTransInfo : AttributeScores
{
    public int ID;
    public Color CurrentColor;
}
