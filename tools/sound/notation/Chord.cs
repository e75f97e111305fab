namespace LastSeen.Tools.Sound;

/// <summary>A chord symbol such as "Bbmaj7" or "C/E", as a bass note and three notes for the right hand.</summary>
internal sealed class Chord
{
    private const int LowestBass = 38;
    private const int LowestVoice = 54;

    /// <summary>Chords of four notes leave their root to the bass.</summary>
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [4, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["m7"] = [3, 7, 10],
        ["m6"] = [3, 7, 9],
        ["m7b5"] = [3, 6, 10],
        ["add9"] = [2, 4, 7],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int bass;
    private readonly int fifth;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        var names = symbol.Split('/');
        var rootLength = names[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Note.PitchClass(names[0][..rootLength]);
        var kind = Kinds[names[0][rootLength..]];
        bass = From(LowestBass, names.Length > 1 ? Note.PitchClass(names[1]) : root);
        fifth = From(bass, root + (kind.Contains(6) ? 6 : 7));
        // Every chord is inverted into the same octave, which makes the voices move by small steps.
        voices = [.. kind.Select(interval => From(LowestVoice, root + interval)).Order()];
    }

    /// <summary>
    /// "R" is the bass note, "F" the fifth above it, and 1, 2, 3, 4... climb through the right hand's notes.
    /// </summary>
    public int Pitch(string name) => name switch
    {
        "R" => bass,
        "F" => fifth,
        _ => voices[(int.Parse(name) - 1) % voices.Length] + 12 * ((int.Parse(name) - 1) / voices.Length),
    };

    private static int From(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
