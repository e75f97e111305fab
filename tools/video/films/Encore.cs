/*
 * Draws and scores a film in two halves that share one melody, Chorus. Concert shows the first
 * until Rewinds, then scrolls up while OldPost follows from below, and Stave lies over both.
 * Sounding tells Singer and OldPost which note is due, counted from Sings or from Plays. Score
 * plays the same text at the same times, so picture and sound agree only while both use these
 * constants.
 */
using LastSeen.Tools.Sound;
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Video;

/// <summary>
/// Lark sings her chorus and a stave takes it down; a child in an old post then plays the same notes.
/// </summary>
internal sealed class Encore : Film
{
    private const string FirstLine = "A4:.25 B4:.25 D5:.5 E5:.5 F#5:.75 E5:.25 D5 -:.5";
    private const string SecondLine = "A4:.25 B4:.25 D5:.25 E5:.75 D5:.25 B4:.5 C#5:.25 D5:1.5";
    private const double Beat = .75;
    /// <summary>
    /// The chorus lasts 8 * .75 = 6 seconds, so singing ends at 7, just at Rewinds. The replay ends
    /// at 8.25 + 6 = 14.25, before the soundtrack stops at 14.5.
    /// </summary>
    private const double Sings = 1;
    private const double Rewinds = 7;
    private const double Plays = 8.25;
    private const int ThisYear = 2026;
    /// <summary>
    /// Also the number of ticks in Score: 11 of .08 seconds fill the .88 over which OldPost counts
    /// back the year. That .88 is written out there and has to follow a change here.
    /// </summary>
    private const int YearsBack = 11;

    private static readonly List<Note> Chorus = Note.Read($"{FirstLine} {SecondLine}");

    public override int Seconds => 15;

    protected override void Draw()
    {
        var scrolled = Ease(Rewinds, .7);
        if (scrolled < 1)
        {
            // The clip moves along with the concert, so that the crowd's lowest rectangle, which
            // reaches far below the screen, does not slide up into the post's place.
            using (Moved(0, -Height * scrolled))
            using (Within(RectOutline(0, 0, Width, Height)))
                Concert();
        }

        if (scrolled > 0)
        {
            using (Moved(0, Height * (1 - scrolled)))
                OldPost();
        }

        // Drawn last and outside both scrolling groups, so the rings stay where they are until the
        // child's notes fill them.
        Stave();
    }

    /// <summary>
    /// The order of the calls counts: InRoom ends the concert's part, and the old recording goes
    /// onto the tape only after it, which keeps that part dry.
    /// </summary>
    protected override void Score(Tape tape)
    {
        const string chords = "F#3+A3+D4:2 F#3+B3+D4:2 G3+B3+D4:1.75 A3+C#4+E4:.75 F#3+A3+D4:1.5";
        double[] openVowel = [1, .5, .2, .05, .06, .03];
        tape.Add(0, Effects.Whoosh(2, 900, 1300), .1)
            .Add(Sings, Voice(Note.Read(FirstLine), Beat, openVowel), .42)
            .Add(Sings + 4 * Beat, Voice(Note.Read(SecondLine), Beat, openVowel), .42)
            .Play(Sings, ElectricPiano, chords, Beat, .2, pan: -.3)
            .Play(Sings, Pad, chords, Beat, .14, pan: .3)
            .Play(Sings, Bass, "D2:2 B2:2 G2:1.75 A2:.75 D2:1.5", Beat, .45)
            .Play(Sings, Kick, "C2:1.5 C2:.5 C2:2 C2:1.5 C2 C2", Beat, .4)
            .Play(Sings, Brush, "- C2:2 C2:2 C2:2 C2", Beat, .3)
            .Add(Rewinds, Effects.Whoosh(1, 2600, 400), .14)
            .InRoom(2.6, .5);

        // The old recording is dry, and hisses.
        tape.Play(Rewinds + .3, Woodblock, string.Join(' ', Enumerable.Repeat("C4", YearsBack)), .08, .12)
            .Add(Plays - .3, Wave.Noise(7, _ => 2500).Faded(.3, .3), .008)
            .Play(Plays, Piano, $"{FirstLine} {SecondLine}", Beat, .85)
            .Play(Plays, Piano, "D3:2 B2:2 G3:2.5 D3:1.5", Beat, .35);
    }

    /// <summary>
    /// Null before, between and after the notes. The end is exclusive, so where one note meets the
    /// next only the later is found: counted from Sings, B4 takes over from A4 at 1 + .25 * .75 =
    /// 1.1875.
    /// </summary>
    private Note? Sounding(double start) =>
        Chorus.Find(note => Time >= start + note.Start * Beat && Time < start + note.End * Beat);

    private void Concert()
    {
        // One slow approach drives the depth: by Rewinds the singer has grown from .85 to 1.18 and
        // the glow only to 1.12, while the crowd has sunk by 60.
        var near = Ease(0, Rewinds);
        Wash(Down(0x1a1240, 0x45207a, 0x1a1240));
        using (Moved(Middle, 560, 1 + .12 * near))
        {
            Glow(0, 0, 620, Coral, .6);
            // The radius serves as the phase too, which keeps the two rings from brightening
            // together.
            foreach (var (radius, light) in new[] { (220, Gold), (320, Coral) })
                Ring(0, 0, radius, 46, Fade(light, .24 + .1 * Swing(Beat, radius)));
        }

        foreach (var (index, light) in new[] { Mint, Cream, Coral, Mint }.Index())
        {
            var x = 75 + index * 200;
            Beam(x, 90, 44, Middle + 420 * Swing(6 * Beat, index * 1.9), 1400, 420, light);
            Glow(x, 94, 130, light, .8);
            Rect(x - 34, 0, 68, 94, Night, 14);
            Oval(x, 92, 28, 13, Light(light, .6));
        }

        using (Moved(Middle, 560 - 30 * near, .85 + .33 * near))
            Singer();
        Crowd(1080 + 60 * near);
    }

    private void Singer()
    {
        var note = Sounding(Sings);
        var isLong = note?.Length >= .75;
        var age = Time - Sings - (note?.Start ?? 0) * Beat;
        // Talk is 1 for the first .06 seconds of a note, then 2 for a long one or 3 for a short
        // one. The Blink times are fixed seconds, set just before F#5 at 1 + 1.5 * .75 = 2.125 and
        // the last D5 at 5.875, so they do not follow Sings or Beat.
        Act("LARK", new()
        {
            ["Talk"] = note is null ? 0 : age < .06 ? 1 : isLong ? 2 : 3,
            ["Mouth"] = 1,
            ["Eyes"] = 1,
            ["Blink"] = Time is > 2.1 and < 3.4 or > 5.8 ? 1 : 0,
            ["BrowSlant"] = .45,
            ["BrowLift"] = .4,
            ["Tilt"] = Swing(4 * Beat, 1),
            ["Lean"] = 1.2 * Swing(4 * Beat),
            ["Gesture"] = .5 + .5 * Swing(8 * Beat),
        });
    }

    private void Crowd(double top)
    {
        // Every frame is drawn by a new instance, so a fixed seed keeps the fans at the same
        // heights from frame to frame.
        Seed(5);
        Rect(0, top - 200, Width, 300, Down(Fade(Night, 0), Night));
        Rect(0, top + 98, Width, Height, Night);
        foreach (var (index, x) in Steps(10, Width + 60, 122).Index())
        {
            using var fan = Moved(x, top + 260 + Between(0, 40), 1, 4 * Swing(4 * Beat, index * .3));
            Circle(0, -260, 54, Night);
            Rect(-84, -214, 168, 260, Night, 60);
            if (index is 2 or 3 or 6)
                continue;

            // Nested in the fan's group, so the arm's swing adds to that of the body.
            using var arm = Moved(56, -180, 1, 9 * Swing(4 * Beat, index * .3));
            Line(0, 0, 10, -220, 26, Night);
            Glow(10, -256, 90, Mint);
            Rect(-8, -286, 36, 62, Light(Mint, .5), 6);
        }
    }

    private void OldPost()
    {
        Rect(30, 190, 690, 880, Ink, 36);
        Circle(112, 280, 46, 0x54458a);
        Shape("M120 250a31 31 0 1 0 20 44a26 26 0 0 1-20-44z", Cream);
        Rect(180, 254, 150, 22, Quiet, 11);
        Rect(180, 290, 90, 16, Raised, 8);
        using (Moved(570, 280, 1 + .15 * Pulse(Plays - .1, .4)))
        {
            Rect(-118, -46, 236, 92, Gold, 46);
            Ring(-70, 0, 22, 6, Night);
            Stroke("M-70-12V0l10 7", 5, Night);
            Write($"{ThisYear - Math.Round(YearsBack * Progress(Rewinds + .3, .88))}", 30, 19, 52, Night);
        }

        var note = Sounding(Plays);
        var press = note is null ? 0 : Pulse(Plays + note.Start * Beat, .2);
        // Lets the swaying grow from nothing, so the child does not jump into the middle of a
        // swing.
        var playing = Ease(Plays - .3, .6);
        using (Moved(60, 370, 1.05))
        using (Within(RectOutline(0, 0, 600, 600, 16)))
        {
            // Show throws if the picture lacks one of these groups, so their names must match its
            // identifiers.
            Show("Posts/601_piano",
                ("player", $"rotate({2.5 * playing * Swing(4 * Beat):0.##} 300 390) translate(0 {5 * press:0.#})"),
                ("redBoot", $"rotate({6 * playing * Swing(2 * Beat):0.##} 256 410)"),
                ("greenBoot", $"rotate({6 * playing * Swing(2 * Beat, 2):0.##} 346 410)"));
        }

        Rect(60, 1028, 630, 10, Raised, 5);
        Rect(60, 1028, 10 + 620 * Progress(Plays, 8 * Beat), 10, Gold, 5);
    }

    /// <summary>Lark's notes appear as pink rings, and the child's fill them with gold.</summary>
    private void Stave()
    {
        const int lowestLine = 1290;
        const int space = 26;
        // Steps of the stave from the lowest line up, 13 apart: A4, 69, has index 3 and sits 39
        // above that line. A pitch not listed gets index -1 and lands one step below the stave, so
        // a new melody may need more entries.
        int[] scale = [64, 66, 67, 69, 71, 73, 74, 76, 78];
        foreach (var line in Enumerable.Range(0, 5))
            Rect(40, lowestLine - line * space - 1, 670, 3, Fade(Quiet, .35));
        foreach (var (index, note) in Chorus.Index())
        {
            var y = lowestLine - Array.IndexOf(scale, note.Pitches[0]) * space / 2;
            var played = Plays + note.Start * Beat;
            // Heads are spaced by index, not by time; the fifteenth is at 72 + 14 * 43 = 674,
            // within the lines. Each pops up when sung and swells by half when replayed.
            using var head = Moved(72 + index * 43, y, Pop(Sings + note.Start * Beat, .25) + .5 * Pulse(played, .3));
            Stroke($"{OvalOutline(0, 0, 14, 11)}M14 0v-58", 5, 0xff8fb8);
            Oval(0, 0, 13, 10, Fade(Gold, Ease(played, .08)));
        }
    }
}
