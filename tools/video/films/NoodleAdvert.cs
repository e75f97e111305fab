/*
 * Draws a six-second advert from back to front: wall, cook, counter, bowl, gull, then hearts and
 * sign. Nothing carries over between frames; each method works out its state from Time and the
 * shared moments Lands to Signs. Cook reacts to what Thief does, and Serving empties the bowl
 * while the gull flies off. Score sets its notes to the same moments.
 */
using LastSeen.Tools.Sound;
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Video;

/// <summary>Old Bao serves a bowl, and a gull makes off with one endless noodle.</summary>
internal sealed class NoodleAdvert : Film
{
    private const double Beat = .4;
    /// <summary>
    /// These must stay in ascending order: Cook picks a face by the first one not yet reached, and
    /// the differences serve as durations. Signs has to be over .2 after Laughs for the noodle to
    /// be reeled in.
    /// </summary>
    private const double Lands = 1.2;
    private const double Pecks = 2;
    private const double Flees = 2.4;
    private const double Laughs = 3.6;
    private const double Signs = 4.4;
    private const int CounterTop = 1150;
    private const int Noodle = 0xffe2a0;
    private const int Yolk = 0xf5a63f;
    private const int China = 0x3f74d0;

    public override int Seconds => 6;

    /// <summary>
    /// Without fades Film also leaves the tail alone, so the soundtrack lasts the full 6 seconds
    /// instead of 5.5.
    /// </summary>
    protected override bool FadesInAndOut => false;

    protected override void Draw()
    {
        Wash(0xb83f42);
        Circle(Middle, 760, 480, 0xd0584c);
        Circle(Middle, 760, 340, 0xe8805a);
        PaperLantern(90, 300, 52, Gold, 260);
        PaperLantern(660, 340, 52, Gold, 300);
        using (Moved(Middle, 700))
            Cook();
        // Painted after the cook, so the counter hides whatever of him reaches below its top.
        Rect(0, CounterTop, Width, Height - CounterTop, Walnut);
        Rect(0, CounterTop, Width, 130, Oak);
        // The bowl slides in from -260 and, as Pop peaks at 1.08, passes 300 by about 45 before it
        // settles.
        using (Moved(300 - 560 * (1 - Pop(0, .7)), 1080))
            Serving();
        Thief();
        // One heart each .1 seconds, in step with the five music box notes in Score. Until its
        // turn a heart has almost no size.
        foreach (var heart in Enumerable.Range(0, 5))
            LoveHeart(155 + heart * 110, 1430, 1.3 * Pop(Signs + heart * Beat / 4), Gold);
        using (Moved(Middle, 330, Pop(Signs)))
            ShopSign();
    }

    /// <summary>
    /// The rests follow the story: the marimba's first phrase takes 5 beats, to 5 * .4 = 2, when
    /// the gull pecks, and its rest of 4 ends at 3.6, when the laughing starts. A new Beat would
    /// need new moments.
    /// </summary>
    protected override void Score(Tape tape) => tape
        .Play(0, Marimba, "C5:.5 D5:.5 E5 G5 A5:.5 G5:.5 E5 -:4 | A5:.5 G5:.5 E5:.5 D5:.5 C5:.5 D5:.5 C6", Beat, .6)
        .Play(0, Bass, "C3 G2 C3 G2 A2 -:4 F2 G2 C3:2", Beat, .45)
        .Play(0, Pizzicato, "-:.5 E4+G4 E4+G4 E4+G4 E4+G4 E4+A4:5 F4+A4 F4+B4:.5 E4+G4", Beat, .3, pan: -.3)
        .Play(Pecks, Woodblock, "C4 C4", Beat / 2, .5, pan: .3)
        .Add(Flees, Wave.Gliding(1.1, time => 420 * Math.Pow(3, time), 1, .1).Faded(.1, .2), .22)
        .Play(Signs, MusicBox, "C6 D6 E6 G6 C7", Beat / 4, .25, pan: .3)
        .InRoom(1.1, .3);

    private void Cook()
    {
        var (eyes, mouth) = Time switch { < Lands => (1, 1), < Pecks => (0, 0), < Laughs => (3, 5), _ => (2, 2) };
        // Shock fades over the same .3 seconds in which mirth grows, so one mood passes into the
        // other.
        var shock = Ease(Pecks, .2) - Ease(Laughs, .3);
        var mirth = Ease(Laughs, .3) * (1 - Ease(Signs + .6, .4));
        Act("BAO", new()
        {
            ["Eyes"] = eyes,
            ["Mouth"] = mouth,
            ["BrowLift"] = .3 + shock,
            ["Turn"] = 2 * (Ease(Lands - .3, .3) - Ease(Flees, .6)),
            ["Nod"] = -shock + .5 * mirth * Swing(.3),
            ["Rise"] = shock + .6 * mirth * Swing(.3),
            ["Tilt"] = .6 - shock,
            ["Blush"] = Ease(Laughs, .3),
        });
    }

    private void Serving()
    {
        // Falls from 1 to 0 during the gull's flight. The noodles shrink and sink with it, and the
        // bowl, painted later, hides them as they go down.
        var left = 1 - Ease(Flees, Laughs - Flees);
        Pool(0, 150, 190, 26, Night, .6);
        Oval(0, 0, 170, 34, Shade(China, .5));
        using (Moved(0, 34 - 30 * left, .4 + .6 * left))
        {
            Shape("M-150 10q20-84 150-84t150 84z", Shade(Noodle, .12));
            Stroke("M-130 6q30-66 130-66t130 66M-96 10q24-48 96-48t96 48M-56 12q16-28 56-28t56 28", 12, Noodle);
        }

        Oval(-92, -8, 40, 28, White);
        Circle(-92, -10, 16, Yolk);
        Shape("M-170 0q170 50 340 0q-6 110-100 134v18h-140v-18q-94-24-100-134z", China);
        Shape("M-60 78q44-44 90-6l30-22v56l-30-22q-46 38-90-6z", White);
        Circle(-36, 74, 5, China);
        using (Faded(left))
            Steam(0, -90, 130);
    }

    private void Thief()
    {
        var (arrived, fled) = (Ease(Lands - .7, .7), Math.Pow(Progress(Flees, Laughs - Flees), 1.6));
        // The gull lands at (580, 1120) and ends at (-180, -130), out of the picture. Squaring
        // fled only for x makes it climb first and sweep left later.
        var x = 900 - 320 * arrived - 760 * fled * fled;
        var y = 620 + 500 * arrived - 1250 * fled;
        if (Time > Pecks + .2 && Time < Signs)
        {
            // The far end of the noodle follows its beginning out of the picture.
            var reeled = Ease(Laughs, Signs - Laughs - .2);
            var (endX, endY) = (double.Lerp(340, -300, reeled), double.Lerp(1070, -200, reeled));
            // The noodle bends more as the gull gets away and straightens as its end is reeled in;
            // the second term makes it quiver.
            var bow = 340 * fled * (1 - reeled) + 40 * fled * Swing(.35);
            var (bendX, bendY) = ((endX + x) / 2 + bow, (endY + y) / 2 - 30);
            Stroke($"M{endX:0} {endY:0}Q{bendX:0} {bendY:0} {x - 140:0} {y - 72:0}", 13, Noodle);
        }

        using var bird = Moved(x, y, 1.15, -26 * Pulse(Pecks - .1, .5));
        Stroke("M-6 40v50h-20M22 40v50h-20", 7, Yolk);
        Shape("M-70-50q-10 104 70 100q60 0 116-56q-70 6-110-30z", White);
        Circle(-46, -66, 40, White);
        Shape("M-80-76l-52 14l52 12z", Yolk);
        Circle(-58, -74, 6, Night);
        // The wing beats four times a second in flight and rests at 0 while the gull stands on the
        // counter.
        var flap = arrived < 1 || fled > 0 ? -40 + 45 * Swing(.25) : 0;
        using (Moved(-10, -6, 1, flap))
            Shape("M-14-12q60-24 134 8q-70 56-134 12z", Steel);
    }

    /// <summary>The same bowl and chopsticks as hang on the wall of his shop.</summary>
    private void ShopSign()
    {
        Circle(0, 0, 150, Walnut);
        Circle(0, 0, 136, Cream);
        // The noodles reach down to y 10 and the bowl begins at 6, so it must come last to cover
        // their ends.
        Stroke("M-30 10q-14-30 0-66M0 10q-14-34 0-72M30 10q-14-38 0-78", 9, Gold);
        Stroke("M-70-46L92-80M-66-62L84-98", 7, Walnut);
        Shape("M-92 6h184q-4 64-56 78v12h-72v-12q-52-14-56-78z", Red);
    }
}
