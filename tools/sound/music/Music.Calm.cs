/*
 * Renders 128 beats of music, about 91 seconds at 84 beats a minute. Calm writes two sections of
 * eight bars, then the accompaniment, and Piece.Loop performs them in the order of the Then calls.
 * The figures take their notes from whichever section they are paired with, so one picking pattern
 * serves both verse and middle.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>G major. A picked guitar in the café, with nowhere to be.</summary>
    public static Tape Calm()
    {
        var verse = new Section(4, "G | D/F# | Em7 | Cmaj7 | G/B | Am7 | Cadd9 | Dsus4 D", """
            B4:1.5 D5:.5 G5:2 | F#5 E5:.5 D5:.5 A4:2 | G4:1.5 B4:.5 E5 D5 | B4:3 -
            B4:1.5 D5:.5 G5 A5 | G5 E5:.5 D5:.5 C5:2 | E5:1.5 D5:.5 C5 G4 | A4:3 -
            """);
        var middle = new Section(4, "Cmaj7 | Bm7 | Am7 | G | Cmaj7 | Bm7 Em7 | Am7 | D7", """
            - E5:.5 G5:.5 E5:2 | - D5:.5 F#5:.5 D5:2 | - C5:.5 E5:.5 G5 E5 | D5:3 -
            - E5:.5 G5:.5 B5:2 | A5 F#5 G5 E5 | C5:1.5 B4:.5 A4 E5 | D5:2 -:2
            """);
        var picking = Figure(Guitar, 0.42, "R:.5 2:.5 1:.5 3:.5 F:.5 2:.5 1:.5 3:.5", pan: -0.25, pedal: true);
        var bass = Figure(Bass, 0.28, "R:2 R:2");
        var brushes = Drum(Brush, 0.08, "- x - x:.5 x:.5", pan: 0.4);
        // The last verse leaves out its tune. The vibraphone climbs the chords instead, where 4, 5
        // and 6 are voices 1, 2 and 3 an octave higher.
        return new Piece(tempo: 84, swing: 0.54)
            .Then(verse, Tune(Guitar, 0.85), picking)
            .Then(verse, Tune(ElectricPiano, 0.6), picking, bass, brushes)
            .Then(middle, Tune(Flute, 0.5), picking, bass, brushes, Held(Pad, 0.08))
            .Then(verse, Figure(Vibraphone, 0.45, "-:2 5 4 | 6:4", pan: 0.3), picking, Held(Pad, 0.1))
            .Loop(room: 1.7);
    }
}
