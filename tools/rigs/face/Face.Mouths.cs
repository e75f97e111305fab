/*
 * Draws the mouths, of which the rig shows one at a time by the parameters "Mouth" and "Talk".
 * While "Talk" is 0 the expression itself shows; at 1 and 2 a smaller or larger opening takes its
 * place, with corners that suit the expression, and at 3 a round one serves them all. The shapes
 * are built about (0, 0), and `AddMouths` then sets them at the person's MouthY and MouthSize.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

internal sealed partial record Face
{
    private const string Throat = "#5a1c30";

    // Values of the parameter "Mouth" that speak with the corners up, and with them down.
    private static readonly int[] GladMouths = [0, 1, 2, 8];
    /// <summary>
    /// Together with GladMouths this holds each value from 0 to 8 once. A value in neither list
    /// would leave the face without a mouth at "Talk" 1 and 2, and a value in both would show two.
    /// </summary>
    private static readonly int[] GraveMouths = [3, 4, 5, 6, 7];

    /// <summary>The colour of full lips; null for a plain mouth.</summary>
    public string? Lips { get; init; } = "#d9566b";

    public double MouthY { get; init; } = 72;
    public double MouthSize { get; init; } = 1;

    private void AddMouths(Func<string, string, PartSource> add)
    {
        PartSource Add(string name, string svg) => add(name, At(0, MouthY, svg, scale: MouthSize));

        // The place in this array is the value of "Mouth", so add new ones at the end and list
        // them as glad or grave.
        string[] expressions =
        [
            ShutMouth(21, -2, -3, 4),
            OpenMouth(23, -6, 0, 20),
            OpenMouth(27, -7, -4, 32),
            ShutMouth(14, 5, 2, 0),
            ShutMouth(18, 6, 6, -2),
            RoundMouth(10, 13),
            OpenMouth(21, 8, -7, 11),
            At(-5, 0, ShutMouth(15, -1, 4, 1)),
            ShutMouth(17, -3, -3, 5),
        ];
        for (var value = 0; value < expressions.Length; value++)
            Add($"Mouth_{value}", expressions[value]).Show("Mouth", value).Show("Talk", 0);

        Add("Talk_Glad_1", OpenMouth(20, -2, 0, 11)).Show("Talk", 1).Show("Mouth", GladMouths);
        Add("Talk_Glad_2", OpenMouth(20, -3, -3, 21)).Show("Talk", 2).Show("Mouth", GladMouths);
        Add("Talk_Grave_1", OpenMouth(17, 3, -2, 8)).Show("Talk", 1).Show("Mouth", GraveMouths);
        Add("Talk_Grave_2", OpenMouth(17, 6, -7, 17)).Show("Talk", 2).Show("Mouth", GraveMouths);
        Add("Talk_Round", RoundMouth(10, 8)).Show("Talk", 3);
    }

    private string ShutMouth(int half, int left, int right, int sag)
    {
        // The middle of the line lies at (left + 6 * sag + right) / 8. With -2, -3 and 4 that is
        // about 2.4, below both corners, which makes a smile.
        var parting = $"M{-half},{left} C-8,{sag} 8,{sag} {half},{right}";
        if (Lips is null)
            return Line(parting, Mix(Crease, Throat, 0.65), 3.2) + Line($"M-7,{sag + 9} q7,3 14,0", SkinShade, 3.5);

        var lips = $"M{1 - half},{left} Q-11,{sag - 7} -5,{sag - 9} L0,{sag - 7} L5,{sag - 9} "
            + $"Q11,{sag - 7} {half - 1},{right} C12,{sag + 12} -12,{sag + 12} {1 - half},{left}Z";
        return Fill(lips, Lips) + Line(parting, Mix(Lips, Throat, 0.75), 2.2) + Oval(-2, sag + 4, 5, 1.4, Cream, 0.3);
    }

    /// <summary>
    /// The middle of each edge lies a quarter of the way from its control height to the corners.
    /// For corners -6, top 0 and bottom 20, the upper edge is at -1.5, so the teeth end at 4.5, and
    /// the floor is at 13.5.
    /// </summary>
    private string OpenMouth(int half, int corners, int top, int bottom) => Cavity(
        $"M{-half},{corners} C-10,{top} 10,{top} {half},{corners} "
        + $"C{half - 6},{bottom} {6 - half},{bottom} {-half},{corners}Z",
        teeth: (corners + 3 * top) / 4.0 + 6,
        floor: (corners + 3 * bottom) / 4.0);

    /// <summary>
    /// Two half arcs, because a single arc cannot return to its starting point. The ellipse is
    /// centred on y 4, so the teeth end 4 below its top.
    /// </summary>
    private string RoundMouth(int half, int height) => Cavity(
        $"M{-half},4 A{half},{height} 0 1 1 {half},4 A{half},{height} 0 1 1 {-half},4Z", 8 - height, height + 4);

    /// <summary>
    /// The throat covers the inner half of the rim, so lips of width 7 show 3.5 outside the
    /// opening. Teeth and tongue are clipped to the outline.
    /// </summary>
    private string Cavity(string outline, double teeth, double floor) =>
        (Lips is null ? Line(outline, Mix(Crease, Throat, 0.4), 3) : Line(outline, Lips, 7)) + Fill(outline, Throat)
        + Within(outline, Oval(0, floor + 1, 13, 7, "#e8707e") + Box(-30, teeth - 20, 60, 20, 0, Cream));
}
