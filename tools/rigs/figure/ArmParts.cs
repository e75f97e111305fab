using static LastSeen.Tools.Ink;
using Joint = (double X, double Y);

namespace LastSeen.Tools.Rigs;

/// <summary>
/// Draws a person's arm on the screen's right (side 1) or left (side -1), as two parts hinged at the elbow. The parts
/// have one colour and one width where they meet, and shadows taper to nothing there, so that no joint shows.
/// </summary>
internal sealed class ArmParts
{
    private const double UpperLength = 244;
    private const double ForeLength = 172;
    private const double AdultArm = 27;
    private const double ChildReach = 0.8;

    // How far down the upper arm these lie, and how far up the forearm the cuff.
    private const double Armpit = 56;
    private const double Roll = 186;
    private const double Cuff = 16;

    private readonly Person person;
    private readonly Arm arm;
    private readonly int side;
    private readonly double reach;
    private readonly Joint shoulder;
    private readonly Joint elbow;

    public ArmParts(Person person, Arm arm, int side)
    {
        (this.person, this.arm, this.side) = (person, arm, side);
        reach = Thickness < AdultArm ? ChildReach : 1;
        shoulder = (person.Build.Shoulder - Thickness * 0.55, person.Build.ShoulderY + Thickness * 1.1);
        elbow = OnUpperArm(UpperLength);
    }

    public bool IsBehind => arm.IsBehind;

    private string Name => side > 0 ? "Right" : "Left";

    private double Thickness => person.Build.Arm;

    private double ElbowWidth => Thickness * (person.RolledSleeves ? 0.78 : 0.9);

    private double HandScale => 0.48 + Thickness / 64;

    private string Sleeve => IsBehind ? Shade(person.Sleeve, 0.13) : person.Sleeve;

    public void AddUpperArm(RigSource rig)
    {
        var svg = person.RolledSleeves
            ? Fill(Outline.Limb(OnUpperArm(Roll), ElbowWidth, elbow, ElbowWidth), person.Face.Skin)
                + UpperSleeve(Roll, Thickness * 0.92)
                + Across(OnUpperArm(Roll), arm.Upper, Band(Thickness + 1, Light(person.Sleeve)))
            : UpperSleeve(UpperLength, ElbowWidth) + Dot(elbow.X, elbow.Y, ElbowWidth, Sleeve);
        Add(rig, $"Arm{Name}", "Body", svg, shoulder).Turn("Breath", -0.35 * side);
    }

    public void AddForearm(RigSource rig)
    {
        var svg = Across(elbow, arm.Fore, Forearm());
        if (!IsBehind)
        {
            var wrist = Along(elbow, arm.Fore, ForeLength);
            var cast = Outline.Limb(Along(elbow, arm.Fore, Armpit), ElbowWidth * 0.8, wrist, Thickness * 0.56);
            svg = Within(person.Build.Torso, At(0, 11, Fill(cast, Night, 0.16))) + HandAt(wrist) + svg;
        }

        Add(rig, $"Forearm{Name}", $"Arm{Name}", svg, elbow).Turn("Gesture", arm.Gesture * side);
    }

    /// <summary>Begins on the slope of the body's shoulder and carries that line on round the arm.</summary>
    private string UpperSleeve(double length, double endWidth)
    {
        Joint seam = (person.Build.Shoulder - 22, person.Build.ShoulderY - 13);
        string Point(double along, double outwards = 0)
        {
            var (x, y) = Along(OnUpperArm(along), arm.Upper - 90, outwards / reach);
            return $"{x:0.#},{y:0.#}";
        }

        var (armpit, inner, outer) = (Point(Armpit, -Thickness), Point(length, -endWidth), Point(length, endWidth));
        var armhole = $"{armpit} Q{Point(0, -Thickness * 0.9)} {seam.X},{seam.Y}";
        var outline = $"M{seam.X},{seam.Y} C{seam.X + 20},{seam.Y + 12} {Point(-Thickness * 0.6, Thickness * 0.9)} "
            + $"{Point(Thickness * 0.5, Thickness)} L{outer} L{inner} L{armhole}Z";
        var crease = $"M{Point(Armpit / 2, -Thickness * 0.94)} L{armpit} L{inner} "
            + $"Q{Point(length * 0.6, -Thickness * 0.4)} {Point(Armpit / 2, -Thickness * 0.94)}Z";

        // The light comes from the left.
        var farSide = side < 0 ? "" : Fill(
            $"M{Point(Thickness * 0.5, Thickness)} L{outer} Q{Point(length * 0.5, Thickness * 0.2)} "
                + $"{Point(Thickness * 0.5, Thickness)}Z",
            Shade(Sleeve, 0.13));
        return Fill(outline, Sleeve) + farSide
            + (IsBehind ? "" : Line($"M{armhole}", Shade(Sleeve, 0.12), 2) + Fill(crease, Shade(Sleeve)));
    }

    /// <summary>Along x from the elbow, with the crook of the arm towards y.</summary>
    private string Forearm()
    {
        var isBare = person.RolledSleeves;
        var length = (ForeLength - (isBare ? 0 : Cuff)) * reach;
        var (from, to) = (ElbowWidth, isBare ? HandScale * Hand.WristWidth : Thickness * 0.68);
        var (colour, shade) = isBare ? (person.Face.Skin, person.Face.SkinShade) : (Sleeve, Shade(Sleeve));

        // An edge swells a little over the muscle; its shadow is the sliver between it and a flatter curve.
        string Curve(double sign, double inset = 0) => $"Q{length * 0.4:0.#},{sign * (from * 1.08 - inset):0.#}";
        string Edge(int sign, double depth) => Fill(
            $"M0,{sign * from:0.#} {Curve(sign)} {length:0.#},{sign * to:0.#} "
                + $"{Curve(sign, depth)} 0,{sign * from:0.#}Z",
            shade);

        var outline = $"M0,{-from:0.#} {Curve(-1)} {length:0.#},{-to:0.#} V{to:0.#} {Curve(1)} 0,{from:0.#}Z";
        return Dot(0, 0, from, colour) + Fill(outline, colour) + Edge(-1, from * 0.45) + Edge(1, isBare ? 3 : 7)
            + (isBare ? "" : At(length, 0, Band(to + 2, person.Cuff)));
    }

    private string HandAt(Joint wrist)
    {
        var (hand, angle) = (new Hand(person.Face), arm.Fore + arm.Wrist);
        if (arm.Prop == "")
            return Across(wrist, angle, hand.Resting(), HandScale);
        var grip = Along(wrist, angle, Hand.Grip * HandScale / reach);
        return At(grip.X, grip.Y, arm.Prop) + Across(wrist, angle, hand.Gripping(), HandScale);
    }

    /// <summary>A cuff or a rolled sleeve, about its place on the arm.</summary>
    private static string Band(double halfWidth, string colour) => Box(-15, -halfWidth, 30, 2 * halfWidth, 8, colour);

    private PartSource Add(RigSource rig, string name, string parent, string svg, Joint pivot) =>
        rig.Add(name, parent, Stretch(side, 1, svg), person.Build.Placement).Pivot(side * pivot.X, pivot.Y);

    /// <summary>Puts a drawing at a joint with its x axis along a limb at that angle.</summary>
    private static string Across(Joint joint, double degrees, string svg, double scale = 1) =>
        At(joint.X, joint.Y, svg, degrees + 90, scale);

    private Joint OnUpperArm(double length) => Along(shoulder, arm.Upper, length);

    private Joint Along(Joint from, double degrees, double length)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (from.X - sin * length * reach, from.Y + cos * length * reach);
    }
}
