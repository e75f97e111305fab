namespace LastSeen.Tools.Rigs;

/// <summary>How one arm is held. Angles are degrees from straight down, positive towards the body.</summary>
/// <param name="Wrist">Degrees that the hand adds to the forearm's angle.</param>
/// <param name="Prop">What the hand holds, drawn upright with the grip at (0, 0).</param>
/// <param name="Gesture">Degrees by which the forearm rises with the parameter "Gesture".</param>
internal sealed record Arm(
    double Upper, double Fore, double Wrist = 0, string Prop = "", double Gesture = 0, bool IsBehind = false)
{
    public static readonly Arm Down = new(-8, 3, Wrist: 6, Gesture: 2);
    public static readonly Arm Akimbo = new(-25, 31, Wrist: -6);
    public static readonly Arm BehindBack = new(-11, 30, IsBehind: true);
    public static readonly Arm Folded = new(-9, 97, Wrist: -8, Gesture: 2);
    public static readonly Arm OnHeart = new(-9, 140, Wrist: -10, Gesture: 7);

    public static Arm Holding(string prop) => new(-12, 126, Wrist: -22, prop, Gesture: 8);
}
