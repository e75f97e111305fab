/*
 * Mixes each effect on a Tape of fixed length in seconds, from instrument notes and shaped noise
 * laid at chosen start times. Every Tape then goes through Finish, so the levels inside a sound
 * only balance its parts. Whoosh and Tap return bare samples as ingredients for these mixes, and
 * Buzz returns its samples without passing through Finish.
 */
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Sound;

/// <summary>The short sounds. They play over music in any key, so none holds a note for long.</summary>
internal static class Effects
{
    /// <summary>
    /// The notes last ten beats, which at 0.4 seconds each and a start of 0.12 end at 4.12, before
    /// the tape's final fade begins at 4.2.
    /// </summary>
    private const string Waltz = "G4 Bb4 Eb5 | D5:2 Bb4 | C5 Bb4:.5 F4:.5 G4:2";

    public static Tape Keyword() => Finish(-23, new Tape(1.6)
        .Add(0, Whoosh(0.3, 900, 3200), 0.12)
        .Play(0.1, MusicBox, "A5 E6 B6:3", beat: 0.075, level: 0.6)
        .Play(0.1, Vibraphone, "A4", beat: 1, level: 0.4));

    /// <summary>Two heartbeats under an open chord.</summary>
    public static Tape Decision() => Finish(-23, new Tape(2)
        .Play(0, Kick, "C2 C2", beat: 0.24)
        .Play(0, Piano, "D3+A3+E4", beat: 1.4, level: 0.4)
        .Play(0.24, Vibraphone, "A5", beat: 1, level: 0.2));

    /// <summary>
    /// The harp's notes start 0.07 apart, the last at 0.28, so the music box enters one step later,
    /// at 0.35.
    /// </summary>
    public static Tape Success() => Finish(-22, new Tape(1.9)
        .Play(0, Harp, "C4 G4 C5 E5 G5:8", beat: 0.07, level: 0.6)
        .Play(0.35, MusicBox, "C6+E6", beat: 1, level: 0.35));

    public static Tape Failure() => Finish(-24, new Tape(1.8)
        .Play(0, ElectricPiano, "G4 Eb4 C3+G3+D4:4", beat: 0.2));

    public static Tape EnergySpent() => Finish(-26, new Tape(0.7)
        .Play(0, Marimba, "E6 B5 E5", beat: 0.055)
        .Add(0, Whoosh(0.25, 3000, 900), 0.2));

    /// <summary>A hand closing on a sleeve.</summary>
    public static Tape Catch() => Finish(-25, new Tape(0.6)
        .Play(0, Kick, "C2", beat: 1, level: 0.8)
        .Add(0, Tap(1300, 0.03), 0.9)
        .Play(0.05, Marimba, "G5 D6", beat: 0.07, level: 0.5));

    public static Tape Miss() => Finish(-28, new Tape(0.45).Add(0, Whoosh(0.3, 1900, 450)));

    public static Tape Snap() => Finish(-31, new Tape(0.25)
        .Add(0, Tap(2200, 0.006), 0.5)
        .Play(0.03, Woodblock, "C4", beat: 1)
        .Add(0.03, Tap(400, 0.02)));

    /// <summary>
    /// Squaring the time makes the flutter quicken, from nothing to about 92 beats a second at
    /// 0.32. The pans carry the page from one side to the other.
    /// </summary>
    public static Tape PageTurn() => Finish(-31, new Tape(0.55)
        .Add(0, Whoosh(0.32, 1400, 3800).Shaped(time => 1 + 0.35 * Math.Sin(900 * time * time)), pan: 0.25)
        .Add(0.28, Tap(900, 0.03), 0.7, pan: -0.25));

    /// <summary>The girl's recording in the toy sheep: a slow waltz, hummed.</summary>
    public static Tape Lullaby() => Finish(-20, new Tape(4.4)
        .Add(0, Tap(1800, 0.005), 0.3)
        .Add(0.12, Voice(Note.Read(Waltz), beat: 0.4, [1, 0.22, 0.07, 0.04, 0.015]), 0.5));

    public static Tape Bleat()
    {
        const double pitch = 370;
        const double seconds = 0.75;
        static double Shake(double time) => Math.Sin(Math.Tau * 11 * time) * Wave.Rise(time / 0.2);
        // The pitch scoops up from 0.88 of 370, then sinks by 0.13 of it per second, with the
        // shake on top.
        static double Hertz(double time) =>
            pitch * (0.88 + 0.16 * Wave.Rise(time / 0.12) - 0.13 * time + 0.035 * Shake(time));
        // Gives 1 at the middle and a half one width away. The second harmonic, 740, scores about
        // 0.96 against 800.
        static double Resonance(double hertz, double middle, double width) =>
            1 / (1 + Math.Pow((hertz - middle) / width, 2));

        // The two resonances of an open "eh", after a moment of closed lips.
        var vowel = Enumerable.Range(1, 12)
            .Select(n => Resonance(n * pitch, 800, 300) + 0.5 * Resonance(n * pitch, 1950, 350));
        // The same Shake moves pitch and loudness together, the latter between 0.3 and 1.
        var cry = Wave.Gliding(seconds, Hertz, [.. vowel]).Shaped(time => 0.65 + 0.35 * Shake(time));
        // The hum and the cry both start at 0 and follow Hertz, so they stay in tune while one
        // fades into the other.
        return Finish(-23, new Tape(0.95)
            .Add(0, Wave.Gliding(0.2, Hertz, 1, 0.2).Faded(0.03, 0.12), 0.6)
            .Add(0, cry.Faded(0.15, 0.25)));
    }

    /// <summary>A phone shaking twice.</summary>
    public static float[] Buzz() => Wave
        .Gliding(0.7, _ => 147, 1, 0.4, 0.3, 0.1)
        .Shaped(time => Wave.Rise(3 * Math.Abs(Math.Sin(Math.Tau * time / 0.7)) - 1));

    /// <summary>
    /// The two fades add up to the whole length, so the sound swells to a peak at 45 percent and
    /// never holds level.
    /// </summary>
    public static float[] Whoosh(double seconds, double fromHertz, double toHertz) => Wave
        .Noise(seconds, time => double.Lerp(fromHertz, toHertz, time / seconds), width: 0.7)
        .Faded(seconds * 0.45, seconds * 0.55);

    /// <summary>
    /// Six decays are enough for the sound to die away: exp(-6) is about 0.0025.
    /// </summary>
    public static float[] Tap(double hertz, double decay) =>
        Wave.Noise(decay * 6, _ => hertz).Shaped(time => 2 * Math.Exp(-time / decay)).Faded(0.001, decay);

    /// <summary>
    /// Loudness is set last because the room and the fade both change it.
    /// </summary>
    private static Tape Finish(double loudness, Tape tape) => tape.InRoom(0.9, 0.2).FadedOut(0.2).AtLoudness(loudness);
}
