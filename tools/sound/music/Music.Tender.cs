/*
 * Renders five passes of eight bars in three, 120 beats or about 92 seconds at 78 beats a minute.
 * The bar length given to Section also decides which notes Piece stresses, here those on every
 * third beat. The figures have to add up to three beats as well, or they would drift across the
 * bars.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>E flat major. A slow waltz for piano and music box.</summary>
    public static Tape Tender()
    {
        var waltz = new Section(3, "Eb | Gm/D | Cm7 | Abmaj7 | Eb/G | Fm7 | Bbsus4 | Bb", """
            G4 Bb4 G5 | F5:2 D5 | Eb5:1.5 D5:.5 C5 | C5:2 - | Bb4 Eb5 G5 | Ab5:1.5 G5:.5 F5 | Eb5:2 F5 | D5:2 -
            """);
        var answer = new Section(3, "Eb | Eb7 | Ab | Abm6 | Eb/Bb | Bb7 | Ebadd9 | Eb", """
            G4 Bb4 G5 | Bb5:2 G5 | Ab5:1.5 G5:.5 Eb5 | F5:2 Eb5 | G5 Eb5 Bb4 | C5:1.5 D5:.5 F5 | Eb5:3 | -:3
            """);
        var memory = new Section(3, "Cm | Gm7 | Abmaj7 | Eb/G | Fm7 | G7 | Abmaj7 | Bb7", """
            Eb5:2 G5 | D5:2 Bb4 | C5 Eb5 G5 | Bb4:2 - | Ab4 C5 F5 | D5:2 B4 | C5:2 Eb5 | D5:2 -
            """);
        // R and F can be the same key: over Gm/D the bass is D, and so is the fifth of G, so it is
        // struck twice.
        var rocking = Figure(Piano, 0.36, "R:.5 F:.5 1:.5 2:.5 3", pan: -0.2, pedal: true);
        var harp = Figure(Harp, 0.4, "R 1+2 2+3", pan: -0.3, pedal: true);
        return new Piece(tempo: 78)
            .Then(waltz, Tune(Piano, 0.85), rocking)
            .Then(answer, Tune(Piano, 0.85), rocking, Held(Pad, 0.08))
            .Then(memory, Tune(Clarinet, 0.45), rocking, Held(Pad, 0.12))
            .Then(waltz, Tune(MusicBox, 0.42, octave: 1), harp, Held(Pad, 0.08))
            .Then(answer, Tune(Piano, 0.7), Tune(MusicBox, 0.18, octave: 1), rocking, Held(Pad, 0.1))
            .Loop(room: 2.6);
    }
}
