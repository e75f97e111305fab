/*
 * Builds each player's sound from a pitch in hertz and a held time in seconds. Instrument runs
 * these recipes when a note is first asked for and hands out the same array afterwards, so callers
 * must not write to it. Struck and plucked sounds are lists of decaying partials for Wave.Ringing,
 * while flute, clarinet, kick and voice follow a moving pitch through Wave.Gliding.
 */
namespace LastSeen.Tools.Sound;

/// <summary>The band. All are about equally loud, so that a score's levels mean the same for each.</summary>
internal static class Instruments
{
    private const double MiddleC = 261.6;

    /// <summary>A felted upright: two strings a note, slightly stiff, one dying fast and one singing on.</summary>
    public static readonly Instrument Piano = new((hertz, held) =>
    {
        const double stiffness = 0.0003;
        // Higher notes die sooner: an octave above middle C the 2.4 seconds shrink to about 1.64.
        var sustain = 2.4 * Math.Pow(MiddleC / hertz, 0.55);
        return Wave.Ringing(held + 0.4, Enumerable.Range(1, 14).SelectMany(n =>
        {
            // Stiffness sharpens the upper partials, the fourteenth by about 3 percent.
            var overtone = n * hertz * Math.Sqrt(1 + stiffness * n * n);
            var level = Math.Exp(-(overtone - hertz) / 1900) / Math.Pow(n, 1.15);
            var decay = sustain / (1 + 0.3 * (n - 1));
            // The strings lie 0.0009 of the pitch apart, so middle C beats about once in four
            // seconds. The louder one decays four times as fast and leaves the other to sing.
            return new[] { (overtone * 0.9994, 0.7 * level, decay / 4), (overtone * 1.0003, 0.4 * level, decay) };
        })).Faded(0.005, 0.4);
    });

    public static readonly Instrument ElectricPiano = new((hertz, held) => Wave.Of(held + 0.3, time =>
    {
        var phase = Math.Tau * hertz * time;
        // The depth of the phase modulation falls from 1.35 towards 0.35, so the attack is bright
        // and the tail nearly pure.
        var bark = 0.35 + 1.0 * Math.Exp(-time / 0.25);
        var tremolo = 1 + 0.1 * Math.Sin(Math.Tau * 4.2 * time);
        return 0.7 * Math.Sin(phase + bark * Math.Sin(phase)) * Math.Exp(-time / 1.5) * tremolo;
    }).Faded(0.004, 0.3));

    public static readonly Instrument MusicBox = Bar(2.6, (1, 0.7, 0.7), (2, 0.08, 0.4), (5.93, 0.07, 0.09));

    public static readonly Instrument Marimba = Bar(1.2, (1, 1.1, 0.26), (4, 0.2, 0.06), (9.9, 0.04, 0.015));

    /// <summary>
    /// The pair at 1 and 1.004 beats about once a second at middle C, which gives the slow shimmer.
    /// </summary>
    public static readonly Instrument Vibraphone = Bar(2.4, (1, 0.5, 0.9), (1.004, 0.2, 0.9), (4, 0.1, 0.22));

    public static readonly Instrument Guitar = Plucked(sustain: 1.1, brightness: 2400, position: 0.19);

    public static readonly Instrument Harp = Plucked(sustain: 1.3, brightness: 1700, position: 0.38);

    public static readonly Instrument Pizzicato = Plucked(sustain: 0.2, brightness: 1800, position: 0.27);

    /// <summary>Rich enough in its second and third harmonics to be heard on a laptop.</summary>
    public static readonly Instrument Bass = new((hertz, held) => Wave.Ringing(
        held + 0.12,
        [(hertz, 0.75, 1.3), (2 * hertz, 0.4, 0.7), (3 * hertz, 0.16, 0.4), (4 * hertz, 0.07, 0.2)])
        .Faded(0.012, 0.15));

    /// <summary>Three soft voices a little out of tune with each other.</summary>
    public static readonly Instrument Pad = new((hertz, held) => Wave.Ringing(
        held + 0.8,
        from n in Enumerable.Range(1, 7)
        from voice in new[] { (Tuning: 0.9968, Level: 0.13), (Tuning: 1, Level: 0.3), (Tuning: 1.0041, Level: 0.13) }
        select (n * hertz * voice.Tuning, voice.Level * Math.Exp(-(n - 1) * hertz / 1100) / n, 30.0)).Faded(0.8, 1.1));

    public static readonly Instrument Flute = Breath(0.07, 0.45, 0.1, 0.05, 0.012);

    /// <summary>
    /// The first, third and fifth harmonics outweigh their even neighbours, which makes the tone
    /// hollow.
    /// </summary>
    public static readonly Instrument Clarinet = Breath(0.035, 0.42, 0.02, 0.16, 0.015, 0.05, 0, 0.012);

    /// <summary>
    /// The pitch is ignored, but the length counts: a stroke held for one second decays over 0.075
    /// seconds, one held for half a second over 0.05.
    /// </summary>
    public static readonly Instrument Brush = new((_, held) =>
        Wave.Noise(0.3, _ => 3600).Shaped(time => 0.8 * Math.Exp(-time / (0.05 * held + 0.025))).Faded(0.008, 0.1));

    /// <summary>
    /// The pitch drops from 124 Hz towards 54 Hz within a few hundredths of a second.
    /// </summary>
    public static readonly Instrument Kick = new((_, _) => Wave
        .Gliding(0.35, time => 54 + 70 * Math.Exp(-time / 0.03), 1, 0.15)
        .Shaped(time => Math.Exp(-time / 0.09))
        .Faded(0.004, 0.1));

    public static readonly Instrument Woodblock = new((_, _) =>
        Wave.Ringing(0.15, [(880, 0.7, 0.018), (1390, 0.35, 0.012), (2310, 0.15, 0.006)]).Faded(0.001, 0.05));

    /// <summary>
    /// One voice that slides through a whole phrase, as a person does who hums or sings without words.
    /// </summary>
    public static float[] Voice(IReadOnlyList<Note> phrase, double beat, params double[] harmonics)
    {
        const double slide = 0.022;
        // Starting on the first note's pitch avoids a slide into the phrase. This variable then
        // carries the pitch from one sample to the next.
        var hertz = Note.Hertz(phrase[0].Pitches[0]);
        // During a rest this is still the note before it. The phrase must begin at beat 0, since
        // Last throws when no note has started.
        Note NoteAt(double time) => phrase.Last(note => note.Start * beat <= time);
        double Age(double time) => time - NoteAt(time).Start * beat;

        return Wave.Gliding(phrase[^1].End * beat, time =>
        {
            // Each sample closes a small part of the gap, about 63 percent of it in 0.022 seconds.
            // This needs one call per sample, in order of time.
            hertz += (Note.Hertz(NoteAt(time).Pitches[0]) - hertz) / (slide * Wave.Rate);
            return hertz * Vibrato(time, 0.011 * Wave.Rise(Age(time) / 0.5));
        }, harmonics)
        .Shaped(time => 0.4 + 0.6 * Wave.Rise(Age(time) / 0.07) * Wave.Rise((NoteAt(time).End * beat - time) / 0.09))
        .Faded(0.06, 0.35);
    }

    private static double Vibrato(double time, double depth) => 1 + depth * Math.Sin(Math.Tau * 5.2 * time);

    /// <summary>
    /// The held time is ignored, because a struck bar rings on for its own fixed length.
    /// </summary>
    private static Instrument Bar(double seconds, params (double Ratio, double Level, double Decay)[] modes) =>
        new((hertz, _) => Wave
            .Ringing(seconds, modes.Select(mode => (mode.Ratio * hertz, mode.Level, mode.Decay)))
            .Faded(0.002, seconds / 2));

    /// <summary>
    /// The plucking point weakens the harmonics that have a node near it: at 0.19 the fifth keeps
    /// only about 0.28 of its strength. The first stays at 0.9 wherever the string is plucked.
    /// </summary>
    private static Instrument Plucked(double sustain, double brightness, double position) => new((hertz, held) =>
        Wave.Ringing(held + 0.35, Enumerable.Range(1, 14).Select(n => (
            n * hertz,
            0.9 * Math.Sin(n * Math.PI * position) / Math.Sin(Math.PI * position) / Math.Pow(n, 1.6)
                * Math.Exp(-(n - 1) * hertz / brightness),
            sustain * Math.Sqrt(MiddleC / hertz) / (1 + 0.45 * (n - 1))))).Faded(0.003, 0.3));

    private static Instrument Breath(double attack, params double[] harmonics) => new((hertz, held) => Wave
        .Gliding(held + 0.08, time => hertz * Vibrato(time, 0.004 * Wave.Rise(time / 0.6)), harmonics)
        .Shaped(time => 0.7 + 0.3 * Math.Exp(-time / 0.7))
        .Faded(attack, 0.16));
}
