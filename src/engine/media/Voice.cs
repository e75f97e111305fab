using NVorbis;

namespace LastSeen.Engine;

/// <summary>One playing of a clip. The game sets its controls; the sound device's thread reads its samples.</summary>
internal sealed class Voice(SoundClip clip, double startSeconds)
{
    /// <summary>The largest change of loudness from one sample to the next, so that no start or stop clicks.</summary>
    private const float GainSlope = 1f / 400;

    private readonly float[] decoded = new float[4096];
    private VorbisReader? decoder;
    private int decodedCount;
    private int readIndex;
    private double phase = 1;
    private Vector2 previous;
    private Vector2 next;
    private float loudness = -1;

    public float Gain { get; set; }

    public bool Loop { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds this voice to a stereo buffer, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (decoder is null)
        {
            if (Stopped)
                return false;

            decoder = clip.OpenDecoder();
            loudness = Gain;
            for (var skipped = 0; skipped < startSeconds * decoder.SampleRate && Advance();)
                skipped++;
        }

        var pace = (double)decoder.SampleRate / Mixer.SampleRate;
        var target = Stopped ? 0 : Gain;
        for (var i = 0; i < buffer.Length; i += Mixer.Channels, phase += pace)
        {
            for (; phase >= 1; phase--)
            {
                if (!Advance())
                    return false;
            }

            loudness += Math.Clamp(target - loudness, -GainSlope, GainSlope);
            var sample = Vector2.Lerp(previous, next, (float)phase) * loudness;
            buffer[i] += sample.X;
            buffer[i + 1] += sample.Y;
        }

        return !Stopped || loudness > 0;
    }

    private bool Advance()
    {
        if (readIndex >= decodedCount && !Decode())
            return false;

        var channels = decoder!.Channels;
        (previous, next) = (next, new Vector2(decoded[readIndex], decoded[readIndex + Math.Min(1, channels - 1)]));
        readIndex += channels;
        return true;
    }

    private bool Decode()
    {
        readIndex = 0;
        decodedCount = decoder!.ReadSamples(decoded, 0, decoded.Length);
        if (decodedCount == 0 && Loop)
        {
            decoder.Dispose();
            decoder = clip.OpenDecoder();
            decodedCount = decoder.ReadSamples(decoded, 0, decoded.Length);
        }

        return decodedCount > 0;
    }
}
