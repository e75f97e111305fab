namespace LastSeen.Tools.Sound;

/// <summary>A tune and its chords, both written bar by bar. Chords in one bar share it equally.</summary>
internal sealed class Section
{
    private readonly Chord[][] bars;

    public Section(int beatsPerBar, string chords, string tune)
    {
        BeatsPerBar = beatsPerBar;
        bars = [.. Bars(chords).Select(bar => bar.Split(' ').Select(symbol => new Chord(symbol)).ToArray())];
        Tune = Note.Read(tune);
        if (Bars(tune).FirstOrDefault(bar => Note.Steps(bar).Sum(step => step.Length) != beatsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{wrong}\" does not have {beatsPerBar} beats.");
        if (Bars(tune).Length != bars.Length)
            throw new FormatException($"The tune over \"{chords}\" does not have {bars.Length} bars.");
    }

    public int BeatsPerBar { get; }

    public int Beats => bars.Length * BeatsPerBar;

    public IReadOnlyList<Note> Tune { get; }

    /// <summary>Each chord with the beats on which it starts and ends.</summary>
    public IEnumerable<(double Start, double End, Chord Chord)> Harmony =>
        bars.SelectMany((bar, number) => bar.Select((chord, place) => (
            BeatsPerBar * (number + (double)place / bar.Length),
            BeatsPerBar * (number + (place + 1.0) / bar.Length),
            chord)));

    private static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
