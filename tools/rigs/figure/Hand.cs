using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>The back of a hand, pointing along x from the wrist with its thumb towards y.</summary>
internal sealed class Hand(Face face)
{
    /// <summary>From the wrist to the middle of what the fingers close on.</summary>
    public const double Grip = 74;

    public const double WristWidth = 17;

    private const double FingerWidth = 11.5;

    // From the little finger to the forefinger.
    private static readonly int[] RestingReach = [76, 89, 94, 88];
    private static readonly int[] GrippingReach = [70, 78, 82, 80];

    public string Resting() =>
        Digit("M16,9 Q34,27 56,29", 13)
        + Fingers((i, y) => $"M44,{y} Q66,{y * 1.1:0.#} {RestingReach[i]},{y * 0.86 + 3:0.#}")
        + Back();

    public string Gripping() =>
        Digit("M14,8 Q30,30 48,33 Q60,35 70,33", 14)
        + Fingers((i, y) => $"M44,{y} Q62,{y * 1.15 + 3:0.#} {GrippingReach[i]},{y * 1.1 - 3:0.#}")
        + Back();

    private string Fingers(Func<int, double, string> path) =>
        Repeat(4, i => Digit(path(i, (i - 1.5) * FingerWidth), FingerWidth));

    private string Back() => Fill("M-8,-17 A17,17 0 0 0 -8,17 L8,17 Q26,26 54,23 L52,-23 Q28,-25 8,-17Z", face.Skin);

    private string Digit(string path, double width) =>
        Line(path, face.SkinShade, width + 3) + Line(path, face.Skin, width);
}
