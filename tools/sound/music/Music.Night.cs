/*
 * Renders three passes of eight bars, 96 beats or about 87 seconds at 66 beats a minute. The same
 * chords and bass run under all three, while the lead and the drums change. With the swing at
 * 0.62, an offbeat comes about 0.56 seconds after its beat instead of 0.45.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>B minor. Electric piano, brushes and bass for the last train.</summary>
    public static Tape Night()
    {
        var lamps = new Section(4, "Bm7 | Gmaj7 | Em7 | F#m7 | Bm7 | Gmaj7 | C#m7b5 | F#7", """
            - F#4:.5 A4:.5 C#5 D5 | B4:3 - | - G4:.5 B4:.5 F#5 E5 | C#5:3 -
            - D5:.5 F#5:.5 A5 F#5 | F#5:1.5 D5:.5 B4:2 | E5:1.5 B4:.5 G4:2 | A#4:2 -:2
            """);
        var windows = new Section(4, "Em7 | A7 | Dmaj7 | Gmaj7 | Em7 | F#m7 | Gmaj7 | F#sus4 F#7", """
            G5:2 F#5:.5 E5:.5 B4 | C#5:2 E5 - | F#5:2 E5:.5 D5:.5 A4 | B4:3 -
            G4 B4 D5 E5 | C#5:1.5 A4:.5 E5:2 | D5:1.5 B4:.5 F#5:2 | C#5:3 -
            """);
        // A step is cut off where its chord ends: over "F#sus4 F#7" the first lasts 2 beats, not
        // 2.5, and the second already sounds F#7.
        var chords = Figure(ElectricPiano, 0.22, "1+2+3:2.5 2+3:1.5", pan: -0.25);
        var bass = Figure(Bass, 0.5, "R:2.5 F:.5 R");
        var brushes = Drum(Brush, 0.09, "x:.5 -:.5 x:1.5 x:.5 x", pan: 0.35);
        return new Piece(tempo: 66, swing: 0.62)
            .Then(lamps, Tune(ElectricPiano, 0.6), chords, bass, Held(Pad, 0.06))
            .Then(windows, Tune(Vibraphone, 0.6), chords, bass, brushes, Drum(Kick, 0.25, "x:2.5 x:1.5"))
            .Then(lamps, Tune(Guitar, 0.7), chords, bass, brushes, Held(Pad, 0.09))
            .Loop(room: 2.8);
    }
}
