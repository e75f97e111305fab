/*
 * Describes three characters, using loops where a detail repeats: a plait and a string of pearls
 * are computed from an index instead of being written out. Everything else is fixed data, built
 * anew on each read. The clothes are functions of a tailor, and what they join last lies on top.
 * Shapes given to At are drawn around their own origin first, then placed and, where an angle
 * follows, turned as one piece.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The plait is nine overlapping ovals, 29 apart with a vertical radius of 29, so each reaches
    /// the centre of the next. i % 2 * 2 - 1 gives -1 or 1, which shifts them 6 left or right, and
    /// i % 2 * 56 - 28 tilts them by -28 or 28. Oval 0 lands at (74, 78) and oval 1 at about (90,
    /// 107), slightly narrower. The tuft and its tie start near y 335, just past the last centre at
    /// 310. The belt buckle stands 4 units above and below its band.
    /// </summary>
    private static Person Nadia => new("NADIA", "#4a9aa0", Build.Curvy with { Hip = 134 }, Skull.Oval)
    {
        Height = 10,
        Face = new()
        {
            Skin = "#dba97c",
            Brow = "#2a1820",
            Iris = "#7d7a35",
            Nose = Nose.Straight,
            Lips = "#b04a50",
            BrowWeight = 7,
            EyeTilt = 3,
            EyeOpening = 0.95,
            MouthY = 74,
            Rosy = 0.2,
        },
        Hair = new("#33202a", "M-22,-152 C-84,-150 -108,-96 -103,-36 Q-102,-8 -90,10 C-84,-40 -52,-64 -28,-104 "
            + "C0,-62 60,-62 80,-20 Q90,20 80,70 C112,40 112,-20 106,-60 C98,-128 46,-160 -22,-152Z")
        {
            Back = Symmetric("M0,-100 L96,-60 C106,10 96,90 60,150 L0,150"),
            Shine = "M-10,-132 C40,-134 80,-104 90,-52 C66,-96 34,-116 -10,-132Z M-42,-130 Q-80,-112 -88,-64 "
                + "Q-70,-104 -42,-130Z",
            Tail = Repeat(9, i => At(
                    80 + Math.Sin(i * 0.4) * 10 + (i % 2 * 2 - 1) * 6, 78 + i * 29,
                    Oval(0, 0, 21 - i * 0.7, 29, "#33202a")
                        + Line("M-6,-12 Q-10,2 -3,16", "#5c4450", 3.5), i % 2 * 56 - 28))
                + Fill("M76,334 Q52,376 74,406 Q98,376 82,334Z", "#33202a") + Line("M68,338 h20", Gold, 9),
        },
        Skin = Dot(-50, 56, 2.4, "#5c3020"),
        Trim = Dot(-93, 36, 6, Gold),
        Outfit = tailor => tailor.Top("#f0e2d0", 200) + tailor.Jacket("#c9353f", 0, 350, Build.Bottom)
            + tailor.Lapels("#e05458", 0, 350) + Both(Tailor.Buttons("#5c1a2c", 380, 2, 70, 40))
            + tailor.Fitted(Tailor.Band(510, 548, "#9c2638"), ease: 11) + Line("M-18,506 h36 v46 h-36Z", Gold, 5),
        Sleeve = "#c9353f",
        Left = Arm.Akimbo,
        Right = Arm.Holding(Props.Phone),
    };

    /// <summary>
    /// The hair is three clouds, one on top and one at either side at x -88 and 88, so moving the
    /// head's width means moving both sides. The collar is joined on after the apron and therefore
    /// lies over its straps. RolledSleeves is set along with a Sleeve in the shirt's colour.
    /// </summary>
    private static Person Felix => new("FELIX", "#e89a6b", Build.Broad, Skull.Square)
    {
        Height = 66,
        Face = Man("#a86f48", "#22161f") with
        {
            Iris = "#6b4022",
            Nose = Nose.Broad,
            EyeSize = 0.96,
            EyeOpening = 1,
            EyeTilt = -3,
            BrowY = -30,
            MouthSize = 1.25,
        },
        Hair = new("#2a1a24", Cloud(0, -116, 88, 46, 13) + Cloud(-88, -58, 12, 38, 6) + Cloud(88, -58, 12, 38, 6))
        {
            Strands = Hair.Curls(-96, 72, 46, 6) + Hair.Curls(-84, 40, 22, 3),
        },
        Skin = Marks.Stubble("#22161f") + At(58, 34, Oval(0, 0, 15, 5, Cream, 0.3), -20),
        Outfit = tailor => tailor.Top("#7fa8d0", 214, vee: true) + tailor.Trousers(Slate)
            + tailor.Apron("#f3e6d0", "#b08a5c", 88, 280) + tailor.Collar("#a3c4e3"),
        Sleeve = "#7fa8d0",
        RolledSleeves = true,
        Left = Arm.Holding(Props.Loaf),
    };

    /// <summary>
    /// Eleven pearls close a half circle because ten steps of pi / 10 need both ends. Pearl 0 is at
    /// (36, 150), pearl 5 at (0, 196) and pearl 10 at (-36, 150); y grows downwards, so the string
    /// hangs. They are joined on after the lapels to lie over the coat. Brim, crown and highlight
    /// share one At, which tilts the whole hat by -11.
    /// </summary>
    private static Person Odile =>
        new("ODILE", "#d9b060", Build.Stooped with { Neck = 27, Shoulder = 116, Arm = 30 }, Skull.Heart)
        {
            Height = -78,
            Face = new()
            {
                Skin = "#a06c4a",
                Brow = "#d5d0dc",
                Iris = "#4f3020",
                Nose = Nose.Broad,
                Lips = "#8f2f52",
                EyeSize = 0.88,
                EyeOpening = 0.82,
                BrowArch = 11,
                BrowWeight = 3.5,
                MouthSize = 0.92,
            },
            Hair = new("#d9d5e3", Cloud(0, -104, 88, 26, 12) + Cloud(-86, -58, 18, 50, 9) + Cloud(86, -58, 18, 50, 9))
            {
                Strands = Hair.Curls(-24, 96, 72, 9),
            },
            Skin = Marks.Wrinkles + Marks.EyeBags,
            Trim = Both(Dot(93, 40, 9, Cream)),
            Hat = At(-6, -116, Oval(0, 14, 88, 20, "#3a1a3f")
            + Fill("M-122,12 C-120,-58 96,-66 108,0 Q0,22 -122,12Z", "#5c2a5e")
            + Line("M0,-42 l3,-15", "#5c2a5e", 8) + Line("M-88,-10 Q-50,-34 0,-32", "#80467f", 6), -11),
            Outfit = tailor => tailor.Top("#e8d8e0", 200) + tailor.Jacket("#7a3568", 0, 360, Build.Bottom)
                + tailor.Lapels("#96508a", 0, 360) + Tailor.Buttons(Gold, 390, 4, 76, 14)
                + Repeat(11, i =>
                    Dot(36 * Math.Cos(i * Math.PI / 10), 150 + 46 * Math.Sin(i * Math.PI / 10), 6.5, "#ffffff")),
            Sleeve = "#7a3568",
            Right = Arm.OnHeart,
        };
}
