namespace Zorvane.Game.Tests.Audio;

/// <summary>Plain measurements of sample data, kept apart so the tests read as statements about sound.</summary>
internal static class ClipMeasures
{
    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += (double)sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The loudness of a typical stretch of <paramref name="window"/> samples.</summary>
    public static double MedianWindowRms(float[] samples, int window)
    {
        var levels = new double[samples.Length / window];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = Rms(samples.AsSpan(i * window, window));
        Array.Sort(levels);
        return levels[levels.Length / 2];
    }

    /// <summary>The given quantile of the jumps between neighbouring samples, 0.5 being the median jump.</summary>
    public static double JumpQuantile(float[] samples, double quantile)
    {
        var jumps = new double[samples.Length - 1];
        for (int i = 0; i < jumps.Length; i++)
            jumps[i] = Math.Abs(samples[i + 1] - samples[i]);
        Array.Sort(jumps);
        return jumps[(int)(quantile * (jumps.Length - 1))];
    }

    /// <summary>How far apart two equally long signals are, relative to their loudness: 0 is identical.</summary>
    public static double RelativeDifference(float[] a, float[] b)
    {
        int length = Math.Min(a.Length, b.Length);
        double difference = 0;
        double energy = 0;
        for (int i = 0; i < length; i++)
        {
            difference += Math.Pow(a[i] - b[i], 2);
            energy += (double)a[i] * a[i] + (double)b[i] * b[i];
        }
        return Math.Sqrt(difference / energy);
    }

    /// <summary>Sign changes per second: a rough brightness, high for hiss and chimes, low for thuds.</summary>
    public static double ZeroCrossingRate(float[] samples, int sampleRate)
    {
        int crossings = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 != samples[i] < 0)
                crossings++;
        }
        return crossings * (double)sampleRate / samples.Length;
    }
}
