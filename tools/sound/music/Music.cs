/*
 * Renders 112 beats, about 88 seconds at 76 beats a minute: the theme twice, a bridge, and four
 * bars that end on Csus4 to lead back to the opening F. Sections hold the notes, lines say who
 * plays them, and Piece joins the two.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

/// <summary>The scores: the theme of the home screen here, and one file for each mood of the story.</summary>
internal static partial class Music
{
    /// <summary>F major. Piano over the harbour at dusk; the opening film states its first phrase.</summary>
    public static Tape Home()
    {
        var theme = new Section(4, "Fmaj7 | Am7 | Bbmaj7 | Csus4 C | Dm7 | Am7 | Gm7 | Csus4 C", """
            - C5:.5 F5:.5 E5 C5 | E5:1.5 D5:.5 C5:2 | - D5:.5 F5:.5 A5 F5 | G5:3 -
            - A5:.5 G5:.5 F5 D5 | E5:1.5 G5:.5 C5:2 | Bb4 D5 F5:1.5 D5:.5 | C5:3 -
            """);
        var bridge = new Section(4, "Bbmaj7 | C | Am7 | Dm7 | Gm7 | A7 | Dm7 G7 | Bbm6", """
            D5:1.5 F5:.5 A5:2 | G5 E5 C5:2 | C5:1.5 E5:.5 G5:2 | F5 D5 A4:2
            Bb4:1.5 D5:.5 F5 G5 | E5:2 C#5 E5 | F5:1.5 E5:.5 D5:2 | Db5:2 G4 -
            """);
        var afterglow = new Section(4, "Fadd9 | Dm7 | Bbmaj7 | Csus4", "A5:3 G5 | F5:2 C5:2 | D5:3 F5 | G5:2 -:2");
        var ripple = Figure(Piano, 0.36, "R:.5 F:.5 1:.5 2:.5 3 2", pan: -0.2, pedal: true);
        // In "Csus4 C" voice 3 is F on the first chord and E on the second, so the figure resolves
        // the suspension by itself.
        var strings = Figure(Guitar, 0.3, "1:.5 2:.5 3:.5 2:.5 4:.5 3:.5 2:.5 3:.5", pan: -0.4, pedal: true);
        var bass = Figure(Bass, 0.42, "R:1.5 R:.5 R:2");
        var brushes = Drum(Brush, 0.1, "-:.5 x:.5 x -:.5 x:.5 x", pan: 0.4);
        // One seeded random sequence runs through all lines in order. The result is repeatable,
        // but adding or moving a line changes the timing and level of the notes performed after
        // it.
        return new Piece(tempo: 76)
            .Then(theme, Tune(Piano, 0.9), ripple, Held(Pad, 0.08))
            .Then(theme, Tune(Piano, 0.8), Tune(MusicBox, 0.16, octave: 1), strings, bass, brushes)
            .Then(bridge, Tune(Flute, 0.55), ripple, bass with { Level = 0.25 }, brushes, Held(Pad, 0.11))
            .Then(afterglow, Tune(MusicBox, 0.55), ripple, Held(Pad, 0.13))
            .Loop(room: 2.4);
    }
}
