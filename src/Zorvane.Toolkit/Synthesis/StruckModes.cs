namespace Zorvane.Toolkit.Synthesis;

/// <summary>Rings the modes of a struck piece of metal: bells, coins, dings.</summary>
public static class StruckModes
{
    private const double RingingDecays = 7;

    // Even a hard strike takes a moment to set metal ringing; starting at full swing would splatter a click across the spectrum.
    private const double Attack = 0.0007;

    /// <summary>
    /// Each ratio of <paramref name="fundamental"/> sounds quieter and dies sooner the higher it is, as in real metal.
    /// <paramref name="shimmer"/> splits every mode into a pair that far apart, and their beating is the shimmer.
    /// </summary>
    public static void Ring(SampleBuffer mix, double start, double fundamental, double level, double decay,
        IReadOnlyList<double> ratios, double shimmer = 0)
    {
        foreach (double ratio in ratios)
        {
            double modeDecay = decay * Math.Pow(ratio, -0.7);
            double amplitude = 0.5 * level * Math.Pow(ratio, -0.8);
            var mode = new Resonator(fundamental * ratio, modeDecay, amplitude);
            var twin = new Resonator(fundamental * ratio * (1 + shimmer), modeDecay, amplitude);
            mix.Render(start, RingingDecays * modeDecay, t => Math.Min(1, t / Attack) * (mode.Next() + twin.Next()));
        }
    }
}
