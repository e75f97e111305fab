/*
 * Supplies three Person descriptions to the partial Cast class, each built anew when its property
 * is read. Hair, marks and trimmings are SVG fragments drawn around a head near (0, 0), with y
 * growing downwards, while Outfit waits for a tailor before it produces anything. Fragments are
 * joined with plus, and within one string that order is the paint order.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The star is joined on between the top and the jacket, so the jacket may cover its edges but
    /// the top cannot. Lapels takes the same 46 and 400 as Jacket; change one pair and the other
    /// has to follow, or the lapels leave the opening they border.
    /// </summary>
    private static Person Lark => new("LARK", "#5a4ab0", Build.Slight, Skull.Heart)
    {
        Height = -18,
        Face = new()
        {
            Skin = "#fbdcc8",
            Brow = "#a8457a",
            Iris = "#7a62c9",
            Lips = "#e0457b",
            EyeSize = 1.12,
            EyeTilt = 6,
            BrowWeight = 3.5,
            MouthSize = 0.92,
            MouthY = 70,
        },
        Hair = new("#f77fb0",
            "M0,-156 C-84,-156 -116,-96 -118,-20 C-120,30 -116,56 -100,70 Q-84,20 -80,-46 L-34,-50 L-28,-74 L-20,-50 "
            + "L36,-50 L44,-70 L48,-49 L80,-46 Q84,20 100,70 C116,56 120,30 118,-20 C116,-96 84,-156 0,-156Z")
        {
            Back = Symmetric("M0,-140 C90,-140 124,-60 124,20 C124,86 100,112 60,112 L0,104"),
            Sway = 3,
            Shine = "M-86,-86 Q-60,-128 0,-130 Q60,-128 86,-86 L60,-100 L50,-90 L30,-108 L0,-98 L-26,-110 L-48,-90 "
                + "L-58,-102Z",
        },
        Skin = Both(Oval(48, -12, 26, 13, "#b07ae0", 0.35)),
        Hat = Both(Line("M88,44 v30", Gold, 2.5) + At(88, 88, Fill(Star(18), Gold))),
        Outfit = tailor => tailor.Top(Night, 226) + At(0, 300, Fill(Star(30), Coral)) + tailor.Trousers("#4a2f6b", 530)
            + tailor.Jacket("#bfc4dc", 46, 400, 500) + tailor.Lapels("#eef0fb", 46, 400)
            + Line("M-26,140 Q0,152 26,140", Night, 9) + Dot(0, 154, 5, Mint),
        Sleeve = "#bfc4dc",
        Left = Arm.Holding(Props.Microphone),
        Right = Arm.Akimbo,
    };

    /// <summary>
    /// The oval at y 86 repeats the skin colour to open a gap in the beard for the mouth at 82, and
    /// the beard repeats the hair colour, so a recolouring touches several values. Sleeve matches
    /// the roll neck, not the darker top. The arms start from the same folded pose but get
    /// different Fore angles, 96 and 104, through copies that leave the preset as it was.
    /// </summary>
    private static Person Gideon => new("GIDEON", "#b5566b", Build.Broad, Skull.Heavy)
    {
        Height = 44,
        Face = Man("#e3ae8a", "#55506a") with
        {
            Iris = "#56708a",
            Nose = Nose.Broad,
            EyeOpening = 0.72,
            BrowWeight = 10,
            BrowY = -23,
            MouthY = 82,
        },
        Hair = new("#9a97ab", "M-90,-40 L-99,-10 L-90,20Z M90,-40 L99,-10 L90,20Z"),
        Skin = Marks.CrowsFeet + At(-34, -104, Oval(0, 0, 30, 11, Cream, 0.35), -22)
            + Line("M-38,-58 Q0,-66 38,-58 M-28,-72 Q0,-78 28,-72", "#b97f68", 2.5),
        Trim = Fill(Symmetric("M0,56 C30,50 40,66 58,56 Q86,44 93,4 C112,60 102,120 52,146 Q24,158 0,158"), "#9a97ab")
            + Oval(0, 86, 31, 18, "#e3ae8a") + Line("M-30,120 l4,16 M0,124 v18 M30,120 l-4,16", "#c5c2d3", 4),
        Worn = Marks.Moustache("#85829a", 1.1),
        Outfit = tailor => tailor.Top("#2b2840") + tailor.RollNeck("#383452") + tailor.Trousers("#4a4760", 640),
        Sleeve = "#383452",
        Left = Arm.Folded with { Upper = -3, Fore = 96, Wrist = 2 },
        Right = Arm.Folded with { Upper = -3, Fore = 104 },
    };

    /// <summary>
    /// Tail is painted apart from the rest of the hair, so it repeats the hair colour, and its tie
    /// comes last to lie over the strands. The jacket's ribs are seven strokes at x 58 to 130, 12
    /// apart, run through Fitted with the jacket's own end, 900, as their lower limit. The lapels
    /// are joined on after the ribs so that the ribs do not run across them.
    /// </summary>
    private static Person Wen => new("WEN", "#5f8f78", Build.Stooped with { ShoulderY = 200, Waist = 114 }, Skull.Lean)
    {
        Face = Man("#e6bd96", "#8d8a9e") with { Iris = "#4a3028", EyeOpening = 0.68, EyeTilt = -3, BrowWeight = 6 },
        Hair = new("#aeabbd", Temples)
        {
            Back = Symmetric("M0,-100 L94,-70 C108,0 96,60 60,96 L0,100"),
            Tail = Fill("M52,84 C104,110 112,200 100,270 Q94,320 72,356 C78,290 54,230 56,170 Q56,130 40,110Z",
                "#aeabbd")
                + Line("M74,150 Q92,220 84,290", "#d3d1de", 4) + Line("M54,134 L84,118", "#8a2b42", 10),
        },
        Skin = Marks.Wrinkles + Marks.Stubble("#8d8a9e"),
        Hat = Fill("M-102,-54 C-128,-110 -70,-160 10,-158 C90,-156 130,-106 102,-54 Q0,-92 -102,-54Z", "#56607a")
            + Fill("M-98,-56 Q0,-122 98,-56 Q60,-58 0,-62 Q-60,-58 -98,-56Z", "#3a4059")
            + Line("M-84,-104 Q0,-140 88,-104", "#737d99", 4) + Oval(6, -158, 12, 5, "#3a4059"),
        Outfit = tailor => tailor.Top("#4f6b62") + tailor.Jacket("#96623a", 24, 400, 900)
            + tailor.Fitted(Both(Repeat(7, i => Line($"M{58 + i * 12},160 V900", "#7d4e30", 2.5))))
            + tailor.Lapels("#b07a4a", 24, 400),
        Sleeve = "#96623a",
        Right = Arm.Holding(Props.TuningFork),
    };
}
