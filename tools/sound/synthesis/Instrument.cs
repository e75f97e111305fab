using System.Collections.Concurrent;

namespace LastSeen.Tools.Sound;

/// <summary>
/// Turns a pitch and the time for which it is held into a sound, and remembers the notes it has made.
/// </summary>
internal sealed class Instrument(Func<double, double, float[]> play)
{
    private readonly ConcurrentDictionary<(int Pitch, double Held), float[]> notes = new();

    public float[] Play(int pitch, double held) =>
        notes.GetOrAdd((pitch, Math.Round(held, 2)), note => play(Note.Hertz(note.Pitch), note.Held));
}
