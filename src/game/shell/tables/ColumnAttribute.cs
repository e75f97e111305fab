namespace LastSeen.Game;

/// <summary>Names the column of a row's field where the two are spelled differently.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name => name;
}
