/*
 * Turns one Build's measures into garments as SVG text, which Person's Outfit joins into the torso
 * drawing. Later text paints over earlier text, so a Top comes first and collars, jackets and
 * aprons follow. Large pieces are drawn wider than the body and cut by Fitted, whereas collars and
 * other small pieces are placed by the neck width and left uncut. The methods keep no state
 * between calls.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

/// <summary>Draws garments to fit one body. An outfit is a top followed by whatever is worn over it.</summary>
internal sealed class Tailor(Build build, Face face)
{
    private readonly int neck = build.Neck;

    /// <summary>The innermost garment, with the bare neck down to <paramref name="neckline"/>.</summary>
    public string Top(string colour, int neckline = 182, bool vee = false, string print = "")
    {
        // Both forms start 15 outside the neck at y 148 and end at x = 0, where Symmetric needs
        // the half to end.
        var edge = vee
            ? $"L0,{neckline}"
            : $"C{neck + 12},{neckline - 12} {neck - 6},{neckline} 0,{neckline}";
        var skin = Symmetric($"M0,60 L{neck},60 L{neck},122 Q{neck + 1},142 {neck + 15},148 {edge}");
        // The skin covers the inner half of the 14 wide line, so 7 remains as the garment's trim.
        // A hunched body is raised by Hunch, so the head's shadow is lowered to match: doubling
        // Hunch at the control point moves the middle of the curve by Hunch itself.
        return Fitted(Band(100, Build.Bottom, colour) + print + Line(skin, Shade(colour, 0.16), 14), ease: 0)
            + Fill(skin, face.Skin) + Within(skin,
                Fill($"M-70,60 V104 Q-4,{176 + build.Hunch * 2} 70,94 V60Z", face.SkinShade));
    }

    /// <summary>
    /// A drawing cut to the body's outline. Outer garments have more ease, and so hide the inner's edge.
    /// </summary>
    public string Fitted(string svg, int ease = 2) =>
        Within((build with { Waist = build.Waist + ease, Hip = build.Hip + ease }).Torso, svg);

    /// <summary>
    /// The waistband is painted over the cloth, and the inseam begins 200 below the waist, at y 800
    /// by default.
    /// </summary>
    public string Trousers(string colour, int waist = 600) => Fitted(
        Band(waist, Build.Bottom, colour) + Band(waist, waist + 24, Shade(colour, 0.4))
        + Inseam(colour, waist + 200));

    /// <summary>
    /// A wedge from a point at top to 36 wide at the bottom edge, which parts the legs.
    /// </summary>
    public static string Inseam(string colour, int top) =>
        Fill($"M0,{top} L18,{Build.Bottom} L-18,{Build.Bottom}Z", Shade(colour, 0.5));

    /// <summary>
    /// A jacket whose fronts come within <paramref name="gap"/> of the middle at <paramref name="meet"/>.
    /// </summary>
    public string Jacket(string colour, int gap, int meet, int hem = 720)
    {
        // The opening widens below meet: a gap of 20 becomes 26 at the hem.
        var edge = $"M{neck + 2},130 C{neck + 16},200 {gap + 16},{meet - 70} {gap},{meet} L{gap * 1.3:0},{hem}";
        // Each front runs out to x 260 and is cut to the body with an ease of 9, more than the
        // default 2, so that it hides the garments beneath. It also covers the outer half of the
        // dark line, which leaves a soft shadow along the opening.
        return Fitted(Both(Line(edge, Night, 12, 0.14) + Fill($"{edge} L260,{hem} L260,130Z", colour))
            + Line(edge, Shade(colour), 3) + Both(Pocket(colour, hem)), ease: 9);
    }

    public string Lapels(string colour, int gap, int meet)
    {
        // The last curve is the jacket's front edge backwards, so gap and meet must be those given
        // to Jacket for the two to line up.
        var lapel = $"M{neck + 1},128 L{neck + 54},196 L{neck + 36},224 L{neck + 60},244 L{gap},{meet} "
            + $"C{gap + 16},{meet - 70} {neck + 14},200 {neck + 1},128Z";
        return Both(At(2, 6, Fill(lapel, Night, 0.16)) + Fill(lapel, colour));
    }

    public string Collar(string colour)
    {
        // The wing reaches the middle at y 178, where it meets its mirror image.
        var wing = $"M{neck},122 L{neck + 17},146 L{neck + 2},206 L0,178 Q{neck - 4},156 {neck},122Z";
        return Both(At(1, 5, Fill(wing, Night, 0.16)) + Fill(wing, colour));
    }

    public string RoundCollar(string colour) =>
        Both(Fill($"M{neck + 2},136 L{neck + 28},154 C{neck + 40},206 10,222 0,180 Q{neck},170 {neck + 2},136Z",
            colour));

    /// <summary>
    /// The seven ribs spread with the neck and shorten outwards: for a neck of 36 they stand 10
    /// apart, 28 long in the middle and 16 at the sides.
    /// </summary>
    public string RollNeck(string colour) =>
        Fill(Symmetric($"M0,134 Q{neck - 8},134 {neck + 5},108 L{neck + 18},154 Q{neck + 6},188 0,188"), colour)
        + Repeat(7, i => Line($"M{(i - 3) * neck / 3.6:0},146 v{28 - Math.Abs(i - 3) * 4}", Shade(colour, 0.3), 2.5));

    /// <summary>A hood let down around the neck, with its strings.</summary>
    public string Hood(string colour, string strings) =>
        Both(Fill($"M{neck - 1},108 C{neck + 50},104 {neck + 84},150 {neck + 62},184 Q{neck + 20},222 -4,226 "
                + $"L-4,200 Q{neck + 8},170 {neck},108Z", colour)
            + Line($"M{neck + 16},128 Q{neck + 34},176 10,210", Shade(colour), 4)
            + Line("M26,214 q6,50 0,92", strings, 6) + Dot(26, 310, 6, strings));

    /// <summary>
    /// The hanging end and its fringe come before the loop, which covers the top of the end.
    /// </summary>
    public string Scarf(string colour) =>
        Fill("M14,180 L66,170 L84,420 L26,428Z", Shade(colour, 0.16))
        + Repeat(6, i => Line($"M{31 + i * 10},{426 - i} l1,18", Shade(colour, 0.16), 5))
        + Fill(Symmetric($"M0,134 Q{neck},130 {neck + 12},100 C{neck + 44},124 {neck + 44},176 {neck + 14},196 "
            + "Q20,214 0,214"), colour)
        + Line($"M{-neck - 20},140 Q-10,196 {neck + 22},150", Shade(colour), 5);

    /// <summary>
    /// The straps end 8 below the bib's top edge, so the bib hides their ends and the gold dots sit
    /// over them. The skirt reaches x 200 and relies on Fitted for its sides.
    /// </summary>
    public string Apron(string colour, string straps, int bib = 76, int top = 270) =>
        Both(Line($"M{neck + 12},148 L{bib - 12},{top + 8}", straps, 15))
        + Fitted(Fill(Symmetric($"M0,{top} L{bib},{top} Q{bib + 4},460 200,520 L200,1000 L0,1000"), colour))
        + Line($"M{10 - bib},{top + 14} H{bib - 10}", Shade(colour, 0.14), 3) + Both(Dot(bib - 13, top + 8, 8, Gold));

    /// <summary>
    /// The first button lies at from itself: 300 with a count of 3 gives y 300, 362 and 424.
    /// </summary>
    public static string Buttons(string colour, int from, int count, int step = 62, int x = 0) =>
        Repeat(count, i => Dot(x, from + i * step, 7, colour));

    public static string BowTie(string colour) =>
        Both(Fill("M0,186 L36,168 Q42,188 36,208Z", colour)) + Box(-9, 178, 18, 19, 6, Shade(colour));

    public static string Tie(string colour) =>
        Fill(Symmetric("M0,178 L14,186 L8,206 L20,350 L0,380"), colour) + Line("M-7,205 h14", Shade(colour, 0.4), 3);

    /// <summary>
    /// Takes two heights rather than a height and a size, so to must be greater than from. The
    /// width of 520 exceeds the widest preset Build, and callers cut it with Fitted.
    /// </summary>
    public static string Band(int from, int to, string colour) => Box(-260, from, 520, to - from, 0, colour);

    /// <summary>One motif over the whole chest, in staggered rows.</summary>
    public static string Print(string motif, int step) => Repeat(560 / step, row =>
        Repeat(340 / step + 1, column =>
            At(-170 + (column + row % 2 * 0.5) * step, 170 + row * step, motif, row * 40)));

    /// <summary>
    /// The pocket lies at y 600 to 614, so a jacket that ends above 660 gets none.
    /// </summary>
    private string Pocket(string colour, int hem) =>
        hem < 660 ? "" : Line($"M{build.Waist - 44},600 l42,14", Shade(colour), 8);
}
