/*
 * Draws the eyes as whole pairs, of which the rig shows one at a time by the parameters "Eyes" and
 * "Blink". `AddTo` calls `AddEyes`, which makes an open pair for each entry of `Gazes`, a laughing
 * pair and a shut pair. `EyePair` draws one eye for each side and mirrors the second, so whatever
 * must not be mirrored is multiplied by the side.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

internal sealed partial record Face
{
    private const string LashColour = "#22162c";
    private const int LaughingEyes = 2;

    /// <summary>The open eyes, by their value of the parameter "Eyes".</summary>
    private static readonly (int Value, Lids Lids)[] Gazes =
    [
        (0, new Lids(17, 13)),
        (1, new Lids(17, 6)),
        (3, new Lids(24, 17, Iris: 0.85)),
        (4, new Lids(10, 12, Slant: 3, LookY: 4)),
        (5, new Lids(11, 9, Slant: -6, Iris: 0.9)),
        (6, new Lids(17, 12, LookX: -7, LookY: -3)),
        (7, new Lids(13, 11, Slant: 1, LookX: 8, LookY: 2)),
    ];

    public string Iris { get; init; } = "#7a4a3a";

    /// <summary>From the nose to the middle of each eye.</summary>
    public double EyeGap { get; init; } = 43;

    /// <summary>
    /// Scales each eye about its own middle, so the distance set by EyeGap stays.
    /// </summary>
    public double EyeSize { get; init; } = 1;

    /// <summary>Below 1 for narrow or heavy-lidded eyes, above it for round ones.</summary>
    public double EyeOpening { get; init; } = 1;

    /// <summary>Degrees by which the outer corners rise.</summary>
    public double EyeTilt { get; init; }

    public bool Lashes { get; init; } = true;

    private void AddEyes(Func<string, string, PartSource> add)
    {
        foreach (var (value, lids) in Gazes)
            add($"Eyes_{value}", EyePair(side => OpenEye(lids, side))).Show("Eyes", value).Show("Blink", 0);

        // Laughing eyes are closed already, so they ignore "Blink". That is why 2 is missing from
        // `Gazes`: listed there, it would show two pairs at once.
        add("Eyes_Laughing", EyePair(_ => ClosedEye(-17))).Show("Eyes", LaughingEyes);
        // The values come from `Gazes`, so a gaze added there can blink without a change here.
        add("Eyes_Shut", EyePair(_ => ClosedEye(13))).Show("Eyes", [.. Gazes.Select(gaze => gaze.Value)])
            .Show("Blink", 1);
    }

    /// <summary>
    /// The outer corner is at positive x before mirroring, so a negative turn raises it on both
    /// sides.
    /// </summary>
    private string EyePair(Func<int, string> draw) =>
        At(EyeGap, 0, draw(1), -EyeTilt, EyeSize) + Mirror(At(EyeGap, 0, draw(-1), -EyeTilt, EyeSize));

    private string OpenEye(Lids lids, int side)
    {
        // A positive slant raises the lid by the nose and lowers it outside. With an opening of 1,
        // the gaze 5 (upper 11, slant -6) gives inner -4 and outer -18, so the lid drops towards
        // the nose.
        var (inner, outer) = ((-lids.Upper - lids.Slant) * EyeOpening + 1, (lids.Slant - lids.Upper) * EyeOpening - 1);
        var lower = lids.Lower * EyeOpening;
        var lid = $"M-22,4 C-15,{inner:0.#} 13,{outer:0.#} 25,-1";
        var white = $"{lid} C18,{lower - 1:0.#} -8,{lower + 1:0.#} -22,4Z";
        var ball = Oval(0, 0, 12, 13, Shade(Iris, 0.3)) + Oval(0, 3, 9.5, 8.5, Iris) + Oval(0, -1, 5.8, 6.5, LashColour)
            + Dot(-4 * side, -4.5, 3.2, "#ffffff") + Dot(5 * side, 5, 1.4, "#ffffff", 0.7);
        var thickness = Lashes ? 6 : 3.5;
        var lash = $"{lid} {(Lashes ? "Q31,-2 35,-10 L27,-7" : "L28,-2")} "
            + $"C14,{outer - thickness:0.#} -16,{inner - thickness:0.#} -24,5Z";
        // The ball is clipped to the white, so a sideways look cannot spill over the lids. A LookX
        // of -7 puts it at -6 in the right eye and at 8 in the left, which mirrors to -8: both
        // look left.
        return Fill(white, Cream)
            + Within(white, At(1 + lids.LookX * side, lids.LookY - 1, ball, scale: lids.Iris)
                + Line(lid, LashColour, 6, 0.14))
            + Fill(lash, LashColour) + Line(lid, LashColour, 1.4)
            + Line($"M-15,{inner * 0.6 - 9:0.#} Q4,{outer * 0.8 - 13:0.#} 22,{outer * 0.45 - 8:0.#}", SkinShade, 2);
    }

    /// <summary>
    /// The curve's middle lies at (4 + 2 * sag + 2) / 4, so a sag of 13 dips to 8 and one of -17
    /// arches up to -7.
    /// </summary>
    private string ClosedEye(double sag) =>
        Line($"M-21,4 Q1,{sag:0.#} 24,2", LashColour, Lashes ? 4.5 : 3.6)
        + (Lashes ? Line("M24,2 l8,-4", LashColour, 3) : "");

    /// <summary>How far the lids stand from the eye's middle, and where the eye looks.</summary>
    private sealed record Lids(
        double Upper, double Lower, double Slant = 0, double LookX = 0, double LookY = 0, double Iris = 1);
}
