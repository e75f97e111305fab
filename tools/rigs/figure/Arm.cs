namespace LastSeen.Tools.Rigs;

/// <summary>How one arm is held. Angles are degrees from straight down, positive towards the body.</summary>
/// <param name="Prop">What the hand holds, drawn upright with the grip at (0, 0).</param>
/// <param name="Gesture">Degrees by which the forearm rises with the parameter "Gesture".</param>
internal sealed record Arm(double Upper, double Fore, string Prop = "", double Gesture = 0, bool IsBehind = false)
{
    public static readonly Arm Down = new(-6, 0, Gesture: 2);
    public static readonly Arm Akimbo = new(-16, 44, IsBehind: true);
    public static readonly Arm BehindBack = new(-8, 30, IsBehind: true);
    public static readonly Arm Folded = new(-3, 99, Gesture: 2);
    public static readonly Arm OnHeart = new(-4, 146, Gesture: 7);

    public static Arm Holding(string prop) => new(-12, 124, prop, 8);
}
