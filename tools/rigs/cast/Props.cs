/*
 * Composes each prop as a string of simple shapes, joined from back to front. A prop given to
 * `Arm.Holding` is placed by ArmParts with its (0, 0) at the hand's grip and the fingers painted
 * over it. The angles of the arm do not tilt it, so any lean is written here, but an arm on side
 * -1 mirrors it.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>Things that people hold, upright, with the grip at (0, 0).</summary>
internal static class Props
{
    private const string Steel = "#c9cde0";

    public static string Phone => At(0, 0, Box(-36, -84, 68, 128, 12, Night) + Dot(-18, -65, 7, Mint), -12);

    public static string Cup =>
        Fill("M-42,-52 H34 L25,44 H-33Z", Cream) + Fill("M-39,-22 H31 L27,18 H-35Z", Coral)
        + Box(-46, -64, 84, 15, 6, "#5b3a34") + Line("M-12,-78 q-10,-14 0,-26 M8,-78 q10,-16 0,-34", Cream, 4, 0.5);

    public static string Photographs => At(-14, -30, Snapshot("#d9b48a"), -20) + At(0, -26, Snapshot("#8a6aa8"), 2);

    /// <summary>
    /// The tilt 22 - i * 22 is 22, 0 and -22 for i of 0, 1 and 2, so the keys fan out. They start
    /// at y 44, just inside the foot of the big ring at 22 + 24 = 46.
    /// </summary>
    public static string Keys => Ring(-18, 22, 24, Gold, 5) + Repeat(3, i => At(
        -30 + i * 13, 44, Ring(0, 8, 8, i == 1 ? Steel : Gold, 5)
            + Line("M0,16 v42 h9 M0,48 h7", i == 1 ? Steel : Gold, 5),
        22 - i * 22));

    public static string Microphone => At(0, 0, Fill("M-13,-56 H13 L8,62 H-8Z", "#6a6d8f") + Dot(0, -74, 25, "#8d90ad")
        + Dot(-7, -82, 9, Steel) + Box(-24, -64, 48, 9, 4, Coral), -10);

    /// <summary>
    /// The bend of the prongs reaches down to y -62 + 13 = -49, where the stem's top at -48 meets
    /// it.
    /// </summary>
    public static string TuningFork => Line("M0,34 V-48 M-13,-132 V-62 a13,13 0 0 0 26,0 V-132", Steel, 8);

    public static string Ladle => At(0, 0, Line("M0,60 V-110", "#a8744a", 12) + Oval(0, -132, 32, 28, Steel)
        + Oval(3, -130, 23, 19, Shade(Steel)), 24);

    public static string Clipboard =>
        At(-20, -20, Box(-58, -80, 116, 156, 8, "#a8744a") + Box(-49, -66, 98, 132, 2, Cream)
        + Box(-22, -86, 44, 24, 6, Steel)
        + Repeat(4, i => Line($"M-34,{i * 20 - 42} h{68 - i % 2 * 20}", "#a7a1cc", 4)), -8);

    public static string Loaf => At(-6, -16, Box(-28, -130, 56, 230, 28, "#d9964e")
        + Repeat(4, i => Line($"M-13,{i * 38 - 88} l26,-16", "#f7dfae", 8)), -18);

    public static string Screwdriver =>
        At(0, 0, Line("M0,-30 V-112", Steel, 7) + Box(-13, -50, 26, 92, 11, "#d94f4f"), -8);

    /// <summary>
    /// Not placed about a grip: the straps start at y 150 and the case ends at 418, so as an arm's
    /// prop it would hang far from the hand.
    /// </summary>
    public static string Camera =>
        Both(Line("M44,150 L62,340", "#5b3a34", 9)) + Box(-42, 318, 40, 20, 4, Steel)
            + Box(-72, 330, 144, 88, 12, Night)
        + Box(-72, 330, 144, 24, 8, Steel) + Dot(0, 378, 35, Steel) + Dot(0, 378, 27, "#2f2a57")
        + Dot(-8, 370, 8, Mint, 0.7);

    public static string Badge(string strap) =>
        Both(Line("M44,156 Q34,260 0,330", strap, 9)) + Box(-30, 326, 60, 80, 7, Cream) + Dot(0, 354, 13, strap)
        + Line("M-17,380 h34 M-17,392 h22", "#a7a1cc", 4);

    /// <summary>
    /// The picture is inset by 8 at the sides and top and by 28 at the foot. The skyline's steps,
    /// 18 + 14 + 16 + 14 + 22, add up to its width of 84, so change them together.
    /// </summary>
    private static string Snapshot(string sky) =>
        Box(-50, -66, 100, 120, 3, Cream) + Box(-42, -58, 84, 84, 0, sky) + Dot(-18, -34, 10, Gold)
        + Fill("M-42,26 V-4 h18 v-12 h14 v20 h16 v-36 h14 v28 h22 V26Z", Shade(sky, 0.6));
}
