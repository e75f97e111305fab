namespace LastSeen.Tools.Sound;

/// <summary>Pitches that start together, counted in semitones with middle C at 60. Times are in beats.</summary>
internal sealed record Note(double Start, double Length, int[] Pitches)
{
    public double End => Start + Length;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>
    /// Reads notes such as "C5 F#4:.5 -:2 | C4+E4:4": a beat each unless a length follows; a dash rests.
    /// </summary>
    public static List<Note> Read(string text) =>
        [.. Steps(text).Where(step => step.Names.Length > 0)
            .Select(step => new Note(step.Start, step.Length, [.. step.Names.Select(Pitch)]))];

    /// <summary>The rhythm of a line of notation, with the names on each step left unread.</summary>
    public static IEnumerable<(double Start, double Length, string[] Names)> Steps(string text)
    {
        var start = 0.0;
        foreach (var word in text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            var length = halves.Length > 1 ? double.Parse(halves[1]) : 1;
            yield return (start, length, halves[0] == "-" ? [] : halves[0].Split('+'));
            start += length;
        }
    }

    /// <summary>Semitones above C for a name such as "Bb".</summary>
    public static int PitchClass(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    private static int Pitch(string name) => PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1);
}
