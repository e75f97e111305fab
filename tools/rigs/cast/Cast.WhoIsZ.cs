/*
 * Describes four characters, the last of them in a yellow raincoat. The first three are fixed data
 * in the usual pattern: a preset build and skull, a face, a hair outline, and clothes made by a
 * function that takes a tailor. The fourth draws on two constants, one for the coat's colour and
 * one for her Height. Each read of a property builds a new Person.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// Hood, coat, sleeve, highlights and shadows are all derived from this one value through Light
    /// and Shade, so the coat can be recoloured here alone. The brown of the buttons and of the
    /// shape behind her head is written out separately.
    /// </summary>
    private const string Raincoat = "#f5c52e";

    // She is placed at the middle of the screen, 2.3 world units above everyone else.
    private const int StandsHigher = -340;

    /// <summary>
    /// The flower is drawn once around (0, 0) and passed to Tailor.Print, which takes 56 with it.
    /// The necklace is a quadratic curve whose control point, y 226, is never reached: its lowest
    /// point is (150 + 2 * 226 + 150) / 4 = 188. That is why the pendant is centred at 196 with a
    /// radius of 10, so that its top at 186 meets the chain. The grey streaks are kept in Hat, not
    /// in Strands, with a colour of their own.
    /// </summary>
    private static Person Rosa =>
        new("ROSA", "#6ba87f", Build.Plump with { Waist = 132, Hip = 158, Neck = 33 }, Skull.Round)
        {
            Height = -38,
            Face = new()
            {
                Skin = "#f3c9ab",
                Brow = "#80493c",
                Iris = "#6f7a45",
                Lips = "#c9565e",
                EyeSize = 0.92,
                EyeOpening = 0.88,
                EyeTilt = -3,
                Rosy = 0.4,
                MouthSize = 1.05,
            },
            Hair = new("#9c5540",
            "M24,-152 C-40,-172 -96,-134 -104,-86 C-128,-56 -104,-30 -116,0 Q-116,30 -92,44 C-80,10 -92,-20 -72,-48 "
            + "C-36,-52 -4,-74 24,-104 C40,-76 62,-74 76,-50 C92,-20 82,10 94,44 Q118,30 116,0 "
            + "C106,-30 126,-56 106,-86 C98,-130 66,-156 24,-152Z")
            {
                Back = Cloud(0, 6, 122, 108, 11),
                Sway = 2,
                Strands = "M46,-130 C84,-112 76,-90 98,-62",
            },
            Hat = Line("M12,-126 C-20,-96 -60,-100 -84,-60 M0,-142 C-40,-140 -70,-124 -86,-94 M-100,-36 q6,24 -2,50 "
            + "M100,-34 q-4,22 2,46",
            "#d3c2c2", 6),
            Skin = Marks.SmileLines + Marks.CrowsFeet,
            Outfit = tailor => tailor.Top("#3f7f8a", 226, vee: true,
                Tailor.Print(Fill(Cloud(0, 0, 10, 10, 5), "#ffb0b5") + Dot(0, 0, 4, Gold), 56))
                + tailor.Trousers("#4a3555", 640) + Line("M-34,150 Q0,226 34,150", Gold, 2.5) + Oval(0, 196, 8, 10, Gold),
            Sleeve = "#3f7f8a",
            RolledSleeves = true,
            Left = Arm.OnHeart,
        };

    /// <summary>
    /// Here the shirt's print is a ready-made set of stripes, fifteen lines from x -140 to 140 at
    /// steps of 20. The braces end at y 574, just past the 570 given to Trousers, so a change of
    /// waistline has to move them too. Props.Camera is joined straight into the outfit after them
    /// and is not held, which leaves both arms free for other poses. Trim and Worn share a paler
    /// grey than the hair.
    /// </summary>
    private static Person Lazlo =>
        new("LAZLO", "#a8485a", Build.Thin with { Neck = 30, Shoulder = 130, Waist = 98 }, Skull.Long)
        {
            Height = 72,
            Face = Man("#e0b08c", "#77738a") with
            {
                Iris = "#5c4632",
                Nose = Nose.Long,
                BrowArch = 13,
                BrowY = -31,
                EyeGap = 39,
                EyeSize = 0.86,
                MouthY = 82,
            },
            Hair = new("#a5a2b5", "M-86,12 C-112,-20 -110,-90 -76,-126 C-50,-166 50,-166 76,-126 C110,-90 112,-20 86,12 "
            + "C84,-40 76,-84 54,-108 Q24,-112 0,-94 Q-24,-112 -54,-108 C-76,-84 -84,-40 -86,12Z")
            {
                Back = Symmetric("M0,-60 L98,-40 Q98,30 112,56 Q80,76 50,66 L0,60"),
                Strands = "M0,-110 V-144 M-26,-120 l-6,-22 M26,-120 l6,-22 M-84,-84 q-12,26 -10,54 M84,-84 q12,26 10,54",
            },
            Skin = Marks.Wrinkles,
            Trim = Fill(Symmetric("M0,104 Q14,102 24,112 Q24,146 0,172"), "#c2bfd0"),
            Worn = Fill(Symmetric("M0,59 C16,52 30,68 48,54 C44,76 12,72 0,66"), "#c2bfd0"),
            Outfit = tailor =>
                tailor.Top("#efe3cc", 190, vee: true, Repeat(15, i => Line($"M{i * 20 - 140},150 V600", "#d3c0a3", 3)))
                + tailor.Trousers("#4f4558", 570) + Both(Line("M88,180 Q72,380 64,574", "#8a2b42", 19)) + Props.Camera
                + tailor.Collar(Cream),
            Sleeve = "#efe3cc",
            Right = Arm.Akimbo,
        };

    /// <summary>
    /// The two pens start at y 346 and the pocket's top is at 340. The pocket is joined on after
    /// them, so it hides their lowest 6 units and they seem to stand in it. Lapels must repeat the
    /// jacket's 30 and 420. The clipboard pose is a copy with Fore 114, so other holders of the
    /// clipboard are not affected.
    /// </summary>
    private static Person Quill => new("QUILL", "#3fa3a3", Build.Slight with { Shoulder = 124 }, Skull.Heart)
    {
        Height = 4,
        Face = new()
        {
            Skin = "#f0d0b5",
            Brow = "#1c1a2e",
            Iris = "#3f3040",
            Lips = "#a8384f",
            EyeTilt = 9,
            EyeOpening = 0.8,
            BrowArch = 6,
            BrowWeight = 4,
            Rosy = 0.12,
            MouthSize = 0.88,
        },
        Hair = new("#1c1a2e", "M-84,30 C-104,-10 -114,-80 -86,-122 C-56,-166 30,-168 62,-138 C108,-118 106,-30 85,26 "
            + "Q84,-36 56,-90 Q44,-64 16,-52 L22,-72 Q-16,-44 -60,-42 L-52,-56 L-78,-38 Q-84,-10 -84,30Z")
        {
            Shine = "M40,-132 C-10,-148 -64,-126 -84,-76 C-50,-114 -10,-128 40,-132Z M30,-110 Q0,-84 -34,-74 "
                + "Q0,-94 30,-110Z",
        },
        Worn = Marks.SquareGlasses("#2f7f86"),
        Trim = Both(Line("M93,36 v22", "#c9cde0", 4)),
        Outfit = tailor => tailor.Top("#4a3f80") + tailor.RollNeck("#5a4e96") + tailor.Trousers(Slate, 560)
            + tailor.Jacket("#e8ecf5", 30, 420, 980) + tailor.Lapels("#ffffff", 30, 420)
            + Line("M-78,346 v-26", Coral, 6) + Line("M-66,346 v-22", "#3f5fa8", 6)
            + Box(-92, 340, 42, 44, 4, "#cfd5e6"),
        Sleeve = "#e8ecf5",
        Right = Arm.Holding(Props.Clipboard) with { Fore = 114 },
    };

    /// <summary>
    /// The hood is a ring: its outline goes down the outside to y 206 and returns along an inner
    /// edge that leaves the face open. The shaded stroke retraces the right half of that inner edge
    /// in the opposite direction, so the two must be edited together. Behind fills the space
    /// between head and hood with a dark lining. The five pale drops run from (44, -156) to (128,
    /// -12), falling faster as i * i grows. Face sets only four members and keeps Face's defaults
    /// for the rest.
    /// </summary>
    private static Person WomanInYellow => new("AYYA", "#34406b", Build.Curvy with { Waist = 122 }, Skull.Oval)
    {
        // This value is about placement, not stature. A negative Height puts a figure lower, as
        // with the child Poppy at -170, so -340 makes up for the higher spot where she is placed.
        // If that spot changes, the constant has to change with it.
        Height = StandsHigher,
        Face = new() { Skin = "#f0cdb8", Lips = "#bd6672", Rosy = 0.14, MouthSize = 0.95 },
        Hair = new("#33203f",
            "M20,-140 C-70,-150 -104,-90 -102,-20 Q-104,60 -70,130 C-86,60 -86,10 -80,-26 C-40,-44 0,-66 22,-104 "
            + "Q44,-56 82,-30 C88,10 86,60 70,130 Q104,60 102,-20 C104,-80 80,-134 20,-140Z")
        {
            Shine = "M4,-110 Q-24,-76 -64,-58 Q-26,-86 4,-110Z",
        },
        Behind = Fill(Symmetric("M0,-170 C90,-160 130,-70 130,20 C130,100 90,150 40,170 L0,170"), "#6b4a22"),
        Skin = Marks.EyeBags,
        Hat = Fill(Symmetric("M0,-192 C96,-180 146,-80 144,20 C142,110 80,176 0,206 L0,180 C70,140 112,90 112,10 "
            + "C112,-70 70,-118 0,-120"), Raincoat)
            + Line("M-24,-168 C-84,-146 -120,-80 -126,-10", Light(Raincoat, 0.5), 7)
            + Line("M0,-120 C70,-118 112,-70 112,10 C112,90 70,140 0,180", Shade(Raincoat, 0.16), 7)
            + Repeat(5, i => Oval(44 + i * 21, -156 + i * i * 9, 3, 5.5, Cream, 0.8)),
        Outfit = tailor => tailor.Top(Shade(Raincoat, 0.06), 170) + Line($"M14,200 V{Build.Bottom}", Shade(Raincoat), 4)
            + Tailor.Buttons("#6b4a22", 270, 7, 80, -6) + Both(Line("M44,190 q8,60 2,110", Cream, 5))
            + Line("M-84,250 Q-94,330 -84,420", Light(Raincoat, 0.5), 7),
        Sleeve = Raincoat,
        Left = Arm.BehindBack,
        Right = Arm.Holding(Props.Phone),
    };
}
