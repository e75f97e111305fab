/*
 * Renders four passes of eight bars, 128 beats or about 87 seconds at 88 beats a minute, without
 * swing. Dawning is heard first as accompaniment alone, then with its tune, and once more after
 * truth has moved to the major. The harp figure runs through all four passes and holds them
 * together.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>A minor opening into A major. A harp keeps turning while the home theme comes into the light.</summary>
    public static Tape Reveal()
    {
        var dawning = new Section(4, "Am | Fmaj7 | C | G/B | Dm7 | Am | Fmaj7 | Esus4 E", """
            A4:2 E5:2 | E5:3 C5 | G5:2 E5:2 | D5:3 - | D5:2 A5:2 | A5 G5 E5:2 | C5:2 E5:2 | B4:3 -
            """);
        var truth = new Section(4, "Aadd9 | C#m7 | Dmaj7 | Esus4 E | F#m7 | C#m7 | Fmaj7 | Gadd9", """
            - E5:.5 A5:.5 G#5 E5 | G#5:1.5 F#5:.5 E5:2 | - F#5:.5 A5:.5 C#6 A5 | B5:3 -
            - C#6:.5 B5:.5 A5 F#5 | G#5:1.5 B5:.5 E5:2 | A5:2 E5 C5 | D5:3 -
            """);
        var turning = Figure(Harp, 0.34, "1:.5 2:.5 3:.5 4:.5 5:.5 4:.5 3:.5 2:.5", pan: -0.35, pedal: true);
        var depth = Figure(Piano, 0.45, "R+F:4");
        var bass = Figure(Bass, 0.4, "R:3 R");
        // Three voices make an octave, so 7, 8 and 9 are voices 1, 2 and 3 raised by 24 semitones.
        // The pattern spans two bars.
        var stars = Figure(MusicBox, 0.25, "-:1.5 7:1.5 8 | 9:4", pan: 0.45);
        return new Piece(tempo: 88)
            .Then(dawning, turning, depth, stars, Held(Pad, 0.12))
            .Then(dawning, Tune(Piano, 0.85), turning, bass, Held(Pad, 0.12))
            .Then(truth, Tune(Piano, 0.8), Tune(Flute, 0.3, octave: -1), turning, bass, Held(Pad, 0.16))
            .Then(dawning, Tune(Vibraphone, 0.55), turning, depth, Held(Pad, 0.1))
            .Loop(room: 3);
    }
}
