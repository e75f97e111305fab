/*
 * Renders five passes of eight bars, 160 beats or about 83 seconds at 116 beats a minute. Stroll
 * and home share their opening, but stroll stops on G7, which leads on, while home closes on C.
 * The piece ends with home, so the loop comes back to its first C from a finished phrase.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>C major, swung. A market band: strummed strings, marimba and clarinet.</summary>
    public static Tape Playful()
    {
        var stroll = new Section(4, "C | E7 | Am | C7 | F | C A7 | D7 | G7", """
            E5:.5 G5:.5 -:.5 E5:.5 C5 D5:.5 D#5:.5 | E5 B4 G#4 - | C5:.5 E5:.5 -:.5 C5:.5 A4 B4:.5 C5:.5 | G5 E5 Bb4 -
            A4:.5 C5:.5 F5 A5 F5 | G5:.5 E5:.5 C5 C#5 E5 | D5:.5 E5:.5 F#5 A5 F#5 | G5 - G4 -
            """);
        var home = new Section(4, "C | E7 | Am | C7 | F Fm6 | C A7 | Dm7 G7 | C", """
            E5:.5 G5:.5 -:.5 E5:.5 C5 D5:.5 D#5:.5 | E5 G#5 B5 - | A5:.5 E5:.5 -:.5 C5:.5 A4 B4:.5 C5:.5 | G5 E5 Bb4 -
            A4:.5 C5:.5 F5 Ab5 F5 | G5:.5 E5:.5 C5 C#5 E5 | F5:.5 E5:.5 D5 B4 D5 | C5 -:3
            """);
        var detour = new Section(4, "F | F | C | C | D7 | D7 | Dm7 | G7", """
            A4:1.5 C5:.5 D5 C5 | - A4:.5 G4:.5 F4 A4 | G4:1.5 C5:.5 E5 C5 | G4:2 -:2
            F#4:1.5 A4:.5 C5 E5 | D5:2 - A4 | F5 D5 C5 A4 | B4 G4 -:2
            """);
        // The pattern is half a bar long, so in a bar such as "C A7" each chord gets its own
        // strum. Swing stretches the 0.4 beats to about 0.26 seconds.
        var strum = Figure(Guitar, 0.27, "- 1+2+3:.4 -:.6", pan: -0.3);
        // The second note is the fifth of the chord then sounding: over "C A7" the bass plays C,
        // then E.
        var bass = Figure(Bass, 0.5, "R:.75 -:1.25 F:.75 -:1.25");
        var brushes = Drum(Brush, 0.1, "x x:.5 x:.5", pan: 0.4);
        return new Piece(tempo: 116, swing: 0.63)
            .Then(stroll, Tune(Marimba, 0.65), strum, bass)
            .Then(home, Tune(Marimba, 0.65), strum, bass, brushes)
            .Then(detour, Tune(Clarinet, 0.6), strum, bass, brushes, Drum(Woodblock, 0.14, "-:6.5 x:.5 x", pan: -0.5))
            .Then(stroll, Figure(Pizzicato, 0.7, "4 -:.5 3:.5 5 - | -:2 4:.5 3:.5 2", pan: 0.3), strum, bass, brushes)
            .Then(home, Tune(Flute, 0.45), Tune(Pizzicato, 0.4, octave: -1), strum, bass, brushes)
            .Loop(room: 1.1);
    }
}
