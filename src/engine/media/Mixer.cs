using System.Collections.Concurrent;

namespace LastSeen.Engine;

/// <summary>Adds up the sounds that are playing, for a host that has a sound device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];

    /// <summary>Set by a host that will call <see cref="Mix"/>. Without one, sounds only take their time.</summary>
    public bool HasListener { get; set; }

    /// <summary>
    /// The sound of the latest video. Looping sounds fade away while it plays, or two tunes would clash.
    /// </summary>
    internal SoundSource? Soundtrack { get; set; }

    /// <summary>Fills a buffer with the next interleaved samples. It may run on the device's own thread.</summary>
    public void Mix(Span<float> buffer)
    {
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);

        buffer.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Plays(voices[i], buffer))
                voices.RemoveAt(i);
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice? Start(SoundClip clip, double startSeconds, float gain, bool loop)
    {
        if (!HasListener)
            return null;

        var voice = new Voice(clip, startSeconds) { Gain = gain, Loop = loop };
        arrivals.Enqueue(voice);
        return voice;
    }

    private static bool Plays(Voice voice, Span<float> buffer)
    {
        try
        {
            return voice.AddTo(buffer);
        }
        catch (Exception)
        {
            // The decoder fails on a damaged file in many ways, and on the device's thread any of them would end the
            // process. The sound falls silent; its source still counts its time.
            return false;
        }
    }
}
