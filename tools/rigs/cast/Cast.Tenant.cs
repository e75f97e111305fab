/*
 * Describes three characters for the partial Cast class, as shapes, colours and poses with no
 * behaviour of their own. Each read of a property makes a new Person from presets such as
 * Build.Plump and Skull.Long. Clothes come from a function that is given a tailor and returns one
 * joined string, so garments are listed from the skin outwards. Sleeve and Cuff sit outside that
 * string and have to be matched to it by hand.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The shawl is drawn as one side and doubled by Both. Its inner edge goes past the centre line
    /// to x -6, so that the sides overlap instead of leaving a slit at the front. The brooch at (0,
    /// 296) is joined on afterwards to cover the crossing, and its smaller dot leaves a gold rim 7
    /// units wide. Sleeve takes the shawl's colour and Cuff the dress's, which makes the dress show
    /// at the wrist.
    /// </summary>
    private static Person Pell => new("PELL", "#4f9a8c", Build.Plump, Skull.Round)
    {
        Height = -92,
        Face = new()
        {
            Skin = "#f6d2c0",
            Brow = "#b5adbf",
            Iris = "#5b86ad",
            Nose = Nose.Button,
            Lips = "#cf7886",
            Rosy = 0.5,
            EyeSize = 0.84,
            EyeTilt = -5,
            Lashes = false,
            MouthSize = 0.88,
            BrowY = -36,
        },
        Hair = new(Snow, Symmetric("M0,-148 C60,-156 100,-122 106,-80 C122,-54 114,-14 94,0 C88,-30 80,-50 66,-66 "
            + "C40,-74 14,-84 0,-100"))
        {
            Back = Cloud(0, -166, 48, 38, 7),
            Strands = "M-14,-116 Q-70,-108 -96,-48 M-20,-134 Q-66,-132 -88,-96 M14,-116 Q70,-108 96,-48 M20,-134 "
                + "Q66,-132 88,-96",
        },
        Skin = Marks.Wrinkles,
        Worn = Marks.RoundGlasses("#a8567a", 9, 28) + Both(Line("M86,-4 C112,70 96,140 52,160", Gold, 2.5)),
        Outfit = tailor => tailor.Top("#5d4a7d", 172) + tailor.RoundCollar(Cream)
            + Both(Fill("M52,146 Q104,164 126,196 L146,400 L20,520 L-6,300 Q50,230 52,146Z", "#b99ad9")
                + Line("M84,176 Q80,260 14,320 M116,196 Q110,310 22,390", "#9c7cc2", 5))
            + Dot(0, 296, 18, Gold) + Dot(0, 296, 11, "#3f9a8c"),
        Sleeve = "#b99ad9",
        Cuff = "#5d4a7d",
        Left = Arm.Folded,
        Right = Arm.Holding(Props.Keys),
    };

    /// <summary>
    /// Neither arm is set, so both keep Person's default pose. The stubble repeats the second
    /// colour given to Man, while the hair uses a lighter one. The buttons and the shoulder stroke
    /// go through Both together, which makes two columns of buttons from a single call at x 30.
    /// </summary>
    private static Person Ivo => new("IVO", "#5b78b5", Build.Thin, Skull.Long)
    {
        Height = 30,
        Face = Man("#f6d6c0", "#b5552a") with
        {
            Iris = "#5f8f6a",
            Nose = Nose.Long,
            EyeOpening = 0.8,
            EyeTilt = -7,
            EyeGap = 40,
            BrowWeight = 6,
            MouthY = 82,
        },
        Hair = new("#c9622f",
            "M-86,10 C-104,-30 -106,-90 -80,-124 L-86,-144 L-56,-144 L-46,-166 L-20,-154 L6,-174 L20,-156 L54,-162 "
            + "L56,-144 C104,-120 106,-40 86,10 Q84,-40 66,-80 L48,-66 L42,-88 L14,-66 L10,-90 L-22,-72 L-24,-92 "
            + "L-66,-78 Q-84,-40 -86,10Z")
        {
            Shine = "M-70,-106 L-40,-142 L-44,-116Z M-22,-112 L2,-152 L0,-116Z M26,-110 L44,-144 L46,-112Z",
        },
        Skin = Marks.Stubble("#b5552a") + Marks.EyeBags + Marks.Freckles,
        Outfit = tailor => tailor.Top("#8a2b42", 170) + tailor.Trousers(Slate, 640) + tailor.RollNeck("#6e2038")
            + Line("M-42,160 Q0,202 42,160 M-58,226 L-40,620 M58,226 L40,620", Gold, 4)
            + Both(Tailor.Buttons(Gold, 250, 6, x: 30) + Line("M62,166 L106,186", Gold, 9)),
        Sleeve = "#8a2b42",
        Cuff = Gold,
    };

    /// <summary>
    /// Jacket ends at 640 here and Sleeve has a pale colour instead of the jacket's green, so the
    /// garment reads as a waistcoat over a shirt. Giving Sleeve the jacket's colour would turn it
    /// into a coat. The bow tie follows the collar in the string because it sits on top of it. The
    /// moustache has its own path and repeats the hair colour.
    /// </summary>
    private static Person Sunil => new("SUNIL", "#c9705a", Build.Fit with { Shoulder = 142 }, Skull.Square)
    {
        Height = 8,
        Face = Man("#b97f56", "#1c1626") with
        {
            Iris = "#4a2a1e",
            Nose = Nose.Long,
            BrowArch = 10,
            BrowY = -31,
            MouthY = 81,
        },
        Hair = new("#1c1626", "M-88,12 C-102,-30 -106,-84 -84,-116 Q-70,-140 -46,-140 C-10,-172 70,-162 92,-112 "
            + "C106,-80 100,-30 88,12 Q84,-40 68,-78 C30,-76 -20,-86 -46,-104 L-70,-76 Q-84,-40 -88,12Z")
        {
            Shine = "M-34,-126 C0,-154 54,-146 76,-108 C44,-134 6,-138 -34,-126Z",
            Strands = "M-93,-40 l3,24 M93,-40 l-3,24",
        },
        Skin = Marks.CrowsFeet,
        Worn = Fill(Symmetric("M0,58 C14,50 24,66 44,56 C38,76 10,72 0,65"), "#1c1626"),
        Outfit = tailor =>
            tailor.Top(Cream, 176, vee: true) + tailor.Trousers(Slate) + tailor.Jacket("#1f5f52", 0, 350, 640)
            + tailor.Collar("#ffffff") + Tailor.BowTie("#b5304c") + Tailor.Buttons(Gold, 372, 4, 54, 10)
            + Box(52, 282, 52, 17, 4, Gold),
        Sleeve = "#f3ebe8",
        Left = Arm.BehindBack,
        Right = Arm.OnHeart,
    };
}
