namespace LastSeen.Tools.Rigs;

/// <summary>The noses that a <see cref="Face"/> may have.</summary>
internal enum Nose
{
    Fine,
    Button,
    Straight,
    Broad,
    Long,
    Bulb,
}
