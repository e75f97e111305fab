/*
 * Describes the cast as data, from which other code draws the figures: colours, paths, a face, a
 * build and a pose for each arm. Juno sets her face out directly, while Theo starts from `Man` and
 * changes a few values. The pieces of a drawing are joined with +, and the first is painted first,
 * so their order decides what covers what. Y grows downwards.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

/// <summary>The people of the story, one file for each case. Here are the friends who appear throughout.</summary>
internal static partial class Cast
{
    private const string Slate = "#262445";
    private const string Snow = "#ece8f0";

    /// <summary>
    /// Juno and Theo are computed properties, so each reading of this list builds them anew. A new
    /// person has to be added here by hand.
    /// </summary>
    public static IEnumerable<Person> Everyone =>
    [
        Juno, Theo, Pell, Ivo, Sunil, Lark, Gideon, Wen, Bao, Mei, Preston, Nadia, Felix, Odile,
        Sparrow, Hale, Ansel, Poppy, Irene, Tobias, Rosa, Lazlo, Quill, WomanInYellow,
    ];

    /// <summary>Hair drawn back from the face, parted in the middle.</summary>
    private static string DrawnBack =>
        Symmetric("M0,-150 C70,-152 104,-104 101,-40 Q100,-14 90,4 C84,-40 50,-66 0,-100");

    /// <summary>Hair on the temples alone, for the bald and for those under hats.</summary>
    private static string Temples =>
        "M-84,-84 C-104,-60 -102,-20 -92,0 L-84,16 Q-84,-30 -72,-62Z M84,-84 C104,-60 102,-20 92,0 L84,16 "
        + "Q84,-30 72,-62Z";

    /// <summary>
    /// Null lips give a single line for the shut mouth and a thin rim for the open one, and without
    /// lashes the lid is 3.5 thick instead of 6. The iris stays at Face's default unless the caller
    /// sets it, as Theo does.
    /// </summary>
    private static Face Man(string skin, string brow) => new()
    {
        Skin = skin,
        Brow = brow,
        BrowWeight = 8,
        BrowArch = 5,
        BrowY = -28,
        Nose = Nose.Straight,
        Rosy = 0.1,
        Lashes = false,
        EyeSize = 0.9,
        EyeOpening = 0.9,
        Lips = null,
        MouthY = 77,
        MouthSize = 1.1,
    };

    /// <summary>
    /// The necklace ends the outfit so that it lies over top and jacket. Its curve is lowest at y
    /// (152 + 2 * 236 + 152) / 4 = 194, where the pendant hangs, so move both together. Sleeve
    /// repeats the jacket's colour because ArmParts draws the arms apart from the outfit.
    /// </summary>
    private static Person Juno => new("JUNO", "#e8a14f", Build.Curvy, Skull.Oval)
    {
        Face = new()
        {
            Skin = "#96603f",
            Brow = "#1c1220",
            Iris = "#6b3b22",
            Nose = Nose.Broad,
            Lips = "#8f2747",
            EyeSize = 1.06,
            EyeTilt = 4,
            MouthSize = 1.15,
            MouthY = 75,
        },
        Hair = new("#261830", Symmetric("M0,-150 C66,-150 104,-104 100,-36 L90,0 C86,-56 56,-90 0,-90"))
        {
            Back = Cloud(0, -104, 138, 116, 19),
            Strands = Hair.Curls(-104, 120, 94, 8),
        },
        Hat = Line("M-95,-52 C-84,-146 84,-146 95,-52", Coral, 17),
        Trim = Both(Ring(95, 56, 22, Gold, 5)),
        Outfit = tailor => tailor.Top("#fff0dc", 232) + tailor.Trousers(Slate, 540) + tailor.Jacket("#2a9490", 38, 440)
            + tailor.Lapels("#4db3aa", 38, 440) + Line("M-32,152 Q0,236 32,152", Gold, 2.5) + Dot(0, 198, 7, Gold),
        Sleeve = "#2a9490",
        Left = Arm.Akimbo,
        Right = Arm.Holding(Props.Cup),
    };

    /// <summary>
    /// Shoulder also places the arms, since ArmParts measures their joint from it. A BrowY of -36
    /// puts his brows 8 units above those that `Man` gives.
    /// </summary>
    private static Person Theo => new("THEO", "#3f7f93", Build.Thin with { Shoulder = 146, Neck = 35 }, Skull.Lean)
    {
        Height = 62,
        Face = Man("#f0c9a6", "#1f1a2e") with { Iris = "#5a3a2a", EyeSize = 0.96, BrowWeight = 7, BrowY = -36 },
        Hair = new("#211c33", "M-88,14 C-106,-20 -104,-50 -118,-64 L-104,-72 C-112,-100 -100,-118 -108,-136 L-80,-134 "
            + "C-60,-168 -20,-172 0,-166 L22,-186 L28,-164 C70,-168 92,-144 98,-124 L120,-116 L106,-100 "
            + "C116,-60 104,-20 88,14 Q86,-30 74,-58 L68,-42 Q50,-62 44,-88 Q30,-58 4,-46 Q12,-62 10,-78 "
            + "Q-14,-52 -48,-48 Q-38,-60 -36,-72 Q-56,-56 -76,-52 Q-86,-24 -88,14Z")
        {
            Shine = "M14,-148 Q-44,-148 -76,-98 Q-36,-130 14,-148Z M20,-126 Q0,-94 -26,-86 Q0,-104 20,-126Z M48,-142 "
                + "Q84,-124 88,-84 Q72,-118 48,-142Z",
        },
        Worn = Marks.RoundGlasses("#6b4630", 3, 31),
        Outfit = tailor => tailor.Top("#dfe9f2", 180, vee: true) + Tailor.Buttons("#a9b8cf", 230, 3, 50)
            + tailor.Trousers("#3a3350") + tailor.Jacket("#d9a032", 0, 400, 680) + tailor.Collar(Cream)
            + Tailor.Buttons("#6b4630", 420, 4, x: 12),
        Sleeve = "#d9a032",
        Left = Arm.Holding(Props.Photographs),
    };
}
