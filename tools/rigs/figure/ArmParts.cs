using static LastSeen.Tools.Ink;
using Joint = (double X, double Y);

namespace LastSeen.Tools.Rigs;

/// <summary>
/// Draws a person's arm on the screen's right (side 1) or left (side -1), as two parts hinged at the elbow.
/// </summary>
internal sealed class ArmParts
{
    private const double UpperLength = 252;
    private const double ForeLength = 165;
    private const double WristToGrip = 78;
    private const double AdultArm = 27;

    private readonly Person person;
    private readonly Arm arm;
    private readonly int side;
    private readonly double reach;
    private readonly Joint shoulder;
    private readonly Joint elbow;

    public ArmParts(Person person, Arm arm, int side)
    {
        (this.person, this.arm, this.side) = (person, arm, side);
        reach = Thickness < AdultArm ? 0.8 : 1;
        shoulder = (person.Build.Shoulder - Thickness * 0.62, person.Build.ShoulderY + Thickness * 0.7);
        elbow = Along(shoulder, arm.Upper, UpperLength);
    }

    public bool IsBehind => arm.IsBehind;

    private string Name => side > 0 ? "Right" : "Left";

    private double Thickness => person.Build.Arm;

    // The light comes from the left.
    private string Sleeve => Shade(person.Sleeve, side > 0 ? 0.17 : 0.09);

    public void AddUpperArm(RigSource rig) =>
        Add(rig, $"Arm{Name}", "Body", Fill(Outline.Limb(shoulder, Thickness, elbow, Thickness), Sleeve), shoulder)
            .Turn("Breath", -0.35 * side);

    public void AddForearm(RigSource rig)
    {
        var wrist = Along(elbow, arm.Fore, ForeLength);
        var grip = Along(wrist, arm.Fore, WristToGrip);
        var cuff = Along(elbow, arm.Fore, ForeLength - 14);
        var width = Thickness * 0.72;
        var outline = person.RolledSleeves
            ? Outline.Limb(elbow, Thickness * 0.9, wrist, Thickness * 0.54)
            : Outline.Limb(elbow, Thickness, cuff, width);
        var cloth = arm.Fore > 90 ? Light(person.Sleeve, 0.07) : Sleeve;
        var forearm = person.RolledSleeves
            ? Fill(outline, person.Face.Skin) + Dot(elbow.X, elbow.Y, Thickness, Sleeve)
                + Across(elbow, Box(0, -Thickness - 1, 38, 2 * Thickness + 2, 10, Light(person.Sleeve)))
            : Fill(outline, cloth) + Across(cuff, Box(-8, -width - 2, 32, 2 * width + 4, 7, person.Cuff));
        var hand = Within(person.Build.Torso, At(0, 8, Fill(outline, Night, 0.18))) + At(grip.X, grip.Y, arm.Prop)
            + Across(wrist, Hand(person.Face), 0.48 + Thickness / 64);
        Add(rig, $"Forearm{Name}", $"Arm{Name}", (IsBehind ? "" : hand) + forearm, elbow)
            .Turn("Gesture", arm.Gesture * side);
    }

    private PartSource Add(RigSource rig, string name, string parent, string svg, Joint pivot) =>
        rig.Add(name, parent, Stretch(side, 1, svg), person.Build.Placement).Pivot(side * pivot.X, pivot.Y);

    /// <summary>Puts a drawing at a joint with its x axis along the forearm.</summary>
    private string Across(Joint joint, string svg, double scale = 1) => At(joint.X, joint.Y, svg, arm.Fore + 90, scale);

    /// <summary>Points along x from the wrist, thumb below.</summary>
    private string Hand(Face face)
    {
        int[] lengths = arm.Prop == "" ? [76, 90, 95, 88] : [66, 76, 80, 76];
        string Digit(string path, double width) => Line(path, face.SkinShade, width + 3) + Line(path, face.Skin, width);
        return Digit("M20,11 Q38,31 58,33", 13)
            + Repeat(4, i => Digit($"M44,{i * 11.5 - 17} Q62,{i * 13 - 19} {lengths[i]},{i * 12.5 - 22}", 11.5))
            + Fill("M-14,-18 L8,-17 Q28,-26 52,-24 L54,24 Q26,27 8,17 L-14,18Z", face.Skin);
    }

    private Joint Along(Joint from, double degrees, double length)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (from.X - sin * length * reach, from.Y + cos * length * reach);
    }
}
