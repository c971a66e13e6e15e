namespace Zorvane.Toolkit.Synthesis;

/// <summary>Turns a finished mix into the samples of a clip: light saturation, a fixed peak level and, for one-shots, fades.</summary>
public static class Mastering
{
    private const double FadeInSeconds = 0.003;

    /// <summary>
    /// Fades both ends so a one-shot never clicks, whatever its mix does at the edges.
    /// <paramref name="drive"/> near 1 only rounds the peaks; higher values add grit.
    /// </summary>
    public static float[] OneShot(SampleBuffer mix, double peak, double drive, double fadeOutSeconds = 0.02)
    {
        double[] samples = Shape(mix, peak, drive);
        FadeEdges(samples, SampleBuffer.Frames(FadeInSeconds), SampleBuffer.Frames(fadeOutSeconds));
        return ToSingles(samples);
    }

    /// <summary>Leaves the edges alone: a looping mix already wrapped round, and every step here is per sample.</summary>
    public static float[] Loop(SampleBuffer mix, double peak, double drive) =>
        ToSingles(Shape(mix, peak, drive));

    private static double[] Shape(SampleBuffer mix, double peak, double drive)
    {
        double[] samples = mix.ToArray();
        ScaleToPeak(samples, 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = SoftClip(drive * samples[i]);
        ScaleToPeak(samples, peak);
        return samples;
    }

    // A rational stand-in for tanh: the same warm knee at a fraction of the cost.
    private static double SoftClip(double x)
    {
        x = Math.Clamp(x, -3, 3);
        return x * (27 + x * x) / (27 + 9 * x * x);
    }

    private static void ScaleToPeak(double[] samples, double peak)
    {
        double loudest = 0;
        foreach (double sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest == 0)
            return;
        double gain = peak / loudest;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    private static void FadeEdges(double[] samples, int fadeIn, int fadeOut)
    {
        int last = samples.Length - 1;
        for (int i = 0; i < fadeIn && i <= last; i++)
            samples[i] *= Envelope.Smooth((double)i / fadeIn);
        for (int i = 0; i < fadeOut && i <= last; i++)
            samples[last - i] *= Envelope.Smooth((double)i / fadeOut);
    }

    private static float[] ToSingles(double[] samples) => Array.ConvertAll(samples, sample => (float)sample);
}
