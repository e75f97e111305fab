/*
 * Describes three characters and adds one special scene to the first. Each description is plain
 * data that is rebuilt on every read, with the clothes left as a function of a tailor. Sparrow
 * also hands AddCatch over as Extra, a callback that takes the rig and gives it one more layer and
 * an animation state. The parameter name Caught ties that layer to that state, so it must be spelt
 * the same in both.
 */
using static LastSeen.Tools.Ink;
using static LastSeen.Tools.Rigs.Outline;

namespace LastSeen.Tools.Rigs;

internal static partial class Cast
{
    /// <summary>
    /// The id is STSY, not the property's name, and the state in AddCatch starts with it too. The
    /// eleven ribs on the hat follow the curve of its brim: x is i * 18 - 90, and y drops with the
    /// square of the distance from rib 5. Rib 5 starts at (0, -111) and rib 0 at (-90, -97). Each
    /// pocket flap is 3 units wider than its pocket on either side and is drawn after it, to
    /// overlap its top.
    /// </summary>
    private static Person Sparrow => new("STSY", "#d9805a", Build.Bundled, Skull.Heart)
    {
        Height = -22,
        Face = new()
        {
            Skin = "#e8bf9a",
            Brow = "#4a2f24",
            Iris = "#a8752a",
            Lips = "#cc8572",
            EyeTilt = 7,
            BrowWeight = 6,
            BrowArch = 5,
            BrowY = -28,
            MouthY = 70,
            MouthSize = 0.9,
        },
        Hair = new("#5c3a28", "M-94,-80 L-116,-10 L-100,-18 L-110,46 L-96,38 L-88,78 L-84,4 L-76,-46 L-58,-34 L-46,-56 "
            + "L-18,-34 L-12,-58 L16,-42 L26,-60 L60,-40 L74,-50 L84,4 L88,78 L96,38 L110,46 L100,-18 L116,-10 L94,-80 "
            + "L0,-110Z"),
        Skin = At(-54, 36, Box(-15, -6, 30, 12, 4, "#8fd0d9") + Box(-5, -6, 10, 12, 0, Cream), 20),
        Hat = Fill("M-98,-84 C-104,-170 -30,-196 24,-190 C90,-184 108,-140 98,-84Z", "#3f4f78")
            + Fill("M-104,-100 Q0,-136 104,-100 L104,-54 Q0,-88 -104,-54Z", "#54679a")
            + Repeat(11, i => Line($"M{i * 18 - 90},{Math.Pow(i - 5, 2) * 0.55 - 111:0} v32", "#3f4f78", 3)),
        Outfit = tailor => tailor.Top("#3a3550") + tailor.Trousers(Slate) + tailor.Jacket("#6f7a3f", 14, 300, 860)
            + tailor.Hood("#899452", "#d9cfa8")
            + Both(Box(44, 350, 62, 70, 8, "#5c6635") + Box(41, 342, 68, 24, 7, "#899452")),
        Sleeve = "#6f7a3f",
        Left = Arm.BehindBack,
        Right = Arm.BehindBack,
        Extra = AddCatch,
    };

    /// <summary>
    /// The six dark checks are 16 wide with 16 between them, from x -88 to 88, so they sit evenly
    /// about the centre. Math.Abs(i - 2.5) * 3 lowers the outer ones: y is -109.5 for the middle
    /// pair and -103.5 at the ends. The peak is joined on after them and hides the foot of the
    /// middle checks. The tie goes between shirt and jacket so that the jacket closes over it.
    /// </summary>
    private static Person Hale =>
        new("HALE", "#7fa3c9", Build.Fit with { Neck = 34, Shoulder = 142, Hip = 142 }, Skull.Square)
        {
            Height = 18,
            Face = new()
            {
                Skin = "#e8b896",
                Brow = "#45302c",
                Iris = "#5c7080",
                Nose = Nose.Straight,
                Lips = "#b86a68",
                EyeOpening = 0.8,
                EyeSize = 0.94,
                BrowArch = 4,
                BrowWeight = 6.5,
                BrowY = -27,
                MouthY = 77,
                Rosy = 0.14,
            },
            Hair = new("#54392f", Temples) { Back = Symmetric("M0,-100 L98,-70 C118,-10 116,60 92,92 L0,96") },
            Skin = Marks.SmileLines + Marks.CrowsFeet,
            Hat = Fill(Symmetric("M0,-184 C50,-182 118,-160 124,-130 L96,-92 L0,-92"), "#2b3a70")
            + Fill(Symmetric("M0,-116 Q60,-116 98,-102 L97,-70 L0,-80"), Cream)
            + Repeat(6, i => Box(i * 32 - 88, -111 + Math.Abs(i - 2.5) * 3, 16, 26, 0, Night))
            + Fill(Symmetric("M0,-90 Q64,-90 99,-72 Q66,-46 0,-48"), Night)
            + Line("M-56,-72 Q-30,-79 0,-78", "#4a4f78", 4)
            + At(0, -146, Fill(Star(22), Gold)),
            Outfit = tailor => tailor.Top("#cfe0f2", 176, vee: true) + Tailor.Tie(Night) + tailor.Trousers(Slate)
                + tailor.Jacket("#2b3a70", 0, 340) + tailor.Lapels("#3c4e8c", 0, 340) + tailor.Collar("#e6f0fa")
                + Tailor.Buttons(Gold, 370, 4, x: 10) + At(-76, 300, Fill(Symmetric("M0,-20 L18,-14 Q18,14 0,24"), Gold))
                + Box(62, 262, 34, 56, 6, Night) + Line("M70,262 v-26", Night, 6) + Dot(84, 274, 4, Mint),
            Sleeve = "#2b3a70",
            Left = Arm.BehindBack,
            Right = Arm.BehindBack,
        };

    /// <summary>
    /// The coat runs down to Build.Bottom, so no trousers are joined on. The scarf comes last
    /// because it has to lie over the lapels and the top of the coat.
    /// </summary>
    private static Person Ansel => new("ANSEL", "#4a6590", Build.Stooped, Skull.Long)
    {
        Height = -36,
        Face = Man("#efc8b0", Snow) with
        {
            Iris = "#6f8fa8",
            Nose = Nose.Bulb,
            EyeTilt = -10,
            EyeOpening = 0.75,
            EyeSize = 0.84,
            EyeGap = 40,
            BrowWeight = 10,
            MouthY = 86,
            MouthSize = 0.95,
        },
        Hair = new(Snow, Temples),
        Skin = Marks.Wrinkles + Marks.EyeBags,
        Worn = Marks.Moustache("#fbf8fb", 1.3),
        Hat = Fill(Symmetric("M0,-176 Q30,-194 62,-184 Q84,-150 90,-84 L0,-84"), "#6b5648")
            + Fill(Symmetric("M0,-118 Q50,-118 86,-124 L91,-86 L0,-80"), "#33283a")
            + Fill(Symmetric("M0,-90 Q90,-90 138,-100 C130,-62 60,-56 0,-56"), "#806855")
            + Line("M-44,-168 Q-56,-150 -58,-134", "#8f7764", 6),
        Outfit = tailor => tailor.Top("#5c5468") + tailor.Jacket("#c4965c", 0, 380, Build.Bottom)
            + tailor.Lapels("#d9b07a", 0, 380) + Tailor.Buttons("#5c4030", 440, 4, 80, 14) + tailor.Scarf("#c9353f"),
        Sleeve = "#c4965c",
        Left = Arm.OnHeart with { Fore = 124 },
    };

    /// <summary>The heroine's hand comes in from the side and takes the pickpocket by the sleeve.</summary>
    private static void AddCatch(RigSource rig)
    {
        // The colours come from a default Face, not from Sparrow's, because the hand is somebody
        // else's; changing her skin leaves it alone. Caller takes its hand colours the same way.
        var face = new Face();
        // The sleeve is painted over the end of the wrist. Each finger is drawn twice, 16 wide in
        // the shade and then 13 wide in the skin colour, so that a thin dark edge separates it
        // from its neighbour.
        var hand = Line("M-150,440 L-210,492", face.Skin, 44) + Fill(Limb((-226, 506), 34, (-640, 900), 70), "#e8895f")
            + Oval(-150, 436, 36, 30, face.Skin) + Line("M-166,424 L-150,388", face.Skin, 17)
            + Repeat(4, i => Line($"M-140,{416 + i * 14} l36,-8", face.SkinShade, 16)
                + Line($"M-146,{417 + i * 14} l42,-9", face.Skin, 13));
        // The drawing is first set off by (-150, 70), and Caught then moves it by (140, -90). At a
        // full Caught of 1 the two leave a net shift of (-10, -20), so changing either pair
        // changes where the hand grips.
        rig.Add("CatchingHand", "Body", At(-150, 70, hand)).Fade("Caught").Move("Caught", 140, -90);
        // The set lines hold one value for the state, while keys lists time:value pairs. The last
        // key, at 1.5, must stay within the length of 1.6. Lean swings to 3, back to -1.5 and
        // settles at 0.8, the jolt of being grabbed.
        rig.Animation = """
            <layer>
              <state name="STSY_18" length="1.6">
                <set on="Eyes" value="3" />
                <set on="Mouth" value="6" />
                <set on="BrowLift" value="1" />
                <set on="BrowSlant" value="1" />
                <set on="Sweat" value="1" />
                <set on="Caught" value="1" />
                <set on="Turn" value="-1" />
                <keys on="Lean">0:0 0.4:3 0.7:-1.5 1:2 1.5:0.8</keys>
                <keys on="Rise">0:0 0.3:1.8 1:0.8</keys>
              </state>
            </layer>
            """;
    }
}
