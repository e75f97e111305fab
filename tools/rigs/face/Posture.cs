namespace LastSeen.Tools.Rigs;

/// <summary>How a person's body, head and hair answer the shared animator.</summary>
internal static class Posture
{
    /// <summary>For the joint that carries everything above the hips, with its pivot there.</summary>
    public static PartSource AsBody(this PartSource part) =>
        part.Scale("Breath", 0.002, 0.0035).Scale("Rise", 0, 0.011).Turn("Lean", 1.2).Turn("Tilt", 0.35);

    /// <summary>For the joint that carries the head, placed in head space.</summary>
    public static PartSource AsHead(this PartSource part) =>
        part.Pivot(0, 100).Turn("Tilt", 5).Move("Nod", 0, 7).Move("Turn", 2, 0);

    /// <summary>For what sits on the front of the head: it slides as the head nods and turns.</summary>
    public static PartSource AsFront(this PartSource part, double depth = 1) =>
        part.Move("Nod", 0, 5 * depth).Move("Turn", 6 * depth, 0);

    /// <summary>For hair that hangs from the head: it sways, and falls straight when the head tilts.</summary>
    public static PartSource AsHanging(this PartSource part, double sway = 5) =>
        part.Bend("Sway", sway).Bend("Tilt", sway * 2);
}
