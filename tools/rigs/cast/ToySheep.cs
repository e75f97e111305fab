/*
 * Builds the toy's rig from a body that carries the heart, arms, head and sound marks, and a head
 * that carries the ears, face and mouth. Each parent is added before its children, which name it
 * by a string, so renaming a part means changing those too. Parts answer named parameters, and
 * several share one, as the heart and the sound marks share "Beat".
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

/// <summary>
/// Poppy's much-mended toy, with a recorder behind its heart. It bleats (WO_1), speaks (WO_2) or glows (WO_3).
/// </summary>
internal static class ToySheep
{
    private const string Wool = "#fff3e6";
    private const string WoolShade = "#e6d3d6";
    private const string Felt = "#6f5a70";
    private const string Hoof = "#3d2f48";
    private const string Heart = "M0,56 C-90,-4 -50,-74 0,-30 C50,-74 90,-4 0,56Z";

    public static RigSource ToRig()
    {
        var rig = new RigSource(150, 0, 0, "Models/Sheep");
        rig.Add("Body", null, Fill(Cloud(0, 120, 156, 146, 15), WoolShade) + Fill(Cloud(-8, 108, 136, 128, 13), Wool)
                + Both(At(112, 246, Oval(0, 0, 54, 58, Felt) + Oval(0, 4, 36, 40, Hoof), 20)))
            .Pivot(0, 290).Scale("Breath", 0.006, 0.01).Move("Hop", 0, -26).Turn("Rock", 3);
        // The pivot repeats the drawing's offset of (0, 136), so the heart swells about its own
        // middle and does not drift.
        rig.Add("XIN", "Body", At(0, 136, Fill(Heart, "#e0404f") + At(0, 0, Line(Heart, Cream, 2.5, 0.7), scale: 0.8)))
            .Pivot(0, 136).Scale("Beat", 0.18, 0.18);
        // `Stretch` mirrors the drawing alone, so the pivot and the turn need their own sign: -128
        // and 30 on the left, 128 and -30 on the right.
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            rig.Add($"Arm{name}", "Body",
                Stretch(side, 1, Line("M128,50 L172,124", Felt, 58) + Dot(176, 130, 28, Hoof)))
                .Pivot(side * 128, 50).Turn("Hop", side * -30);
        }

        // A joint without a drawing. It rocks by 5 on top of the body's 3, so the head leans 8 in
        // all at full "Rock".
        rig.Add("Head", "Body").Turn("Rock", 5);
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            var stitches = side > 0 ? Repeat(4, i => Line($"M-26,{i * 13 - 22} l20,5", "#ffd83f", 5)) : "";
            var ear = At(168, -116, Oval(0, 0, 66, 30, Felt) + Oval(14, 2, 38, 16, "#f2a0a8") + stitches, 24);
            rig.Add($"Ear{name}", "Head", Stretch(side, 1, ear))
                .Pivot(side * 115, -140).Turn("Hop", side * -24).Turn("Breath", side * 2);
        }

        // The two highlights stand outside `Both` so that they are not mirrored: at -50 and 40,
        // each lies 5 to the left of its pupil at -45 or 45, as if lit from one side.
        rig.Add("Face", "Head", Both(Fill("M0,30 L62,4 Q72,36 60,62Z", "#6bb5d9")) + Dot(0, 32, 15, Gold)
            + Fill(Cloud(0, -150, 132, 112, 13), WoolShade) + Oval(0, -96, 116, 110, Felt)
            + Fill(Cloud(0, -212, 100, 52, 10), Wool) + Both(Oval(74, -62, 22, 14, Coral, 0.35))
            + Both(Dot(48, -104, 23, Cream) + Dot(45, -102, 15, Night)) + Dot(-50, -107, 5, Cream)
            + Dot(40, -107, 5, Cream)
            + Fill("M-16,-76 H16 Q12,-60 0,-58 Q-12,-60 -16,-76Z", "#f2a0a8")
            + Both(Line("M0,-60 V-50 Q12,-34 28,-48", Night, 4)));
        rig.Add("Mouth", "Head", Oval(0, -28, 16, 17, Night) + Oval(0, -20, 10, 7, Coral)).Pivot(0, -44).Fade("Open");
        rig.Add("Sound", "Body", Both(Line("M236,70 q22,46 0,92 M266,46 q34,70 0,140", Gold, 8))).Fade("Beat");
        return rig;
    }
}
