/*
 * Renders four passes of eight bars, 128 beats or 80 seconds at 96 beats a minute. The question
 * section returns with a new lead each time, and hunch interrupts it once. Section rejects a tune
 * whose bars do not fill four beats, but nothing checks the figures, so their steps must be added
 * up by hand.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>D Dorian. Plucked strings on tiptoe, and a marimba that asks questions.</summary>
    public static Tape Curious()
    {
        var question = new Section(4, "Dm | G | Dm | G | Bbmaj7 | Am7 | Em7b5 | A7", """
            D5:.5 E5:.5 F5 A5 - | G5:.5 F5:.5 D5 B4 - | D5:.5 E5:.5 F5 A5 C6 | B5:2 -:2
            A5 F5:.5 D5:.5 F5 - | G5 E5:.5 C5:.5 E5 - | G5:.5 E5:.5 D5 Bb4 D5 | C#5 E5 -:2
            """);
        var hunch = new Section(4, "Gm7 | C7 | Fmaj7 | Bbmaj7 | Gm7 | Dm/F | E7 | Asus4 A", """
            Bb4:1.5 D5:.5 F5:2 | E5 D5:.5 C5:.5 G4:2 | A4:1.5 C5:.5 E5:2 | D5:3 -
            Bb4:1.5 D5:.5 G5:2 | F5 E5:.5 D5:.5 A4:2 | G#4 B4 D5 B4 | A4:3 -
            """);
        var tiptoe = Figure(Pizzicato, 0.5, "-:.5 1:.5 2+3 -:.5 1:.5 3:.5 2:.5", pan: -0.35);
        // F follows the chord: over Em7b5 it is the flattened fifth, Bb, six semitones above the
        // bass E instead of seven.
        var bass = Figure(Bass, 0.5, "R:.75 -:1.25 F:.5 -:.5 R:.5 -:.5");
        var brushes = Drum(Brush, 0.09, "x:.5 x:.5 x x:.5 x:.5 x", pan: 0.4);
        return new Piece(tempo: 96, swing: 0.56)
            .Then(question, Tune(Marimba, 0.65), tiptoe, bass)
            .Then(question, Tune(Vibraphone, 0.5), tiptoe, bass, brushes)
            .Then(hunch, Tune(Clarinet, 0.55), tiptoe, bass, brushes, Held(Pad, 0.08))
            .Then(question, Figure(Marimba, 0.5, "-:2 4:.5 5:.5 6 | - 5 -:2", pan: 0.3), tiptoe, bass, Held(Pad, 0.1))
            .Loop(room: 1.5);
    }
}
