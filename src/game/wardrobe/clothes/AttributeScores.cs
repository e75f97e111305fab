namespace LastSeen.Game;

/// <summary>The six columns in which clothes score and goals ask: chic, pure, posh, cool, cute and sexy.</summary>
public abstract class AttributeScores
{
    public int Attribute1;
    public int Attribute2;
    public int Attribute3;
    public int Attribute4;
    public int Attribute5;
    public int Attribute6;

    public int[] Attributes => [Attribute1, Attribute2, Attribute3, Attribute4, Attribute5, Attribute6];
}
