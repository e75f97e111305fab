namespace LastSeen.Tools.Sound;

/// <summary>Makes and shapes single-channel sounds. Times are in seconds and frequencies in hertz.</summary>
internal static class Wave
{
    public const int Rate = 44100;
    private const double HighestOvertone = 12000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Of(double seconds, Func<double, double> valueAt)
    {
        var wave = new float[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = (float)valueAt((double)i / Rate);
        return wave;
    }

    /// <summary>A sum of sines, each of which sinks to a third in its own time: anything struck or plucked.</summary>
    public static float[] Ringing(double seconds, IEnumerable<(double Hertz, double Level, double Decay)> overtones)
    {
        var wave = new float[Samples(seconds)];
        foreach (var (hertz, level, decay) in overtones.Where(overtone => overtone.Hertz < HighestOvertone))
        {
            // A point that turns and shrinks a little each sample traces the sine without any trigonometry.
            var shrink = Math.Exp(-1 / (decay * Rate));
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            var (x, y) = (level, 0.0);
            for (var i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }

        return wave;
    }

    /// <summary>A tone whose pitch moves, with the given levels for its harmonics.</summary>
    public static float[] Gliding(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            phase += Math.Tau * hertzAt(time) / Rate;
            var sum = 0.0;
            for (var n = 0; n < harmonics.Length; n++)
                sum += harmonics[n] * Math.Sin((n + 1) * phase);
            return sum;
        });
    }

    /// <summary>Noise in a band whose middle may move: air, paper, brushes and water.</summary>
    public static float[] Noise(double seconds, Func<double, double> hertzAt, double width = 1)
    {
        var chance = new Random(Samples(seconds));
        double low = 0, band = 0, smooth = 0;
        return Of(seconds, time =>
        {
            var step = 2 * Math.Sin(Math.PI * hertzAt(time) / Rate);
            low += step * band;
            band += step * (chance.NextDouble() * 2 - 1 - low - width * band);
            smooth += Math.Min(1, step * 1.5) * (band - smooth);
            return smooth / Math.Sqrt(step);
        });
    }

    public static float[] Shaped(this float[] wave, Func<double, double> levelAt)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= (float)levelAt((double)i / Rate);
        return wave;
    }

    /// <summary>Starts and ends the sound at rest, so that neither end clicks.</summary>
    public static float[] Faded(this float[] wave, double attack, double release)
    {
        var end = (double)wave.Length / Rate;
        return wave.Shaped(time => Rise(time / attack) * Rise((end - time) / release));
    }

    public static double Rise(double progress) =>
        progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(0, progress));
}
