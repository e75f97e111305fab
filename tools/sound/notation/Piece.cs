namespace LastSeen.Tools.Sound;

/// <summary>Sections in their order, each with its players, performed with a human's slight unevenness.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">Where in the beat its second half falls.</param>
internal sealed class Piece(double tempo, double swing = 0.5)
{
    private const double Loudness = -23;
    private const double GreatestLateness = 0.012;
    private const double Strum = 0.011;

    private readonly List<(Section Section, Line[] Lines)> sections = [];

    public Piece Then(Section section, params Line[] lines)
    {
        sections.Add((section, lines));
        return this;
    }

    /// <summary>The whole piece as an endless loop, in a room that rings for the given seconds.</summary>
    public Tape Loop(double room)
    {
        var tape = new Tape(Seconds(sections.Sum(entry => entry.Section.Beats)));
        var chance = new Random(1);
        var firstBeat = 0;
        foreach (var (section, lines) in sections)
        {
            foreach (var line in lines)
                Perform(tape, firstBeat, section, line, chance);
            firstBeat += section.Beats;
        }

        return tape.InRoom(room, 0.42).Looped().AtLoudness(Loudness);
    }

    private void Perform(Tape tape, int firstBeat, Section section, Line line, Random chance)
    {
        foreach (var note in line.Notes(section))
        {
            var stress = note.Start % section.BeatsPerBar == 0 ? 1 : note.Start % 1 == 0 ? 0.9 : 0.78;
            // Each half of a section swells and falls back, as a phrase does.
            var swell = 0.85 + 0.2 * Math.Abs(Math.Sin(Math.Tau * note.Start / section.Beats));
            var level = line.Level * stress * swell * (0.9 + 0.2 * chance.NextDouble());
            var at = Seconds(firstBeat + note.Start) + GreatestLateness * (1 + chance.NextDouble());
            foreach (var (place, pitch) in note.Pitches.Index())
            {
                var sound = line.Instrument.Play(pitch + 12 * line.Octave, Seconds(note.End) - Seconds(note.Start));
                var spread = 0.3 * (place - (note.Pitches.Length - 1) / 2.0);
                tape.Add(at + place * Strum, sound, level, Math.Clamp(line.Pan + spread, -1, 1));
            }
        }
    }

    private double Seconds(double beats)
    {
        var part = beats % 1;
        var swung = part <= 0.5 ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing);
        return (beats - part + swung) * 60 / tempo;
    }
}
