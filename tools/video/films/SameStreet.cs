/*
 * Shows one street in two ages through one camera. Draw computes a view from Time and gives it to
 * the dusk street and, through Handset, to LongAgo, so the two pictures stay aligned and the
 * phone's screen acts as a hole, not as a photograph. Once the opening is complete, LongAgo is
 * drawn over the whole frame and the camera goes down to the girls.
 */
using LastSeen.Tools.Sound;
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Video;

/// <summary>
/// The phone, held up to Lantern Street, is a window on the street of twenty years ago. The camera goes through.
/// </summary>
internal sealed class SameStreet : Film
{
    private const double Answers = 2.6;
    private const double Opens = 4.2;
    private const double Descends = 5.6;
    private const double SeesHerself = 7.6;
    private const double SeesZ = 11;

    private static readonly View OnTheTower = new(760, 812, 1);
    private static readonly View OnTheGirls = new(300, 1200, 2.3);

    public override int Seconds => 15;

    protected override void Draw()
    {
        var view = OnTheTower.Towards(OnTheGirls, Ease(Descends, 2.2));
        var opened = Ease(Opens, Descends - Opens);
        if (opened < 1)
        {
            using (Through(view))
                Show("Backgrounds/street_dusk");
            Wash(Fade(Night, .5 * Ease(.8, 1.4)));
            Handset(view, opened);
        }
        else
        {
            LongAgo(view);
        }

        Vignette(.7 + .3 * opened);
        SubtitleShade();
    }

    protected override void Score(Tape tape)
    {
        const double beat = .7;
        foreach (var ring in new[] { .4, 1.5 })
            tape.Add(ring, Effects.Buzz(), .25).Play(ring, Marimba, "D6 A6 D6 A6", .11, .3);
        // The pad's third chord lasts 4.7 beats so that the fourth enters after 15.7 beats of .7,
        // at 10.99, together with SeesZ.
        tape.Add(Answers, Effects.Tap(1500, .008), .3)
            .Add(Opens - .4, Effects.Whoosh(2.6, 300, 1300), .07)
            .Play(0, Pad, "A3+E4:6 A3+C4+F4:5 G3+C4+E4:4.7 A3+C#4+E4:5", beat, .15)
            .Play(Opens, Harp, "F3 C4 F4 A4 C5 E5 A5:8", beat / 4, .35, pan: -.3)
            .Play(Descends, Vibraphone, "F4:1.5 F4", beat, .25, pan: .4)
            .Play(SeesHerself, MusicBox, "G5:.5 C6:.5 B5 G5 B5:1.5", beat, .45, pan: .2)
            .Play(SeesHerself, Piano, "C3:4", beat, .35)
            .Play(SeesZ, Piano, "A2+E3:5", beat, .4)
            .Play(SeesZ, Piano, "E5:.5 A5:.5 G#5 E5:3", beat, .7)
            .InRoom(3, .5);
    }

    private void Handset(View view, double opened)
    {
        // These two shakes repeat the times of the buzzes in Score, .4 and 1.5, and have to be
        // changed with them.
        var ringing = Time < Answers ? Pulse(.4, .7) + Pulse(1.5, .7) : 0;
        var x = double.Lerp(495, Middle, opened) + 5 * ringing * Swing(.13);
        var y = double.Lerp(1900 - 1480 * Ease(-.2, 2.2), Height / 2, opened);
        var size = double.Lerp(1, 2.9, opened);
        // The border widens the shape on each side around the same centre, so Outline(0) is the
        // screen and Outline(16) the body around it.
        string Outline(double border) => RectOutline(
            x - (165 + border) * size, y - (350 + border) * size,
            (330 + 2 * border) * size, (700 + 2 * border) * size, 40 + border);

        Shape(Outline(16), 0x0c0a1c);
        Stroke(Outline(16), 3, Quiet);
        using var screen = Within(Outline(0));
        LongAgo(view);
        // The caller's panel has faded by Opens, the moment the phone starts to grow, and so its
        // measurements need no size factor.
        using var caller = Faded(1 - Ease(Opens - .5, .5));
        using var origin = Moved(x, y + 280);
        Rect(-145, -48, 290, 96, Fade(Night, .9), 48);
        Circle(-96, 0, 36, Gold);
        Write("Z", -96, 15, 40, Night);
        foreach (var bar in Enumerable.Range(0, 8))
        {
            // Half a bar is 2 units at rest. After the answer the ringing is 0 and the second term
            // rises to .6, which gives 2 + .6 * 12 = 9.2 where the swing passes zero.
            var half = 2 + (ringing + Ease(Answers, .3) * .6) * (12 + 10 * Swing(.4, bar * 2));
            Line(-30 + bar * 20, -half, -30 + bar * 20, half, 8, Time < Answers ? Quiet : Mint);
        }
    }

    private void LongAgo(View view)
    {
        using var camera = Through(view);
        Show("Backgrounds/street_old");
        using (Faded(.42 * Ease(Descends + .6, 1.6)))
            Rect(0, 0, 1400, Height, Night);

        // The girls stand where the photograph has them. The light finds the small one first.
        var (small, tall) = (Ease(SeesHerself - .4, 1), Ease(SeesZ - .4, 1));
        Glow(335, 1250, 130, strength: .8 * small);
        Glow(250, 1130, 190, strength: .8 * tall);
        if (Time > Descends)
            Leaves();
        Pool(280, 1318, 130, 18, Night, .7);
        using var girls = Moved(175, 1029, .975);
        // The small head turns by 12 when its light comes, returns to 0 as the tall girl is lit,
        // and from 11.6 turns by 20 the other way.
        Show("Props/sisters",
            ("smallHead", $"rotate({12 * small * (1 - tall) - 20 * Ease(SeesZ + .6, .8):0.##} 161 190)"),
            ("tallHead", $"rotate({11 * tall:0.##} 79 84)"));
    }

    /// <summary>The first breath of the storm that will take the spire.</summary>
    private void Leaves()
    {
        Seed(21);
        foreach (var leaf in Enumerable.Range(0, 14))
        {
            var flight = Progress(Descends + 1.2 + leaf * .45, Between(28, 40) / 10);
            var y = Between(1020, 1260) + 70 * flight + 14 * Swing(1.7, leaf);
            // A leaf that is not in flight is drawn fully transparent and not skipped, because
            // leaving out its random draws would change the path, colour and size of the leaves
            // after it.
            var colour = Fade(Pick(0xe08a5e, Gold, 0xc4606e), flight is > 0 and < 1 ? .9 : 0);
            using (Moved(500 - 400 * flight, y, Between(6, 10) / 10, 400 * flight + leaf * 50))
                Shape("M-11 0q11-11 22 0q-11 11-22 0z", colour);
        }
    }
}
