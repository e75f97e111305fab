/*
 * Describes three characters whose looks are built from a preset build and skull, a face, a hair
 * outline and a function for the clothes. Two of the faces start from Man and override a copy of
 * its result; the third fills a new Face directly. Outlines passed to Symmetric start and end on x
 * 0, because they give only half of the shape. A property holds no state, so two reads give two
 * separate Person objects.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The bowl on the apron is an arc with radii 38 and 34 across a chord of 76, exactly twice the
    /// first radius, so it is half an ellipse. Its sweep flag of 0 makes it bulge downwards, from y
    /// 346 to 380; a 1 would turn the bowl over. The two steam strokes start at 334, above the rim.
    /// Hat joins crown, band and knot in that order, so the knot covers the end of the band.
    /// </summary>
    private static Person Bao => new("BAO", "#c9483f", Build.Stout, Skull.Heavy)
    {
        Height = -26,
        Face = Man("#ebbb90", "#2a2433") with
        {
            Iris = "#3d281f",
            Nose = Nose.Bulb,
            BrowWeight = 15,
            EyeOpening = 0.7,
            EyeSize = 0.86,
            EyeGap = 46,
            Rosy = 0.4,
            MouthSize = 1.3,
            MouthY = 80,
        },
        Hair = new("#4a4658",
            Symmetric("M0,-152 L22,-146 L38,-152 L52,-138 L70,-138 C100,-110 102,-50 93,2 L85,-50 L0,-90"))
        {
            Strands = "M-50,-116 l-4,-12 M-20,-122 l-2,-13 M14,-122 l2,-13 M46,-116 l4,-12",
        },
        Skin = Marks.SmileLines + Marks.CrowsFeet + Line("M-34,112 Q0,124 34,112", "#c98f72", 3),
        Hat = Fill("M-99,-84 Q0,-122 99,-84 L100,-52 Q0,-86 -100,-52Z", Cream)
            + Line("M-98,-68 Q0,-104 98,-68", "#3f5fa8", 6)
            + Fill("M98,-70 Q124,-112 140,-92 Q130,-70 106,-66 Q140,-54 130,-28 Q106,-36 98,-62Z", "#e8dfe0"),
        Outfit = tailor => tailor.Top("#f0e8e0", 196, vee: true) + tailor.Trousers(Slate)
            + tailor.Apron("#34508f", "#28407a", 96, 262) + Fill("M-38,346 a38,34 0 0 0 76,0Z", Cream)
            + Line("M-14,334 q-8,-12 0,-24 M12,334 q8,-12 0,-24", Cream, 4),
        Sleeve = "#f0e8e0",
        RolledSleeves = true,
        Right = Arm.Holding(Props.Ladle),
    };

    /// <summary>
    /// Back is a one-sided ponytail that springs from about (10, -140) and ends near (160, 84), so
    /// it cannot go through Symmetric. The coral stroke in Hat lies across its root, and the two
    /// must be moved together. The hood is joined on last to lie over the top.
    /// </summary>
    private static Person Mei => new("MEI", "#f0b45a", Build.Slight with { Waist = 108, Arm = 32 }, Skull.Young)
    {
        Height = -44,
        Face = new()
        {
            Skin = "#f5cfa8",
            Brow = "#2a1c2a",
            Iris = "#5a3626",
            Nose = Nose.Button,
            Lips = "#e0807a",
            EyeTilt = 7,
            EyeSize = 1.04,
            EyeGap = 45,
            BrowArch = 5,
            BrowWeight = 6,
            MouthSize = 0.9,
            MouthY = 66,
        },
        Hair = new("#2f2030", "M0,-150 C-72,-150 -106,-100 -102,-36 Q-102,20 -88,58 Q-86,-10 -74,-52 Q-40,-56 -18,-92 "
            + "Q-16,-64 -26,-48 Q16,-54 32,-94 Q48,-60 74,-52 Q86,-10 88,58 Q102,20 102,-36 C106,-100 72,-150 0,-150Z")
        {
            Back = "M10,-140 C20,-216 124,-220 148,-130 C166,-60 136,0 160,84 C104,50 100,-20 96,-80Z",
            Sway = 8,
            Shine = "M-6,-132 Q-62,-126 -82,-76 Q-52,-112 -6,-132Z M36,-128 Q72,-114 84,-76 Q64,-106 36,-128Z",
        },
        Skin = Marks.Freckles,
        Hat = Line("M22,-152 Q46,-154 62,-134", Coral, 13),
        Outfit = tailor => tailor.Top("#3fa06b", 200) + tailor.Trousers("#3a4f80", 660) + tailor.Hood("#5cba84", Cream),
        Sleeve = "#3fa06b",
        Right = Arm.Holding(Props.Phone),
    };

    /// <summary>
    /// The with applies to the result of Arm.Holding, so the clipboard stays in the hand and only
    /// the forearm of this copy changes to 108. The collar comes after the badge and the top, and
    /// it would be painted over if it were joined on first.
    /// </summary>
    private static Person Preston => new("PRESTON", "#3f8fb0", Build.Fit, Skull.Square)
    {
        Height = 34,
        Face = Man("#f8cdb0", "#b8893a") with
        {
            Iris = "#4a90c9",
            EyeOpening = 1.05,
            BrowY = -33,
            BrowArch = 9,
            BrowWeight = 6,
            Rosy = 0.28,
            MouthSize = 1.28,
        },
        Hair = new("#e8c060", "M88,6 C102,-30 104,-84 86,-114 Q74,-134 52,-136 C20,-184 -70,-176 -102,-128 L-92,-120 "
            + "C-108,-80 -100,-30 -88,6 Q-86,-40 -72,-70 C-30,-66 24,-80 50,-104 L72,-74 Q84,-40 88,6Z")
        {
            Shine = "M36,-130 C6,-162 -52,-158 -80,-124 C-44,-144 -4,-144 36,-130Z M24,-110 Q-24,-118 -66,-92 "
                + "Q-20,-104 24,-110Z",
        },
        Skin = Line("M0,108 v8", "#dba088", 3),
        Outfit = tailor => tailor.Top("#f5822e", 204, vee: true) + tailor.Trousers("#b8a078") + Props.Badge("#2f4f9a")
            + tailor.Collar("#ffa85c"),
        Sleeve = "#f5822e",
        RolledSleeves = true,
        Left = Arm.Holding(Props.Clipboard) with { Fore = 108 },
        Right = Arm.Akimbo,
    };
}
