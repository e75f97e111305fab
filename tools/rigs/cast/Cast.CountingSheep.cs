/*
 * Describes three characters as data: build, face, hair, clothes and arm poses, made of SVG path
 * strings and shared presets. Each property is expression-bodied, so a read builds a new Person,
 * and the with expressions copy a preset instead of changing it. Outfit is a function that takes a
 * tailor and joins the garments into one string, in which later shapes paint over earlier ones.
 * Members left out of an initializer keep the defaults of their type.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The ten stripes are 16 tall and start 36 apart, from 196-212 down to 520-536, and Sleeve
    /// repeats their colour by hand. The apron is joined on after the striped top and the pocket
    /// after the apron, with the little cloud and its dark oval placed inside the pocket's box, y
    /// 290 to 350. Leaving Lips out would not mean the same as null, because Face's own default
    /// would then apply.
    /// </summary>
    private static Person Poppy => new("POPPY", "#6bb5d9", Build.Child, Skull.Young)
    {
        Height = -170,
        Face = new()
        {
            Skin = "#f8d5b5",
            Brow = "#3d2626",
            Iris = "#6b3f26",
            Nose = Nose.Button,
            Lips = null,
            Lashes = false,
            Rosy = 0.55,
            EyeSize = 1.14,
            EyeOpening = 1.22,
            EyeGap = 45,
            BrowWeight = 4,
            BrowY = -38,
            MouthY = 66,
            MouthSize = 0.85,
        },
        Hair = new("#42282a",
            Symmetric("M0,-150 C72,-150 106,-104 103,-36 Q102,0 92,22 Q88,-24 78,-56 L50,-58 L44,-80 L36,-59 L0,-60"))
        {
            Back = Cloud(-92, -134, 42, 42, 7) + Cloud(92, -134, 42, 42, 7),
            Shine = "M-70,-98 Q0,-150 70,-98 Q0,-126 -70,-98Z",
        },
        Hat = Both(Line("M62,-136 Q84,-126 94,-102", Coral, 11)) + At(-66, -72, Fill(Star(13), Mint), 14),
        Outfit = tailor =>
            tailor.Top(Cream, 168, print: Repeat(10, i => Tailor.Band(196 + i * 36, 212 + i * 36, "#e8707e")))
            + tailor.Apron("#f5c23f", "#e0a52a", 58, 246)
            + tailor.Fitted(Tailor.Band(900, Build.Bottom, "#f5c23f")) + Tailor.Inseam("#f5c23f", 620)
            + Both(Line("M52,470 q4,44 40,50", "#e0a52a", 5)) + Box(-34, 290, 68, 60, 14, "#e0a52a")
            + Fill(Cloud(2, 320, 16, 11, 7), Cream) + Oval(-15, 317, 7, 8, Night),
        Sleeve = "#e8707e",
        Cuff = Cream,
        Left = Arm.BehindBack,
        Right = Arm.BehindBack,
    };

    /// <summary>
    /// Sleeve is separate from Outfit, so the jacket colour is written twice and both must change
    /// together. The cream card is a box centred on (33, 305), and the cross on it is two 20-unit
    /// strokes meeting at (33, 304), which must follow the box if it moves.
    /// </summary>
    private static Person Irene => new("IRENE", "#9a7fc2", Build.Curvy with { Shoulder = 124, Neck = 28 }, Skull.Oval)
    {
        Height = -8,
        Face = new()
        {
            Skin = "#f3d0b0",
            Brow = "#3d2626",
            Iris = "#6b3f26",
            Lips = "#c9787a",
            EyeOpening = 0.82,
            EyeTilt = -3,
            BrowArch = 6,
            BrowWeight = 4,
            Rosy = 0.16,
        },
        Hair = new("#42282a", DrawnBack)
        {
            Back = Symmetric("M0,-100 L98,-60 C108,0 96,50 60,84 L0,90") + Cloud(-70, 92, 40, 38, 6),
            Shine = "M-14,-128 Q-68,-118 -86,-60 Q-60,-104 -14,-128Z M14,-128 Q68,-118 86,-60 Q60,-104 14,-128Z",
        },
        Hat = Line("M60,-66 C96,-20 70,30 88,80 M-72,-54 C-92,-10 -78,20 -88,52", "#42282a", 5),
        Skin = Marks.EyeBags + Marks.SmileLines,
        Outfit = tailor => tailor.Top("#4f9ad0", 226, vee: true) + tailor.Trousers("#4588bd", 680)
            + tailor.Jacket("#cdbfb0", 58, 380, 760) + Box(14, 280, 38, 50, 5, Cream)
            + Line("M33,294 v20 M23,304 h20", Coral, 6),
        Sleeve = "#cdbfb0",
        Left = Arm.Folded,
        Right = Arm.OnHeart,
    };

    /// <summary>
    /// Trim paints the beard first, then an oval in the face's skin colour at y 86, which bares the
    /// skin around the mouth at MouthY 82; a new skin colour has to be set in both places. In the
    /// outfit the two tool strokes start at y 350 and the pocket, whose top is at 344, is joined on
    /// after them, so it hides their lowest 6 units. Right is not set and keeps Person's default
    /// pose.
    /// </summary>
    private static Person Tobias =>
        new("TOBIAS", "#b5703f", Build.Stooped with { Shoulder = 144, Waist = 146, Hip = 148 }, Skull.Round)
        {
            Height = -12,
            Face = Man("#f0c2a3", Snow) with
            {
                Iris = "#4f8f8a",
                Nose = Nose.Bulb,
                BrowWeight = 12,
                BrowArch = 10,
                BrowY = -31,
                EyeOpening = 1,
                Rosy = 0.45,
                MouthY = 82,
            },
            Hair = new(Snow, "M-84,4 L-126,0 L-108,-22 L-148,-44 L-114,-60 L-142,-104 L-100,-102 L-104,-150 L-66,-134 "
            + "L-44,-178 L-20,-148 L14,-186 L28,-148 L76,-168 L74,-130 L128,-132 L108,-96 L150,-72 L114,-52 L138,-14 "
            + "L106,-14 L112,10 L86,4 C84,-70 60,-112 0,-112 C-60,-112 -84,-70 -84,4Z")
            {
                Strands = "M-94,-40 l-24,-4 M-84,-84 l-24,-8 M-44,-124 l-2,-24 M10,-128 l2,-26 M70,-106 l24,-12 M96,-62 "
                + "l24,-8",
            },
            Skin = Marks.CrowsFeet,
            Trim = Fill(Symmetric("M0,56 C30,50 44,68 62,56 Q88,42 94,10 L114,60 L102,70 L108,118 L84,116 L76,168 L52,156 "
            + "L32,204 L16,188 L0,222"), Snow)
            + Oval(0, 86, 29, 17, "#f0c2a3") + Both(Line("M66,92 l4,28 M32,126 l2,36", "#c9c2d6", 3.5)),
            Worn = Marks.Moustache("#ffffff", 1.2),
            Hat = Line("M-86,-64 Q0,-98 86,-64", "#5b3a34", 11) + Dot(32, -82, 26, "#c9983f") + Dot(32, -82, 18, "#7fd0d0")
            + Dot(26, -88, 6, Cream),
            Outfit = tailor => tailor.Top("#5f8a6f") + tailor.Trousers(Slate) + tailor.Apron("#8a5232", "#5b3a34", 82)
                + Line("M16,350 l-4,-36", Coral, 8) + Line("M38,350 l4,-42", Gold, 8) + Box(-4, 344, 62, 60, 8, "#6e3f28"),
            Sleeve = "#5f8a6f",
            RolledSleeves = true,
            Left = Arm.Holding(Props.Screwdriver),
        };
}
