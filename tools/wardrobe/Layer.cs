using System.Numerics;

namespace LastSeen.Tools.Wardrobe;

/// <summary>One depth of the figure: which drawings lie there, what carries them and how they are posed.</summary>
/// <param name="Name">The name that the art files use. The two of a mirrored pair share it.</param>
/// <param name="Space">From the drawing's own space to the figure's.</param>
internal sealed record Layer(string Name, Joint Joint, Bend Bend, Matrix3x2 Space)
{
    /// <summary>Heads are drawn larger than they are shown, with the crown at y 92.</summary>
    private static readonly Matrix3x2 HeadSpace = Matrix3x2.CreateTranslation(0, -92) * Matrix3x2.CreateScale(0.68f);

    private static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(-1, 1);

    /// <summary>From back to front.</summary>
    public static readonly IReadOnlyList<Layer> All =
    [
        new("ground", Joint.Stage, Pose.Upright, Matrix3x2.Identity),
        OnHead("back-hair"),
        OnLegs("legs"),
        OnLegs("socks"),
        OnLegs("shoes"),
        OnChest("chest"),
        OnChest("top"),
        OnLegs("shorts"),
        OnLegs("trousers"),
        new("skirt", Joint.Figure, Pose.Body, Matrix3x2.Identity),
        OnLooseArm("held"),
        OnLooseArm("loose-arm"),
        OnChest("bent-arm"),
        OnChest("jacket"),
        OnLooseArm("loose-sleeve"),
        OnChest("bent-sleeve"),
        OnChest("slung"),
        OnChest("necklace"),
        OnHead("face"),
        OnHead("makeup"),
        OnHead("features"),
        OnHead("smile"),
        OnHead("eyes"),
        OnHead("closed-eyes"),
        OnHead("happy-eyes"),
        OnHead("hair"),
        OnHead("earrings"),
        OnHead("earrings") with { Space = Mirror * HeadSpace },
        OnHead("hat"),
    ];

    private static Layer OnHead(string name) => new(name, Joint.Head, Pose.Upright, HeadSpace);

    private static Layer OnChest(string name) => new(name, Joint.Chest, Pose.Body, Matrix3x2.Identity);

    private static Layer OnLegs(string name) => new(name, Joint.Figure, Pose.Legs, Matrix3x2.Identity);

    private static Layer OnLooseArm(string name) => new(name, Joint.Arm, Pose.LooseArm, Mirror);
}
