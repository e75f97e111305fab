namespace LastSeen.Tools.Sound;

/// <summary>What one player does with a section: the tune, a figure on its chords, or the chords held.</summary>
internal sealed record Line(Instrument Instrument, double Level, Func<Section, IEnumerable<Note>> Notes)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public int Octave { get; init; }

    public static Line Tune(Instrument instrument, double level, int octave = 0) =>
        new(instrument, level, section => section.Tune) { Octave = octave, Pan = 0.1 };

    public static Line Held(Instrument instrument, double level) => new(instrument, level, section =>
        section.Harmony.Select(span =>
            new Note(span.Start, span.End - span.Start, [.. "1 2 3".Split(' ').Select(span.Chord.Pitch)])));

    /// <summary>
    /// Repeats a pattern in the names of <see cref="Chord.Pitch"/>. With the pedal down, notes ring until
    /// the chord changes.
    /// </summary>
    public static Line Figure(
        Instrument instrument, double level, string pattern, double pan = 0, bool pedal = false) =>
        new(instrument, level, section => Repeat(section, pattern, pedal)) { Pan = pan };

    /// <summary>Repeats a rhythm such as "x - x:.5 x:.5" on an instrument without pitch.</summary>
    public static Line Drum(Instrument instrument, double level, string rhythm, double pan = 0) =>
        Figure(instrument, level, rhythm.Replace('x', 'R'), pan);

    private static IEnumerable<Note> Repeat(Section section, string pattern, bool pedal)
    {
        var steps = Note.Steps(pattern).ToList();
        for (var offset = 0.0; offset < section.Beats; offset += steps.Sum(step => step.Length))
        {
            foreach (var step in steps.Where(step => step.Names.Length > 0 && offset + step.Start < section.Beats))
            {
                var start = offset + step.Start;
                var (_, end, chord) = section.Harmony.Last(span => span.Start <= start);
                var length = pedal ? end - start : Math.Min(step.Length, end - start);
                yield return new Note(start, length, [.. step.Names.Select(chord.Pitch)]);
            }
        }
    }
}
