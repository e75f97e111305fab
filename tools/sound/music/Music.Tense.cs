/*
 * Renders four passes of eight bars, 128 beats or about 74 seconds at 104 beats a minute, without
 * swing. Waiting comes round three times with different players, and closing stands before the
 * last. Tension comes from layering: the short figures below repeat unchanged while pulse, clock
 * and heart enter and leave.
 */
using static LastSeen.Tools.Sound.Instruments;
using static LastSeen.Tools.Sound.Line;

namespace LastSeen.Tools.Sound;

internal static partial class Music
{
    /// <summary>C minor. A pulse, a clock, and few notes above them.</summary>
    public static Tape Tense()
    {
        var waiting = new Section(4, "Cm | Cm | Abmaj7 | Abmaj7 | Fm | Fm6 | Gsus4 | G", """
            G4:3 Eb5 | D5:2 C5:2 | G4:3 Eb5 | C5:3 - | Ab4:3 F5 | Eb5:2 D5:2 | C5:4 | B4:2 -:2
            """);
        var closing = new Section(4, "Fm | Cm/Eb | Dbmaj7 | Cm | Fm7 | Abmaj7 | Dm7b5 | G7", """
            C5 F5 Ab5:2 | G5:3 Eb5 | F5 Ab5 F5:2 | Eb5:3 - | C5 Eb5 Ab5:2 | G5:2 Eb5:2 | F5:2 Ab4:2 | G4:2 -:2
            """);
        var pulse = Figure(Bass, 0.42, "R:.5 R:.5 -:.5 R:.5 R:.5 -:.5 R:.5 R:.5");
        // Groups of three run against the eight half beats and start afresh in each bar, giving
        // 3+3+2, the same grouping as the rests in the pulse.
        var circling = Figure(Pizzicato, 0.42, "1:.5 2:.5 3:.5 1:.5 2:.5 3:.5 1:.5 2:.5", pan: -0.35);
        var clock = Drum(Woodblock, 0.1, "- x", pan: 0.5);
        var heart = Drum(Kick, 0.4, "x:.5 x:3.5");
        return new Piece(tempo: 104)
            .Then(waiting, Figure(Piano, 0.55, "R+F:4 | -:2 4:2", pedal: true), pulse, clock, Held(Pad, 0.18))
            .Then(waiting, Tune(Piano, 0.8), pulse, circling, Held(Pad, 0.12))
            .Then(closing, Tune(Piano, 0.75), Tune(Pad, 0.2, octave: -1), pulse, circling, heart, clock)
            .Then(waiting, Tune(Vibraphone, 0.5), Figure(Bass, 0.4, "R:4"), circling, heart, Held(Pad, 0.14))
            .Loop(room: 2.6);
    }
}
