using System.Runtime.InteropServices;

namespace LastSeen.Tools.Sound;

/// <summary>A stereo recording that sounds are laid on, with room after its end for them to ring out.</summary>
internal sealed class Tape(double seconds)
{
    private const double Overhang = 8;
    private const double HighestPeak = 0.7;

    private readonly int length = Wave.Samples(seconds);
    private readonly float[][] channels =
        [new float[Wave.Samples(seconds + Overhang)], new float[Wave.Samples(seconds + Overhang)]];

    /// <summary>What is left of a sound without its bass.</summary>
    public static float[] Above(double hertz, float[] wave)
    {
        var (step, bass) = ((float)(Math.Tau * hertz / Wave.Rate), 0f);
        return Array.ConvertAll(wave, sample => sample - (bass += step * (sample - bass)));
    }

    /// <summary>Pan runs from -1, left, to 1, right.</summary>
    public Tape Add(double at, float[] wave, double level = 1, double pan = 0)
    {
        var start = Wave.Samples(at);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < wave.Length && start + i < channels[0].Length; i++)
        {
            channels[0][start + i] += (float)(wave[i] * level * left);
            channels[1][start + i] += (float)(wave[i] * level * right);
        }

        return this;
    }

    /// <summary>Plays written notes in strict time, with a beat of the given length in seconds.</summary>
    public Tape Play(double at, Instrument instrument, string notes, double beat, double level = 1, double pan = 0)
    {
        foreach (var note in Note.Read(notes))
        {
            foreach (var pitch in note.Pitches)
                Add(at + note.Start * beat, instrument.Play(pitch, note.Length * beat), level, pan);
        }

        return this;
    }

    public Tape InRoom(double decay, double level)
    {
        Reverb.Add(channels[0], channels[1], decay, level);
        return this;
    }

    /// <summary>
    /// Lays what rings on after the end over the beginning, so that the end runs into it without a seam.
    /// </summary>
    public Tape Looped()
    {
        foreach (var channel in channels)
        {
            for (var i = length; i < channel.Length; i++)
                channel[i - length] += channel[i];
        }

        return this;
    }

    public Tape FadedOut(double release)
    {
        foreach (var channel in channels)
            channel.Shaped(time => Wave.Rise((seconds - time) / release));
        return this;
    }

    /// <summary>
    /// Sets the mean loudness, in decibels below full scale, as far as the peaks allow. Bass counts less.
    /// </summary>
    public Tape AtLoudness(double decibels)
    {
        var power = channels.Sum(channel => Above(70, channel[..length]).Average(sample => (double)sample * sample));
        var peak = channels.Max(channel => channel.Take(length).Max(Math.Abs));
        var gain = Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(power), HighestPeak / peak);
        foreach (var channel in channels)
            channel.Shaped(_ => gain);
        return this;
    }

    public void Save(string file)
    {
        var samples = new float[2 * length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = channels[i % 2][i / 2];
        Ffmpeg.Encode($"-f f32le -ar {Wave.Rate} -ac 2", "-c:a libvorbis -q:a 4", file,
            encoder => encoder.Write(MemoryMarshal.AsBytes(samples.AsSpan())));
    }
}
