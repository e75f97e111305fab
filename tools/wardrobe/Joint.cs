namespace LastSeen.Tools.Wardrobe;

/// <summary>The heroine's moving parts. The stage carries the figure, and so her shadow stays on the ground.</summary>
internal enum Joint
{
    Stage,
    Figure,
    Chest,
    Arm,
    Head,
}
