namespace Zorvane.Bench.Sound;

/// <summary>Levels in decibels relative to full scale, read from sums of squares over blocks of samples.</summary>
internal static class Loudness
{
    /// <summary>Windows of blocks: 0.4 s for a blow's punch, 3 s for a bed's level.</summary>
    public const int MomentaryBlocks = 4;
    public const int ShortTermBlocks = 30;

    private const double Floor = -120;

    public static double Db(double amplitude) => amplitude > 0 ? Math.Max(Floor, 20 * Math.Log10(amplitude)) : Floor;

    public static double Rms(double squares, long samples) => samples > 0 ? Math.Sqrt(squares / samples) : 0;

    /// <summary>The loudest window of <paramref name="window"/> blocks, as an RMS level in dB.</summary>
    public static double LoudestWindow(IReadOnlyList<double> blocks, int window, int blockLength)
    {
        double sum = 0;
        double loudest = 0;
        for (int i = 0; i < blocks.Count; i++)
        {
            sum += blocks[i];
            if (i >= window)
                sum -= blocks[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Db(Rms(loudest, (long)window * blockLength));
    }
}
