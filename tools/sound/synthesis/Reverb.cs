namespace LastSeen.Tools.Sound;

/// <summary>A room: eight echoes that feed each other and lose their treble as they go round.</summary>
internal static class Reverb
{
    private const float Treble = 0.45f;
    private static readonly int[] EchoLengths = [1117, 1451, 1777, 2083, 2417, 2801, 3209, 3671];
    private static readonly int[] SmearLengths = [149, 211, 379, 563];

    /// <summary>Adds the room's sound, which dies away in the given time, to a pair of channels.</summary>
    public static void Add(float[] left, float[] right, double seconds, double level)
    {
        var source = Smeared([.. left.Zip(right, (a, b) => (a + b) / 2)]);
        var lines = EchoLengths.Select(length => new float[length]).ToArray();
        var losses = EchoLengths.Select(length => (float)Math.Pow(0.001, length / (seconds * Wave.Rate))).ToArray();
        var echoes = new float[lines.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Treble * (lines[n][i % lines[n].Length] * losses[n] - echoes[n]);
                sum += echoes[n];
            }

            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = source[i] + echoes[(n + 1) % lines.Length] - sum * 2 / lines.Length;
            left[i] += (float)level * (echoes[0] - echoes[2] + echoes[4] - echoes[6]) / 2;
            right[i] += (float)level * (echoes[1] - echoes[3] + echoes[5] - echoes[7]) / 2;
        }
    }

    /// <summary>Spreads sharp attacks out, which would flutter, and keeps the bass out, which would boom.</summary>
    private static float[] Smeared(float[] wave)
    {
        const float feedback = 0.6f;
        foreach (var line in SmearLengths.Select(length => new float[length]))
        {
            for (var i = 0; i < wave.Length; i++)
            {
                var delayed = line[i % line.Length];
                line[i % line.Length] = wave[i] + feedback * delayed;
                wave[i] = delayed - feedback * line[i % line.Length];
            }
        }

        return Tape.Above(220, wave);
    }
}
