/*
 * Builds SVG fragments in fixed head-space coordinates for a Person's Skin, Trim or Worn. Paired
 * details are given for positive x and doubled by Both, while what crosses the middle, such as a
 * glasses bridge, is drawn once.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>What age, habit and taste add to a face, in head space.</summary>
internal static class Marks
{
    private const string Crease = "#6b2a30";

    public static string EyeBags => Both(Fill("M24,14 Q46,36 68,10 Q46,22 24,14Z", "#5a2a55", 0.2));

    public static string SmileLines => Both(Line("M23,46 Q36,56 39,74", Crease, 2.6, 0.22));

    public static string CrowsFeet => Both(Line("M73,2 l9,-3 M72,9 l9,4 M28,18 Q46,27 63,17", Crease, 2.2, 0.22));

    public static string Wrinkles => SmileLines + CrowsFeet
        + Line("M-40,-62 Q0,-71 40,-62 M-30,-75 Q0,-82 30,-75 M-12,100 Q0,95 12,100", Crease, 2.4, 0.2)
        + Both(Line("M34,84 q3,8 0,15 M66,44 q0,14 -8,26", Crease, 2.2, 0.16));

    /// <summary>
    /// The remainder scatters the heights the same way on every run: the first four dots lie at y
    /// 27, 32, 37 and 29.
    /// </summary>
    public static string Freckles =>
        Both(Repeat(7, i => Dot(24 + i * 7, 27 + i * 5 % 13, 1.8, "#a5583a", 0.6)));

    /// <summary>
    /// The shape runs down to y 150, past the chin, and counts on Person cutting Skin to the skull.
    /// </summary>
    public static string Stubble(string colour) => Fill(
        Outline.Symmetric("M0,57 C26,54 34,66 50,62 Q80,52 92,10 L110,150 L0,150"), colour, 0.24);

    public static string Moustache(string colour, double size = 1) => At(0, 56, Fill(
        Outline.Symmetric("M0,-2 C12,-10 28,-2 40,12 C26,16 8,13 0,6"), colour), scale: size);

    /// <summary>
    /// At radius 33 the bridge spans x -11 to 11, and from 44 up its ends would swap sides. The
    /// outer ends stay at y -8 whatever y is.
    /// </summary>
    public static string RoundGlasses(string colour, double y = 0, double radius = 33) =>
        Both(Dot(44, y, radius, Cream, 0.13) + Ring(44, y, radius, colour, 4)
            + Line($"M{44 + radius},{y - 4} L90,-8", colour, 4))
        + Line($"M{radius - 44},{y - 4} Q0,{y - 12} {44 - radius},{y - 4}", colour, 4);

    public static string SquareGlasses(string colour)
    {
        const string Lens = "M12,-16 Q44,-23 80,-19 Q80,22 62,23 L30,23 Q13,20 12,-16Z";
        return Both(Fill(Lens, Cream, 0.14) + Line(Lens + " M80,-16 L90,-12", colour, 4))
            + Line("M-12,-9 Q0,-14 12,-9", colour, 4);
    }
}
