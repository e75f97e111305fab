using static LastSeen.Tools.Ink;

namespace LastSeen.Tools;

/// <summary>How one arm is held. Angles are degrees from straight down, positive towards the body.</summary>
/// <param name="Prop">What the hand holds, drawn upright with the grip at (0, 0).</param>
/// <param name="Gesture">Degrees by which the forearm rises with the parameter "Gesture".</param>
internal sealed record Arm(double Upper, double Fore, string Prop = "", double Gesture = 0)
{
    private const double UpperLength = 252;
    private const double ForeLength = 165;

    public static readonly Arm Down = new(-5, 3, Gesture: 2);
    public static readonly Arm OnHip = new(-17, 42);
    public static readonly Arm Folded = new(-3, 99, Gesture: 2);
    public static readonly Arm OnHeart = new(-4, 146, Gesture: 7);

    public static Arm Holding(string prop) => new(-7, 128, prop, 9);

    /// <summary>Adds the arm on the screen's right (side 1) or left (side -1).</summary>
    public void AddTo(RigSource rig, Person person, int side)
    {
        var (build, sleeve, skin) = (person.Build, person.Sleeve, person.Face.Skin);
        var reach = person.Build == Build.Child ? 0.8 : 1;
        (double X, double Y) shoulder = (build.Shoulder - build.Arm * 0.62, build.ShoulderY + build.Arm * 0.7);
        var elbow = Along(shoulder, Upper, UpperLength * reach);
        var wrist = Along(elbow, Fore, ForeLength * reach);
        var (elbowRadius, wristRadius) = (build.Arm * 0.98, build.Arm * 0.72);

        var upperArm = Outline.Limb(shoulder, build.Arm, elbow, elbowRadius);
        var forearm = Outline.Limb(elbow, elbowRadius, Along(elbow, Fore, ForeLength * reach - 20), wristRadius);
        var cuff = person.RolledSleeves
            ? At(elbow.X, elbow.Y, Box(-4, -elbowRadius - 2, 38, 2 * elbowRadius + 4, 10, Light(sleeve)), Fore + 90)
            : At(wrist.X, wrist.Y, Box(-24, -wristRadius - 2, 32, 2 * wristRadius + 4, 7, person.Cuff), Fore + 90);
        var grip = Along(wrist, Fore, 78 * reach);
        var hand = At(wrist.X, wrist.Y, Hand(person.Face), Fore + 90, 0.48 + build.Arm / 64.0);
        var sleeveEnd = person.RolledSleeves ? Dot(elbow.X, elbow.Y, elbowRadius, sleeve) : "";

        var name = side > 0 ? "Right" : "Left";
        rig.Add($"Arm{name}", "Body", Stretch(side, 1, Fill(upperArm, Shade(sleeve, side > 0 ? 0.2 : 0.11))))
            .Pivot(side * shoulder.X, shoulder.Y).Turn("Breath", -0.35 * side);
        rig.Add($"Forearm{name}", $"Arm{name}", Stretch(side, 1,
                Within(build.Torso, At(0, 8, Fill(forearm, Night, 0.18))) + At(grip.X, grip.Y, Prop) + hand
                + Fill(forearm, person.RolledSleeves ? skin : Fore > 90 ? Light(sleeve, 0.07) : Shade(sleeve, side > 0 ? 0.2 : 0.11))
                + sleeveEnd + cuff))
            .Pivot(side * elbow.X, elbow.Y).Turn("Gesture", Gesture * side);
    }

    /// <summary>Points along x from the wrist, thumb below.</summary>
    private string Hand(Face face)
    {
        int[] lengths = Prop == "" ? [76, 90, 95, 88] : [66, 76, 80, 76];
        string Finger(int i) => $"M44,{i * 11.5 - 17:0.#} Q62,{i * 13 - 19} {lengths[i]},{i * 12.5 - 22:0.#}";
        return Line("M20,12 Q38,32 58,34", face.SkinShade, 16) + Line("M20,11 Q38,31 58,33", face.Skin, 14)
            + Repeat(4, i => Line(Finger(i), face.SkinShade, 15) + Line(Finger(i), face.Skin, 11.5))
            + Fill("M-30,-20 L8,-17 Q28,-26 52,-24 L54,24 Q26,27 8,17 L-30,20Z", face.Skin);
    }

    private static (double X, double Y) Along((double X, double Y) from, double degrees, double length)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (from.X - sin * length, from.Y + cos * length);
    }
}
