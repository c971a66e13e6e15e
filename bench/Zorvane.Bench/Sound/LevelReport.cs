/*
 * Turns a finished MixTape into a printed table and returns the clipped-sample count, which the
 * sound bench uses in its exit code. Stem figures were gathered while the tape was recorded; the
 * mix has only its samples, so Whole measures it afterwards and the same window helpers serve
 * both. The music's level is found before the rows are written, as each row subtracts it.
 */
using System.Globalization;

namespace Zorvane.Bench.Sound;

/// <summary>Prints the mix's peak, clipping and loudness, then each clip family's levels against the music's.</summary>
internal static class LevelReport
{
    private const string Reference = "BackgroundMusic";

    /// <summary>Writes the report; the number of samples past full scale.</summary>
    public static int Print(MixTape tape, TextWriter output)
    {
        var mix = Whole(tape);
        // A sample at exactly 1 or -1 still fits and is not counted.
        int clipped = tape.Mix.Count(sample => Math.Abs(sample) > 1f);
        double seconds = tape.Mix.Count / (double)tape.SampleRate;
        double rms = Loudness.Db(Loudness.Rms(mix.Squares, tape.Mix.Count));
        output.WriteLine(Line($"mix: {seconds:F1} s, peak {Loudness.Db(mix.Peak):F1} dBFS, clipped samples {clipped}, RMS {rms:F1} dB, loudest 0.4 s {Momentary(mix, tape):F1} dB, loudest 3 s {ShortTerm(mix, tape):F1} dB"));
        output.WriteLine(Line($"{"family",-22}{"heard s",8}{"peak",8}{"RMS*",8}{"0.4 s",8}{"3 s",8}{"vs music",10}"));
        // Without a music stem the reference is NaN, and the last column shows NaN instead of a
        // false difference.
        double reference = tape.Stems.FirstOrDefault(s => s.Name == Reference) is { } music ? Sounding(music) : double.NaN;
        foreach (var stem in tape.Stems)
            output.WriteLine(Row(stem, tape, reference));
        output.WriteLine("dB relative to full scale; RMS* only over the time the family sounded; 0.4 s and 3 s: the loudest window of that length.");
        return clipped;
    }

    private static string Row(StemTrack stem, MixTape tape, double reference)
    {
        double heard = stem.SoundingSamples / (double)tape.SampleRate;
        double level = Sounding(stem);
        return Line($"{stem.Name,-22}{heard,8:F1}{Loudness.Db(stem.Peak),8:F1}{level,8:F1}{Momentary(stem, tape),8:F1}{ShortTerm(stem, tape),8:F1}{level - reference,10:+0.0;-0.0}");
    }

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Divides by the samples the family sounded, not the tape's length: an RMS of 0.5 for 2 s of a
    /// 60 s tape gives -6 dB, where the whole length would give about -21.
    /// </summary>
    private static double Sounding(StemTrack stem) => Loudness.Db(Loudness.Rms(stem.Squares, stem.SoundingSamples));

    private static double Momentary(StemTrack stem, MixTape tape) => Loudness.LoudestWindow(stem.Blocks, Loudness.MomentaryBlocks, tape.BlockLength);

    private static double ShortTerm(StemTrack stem, MixTape tape) => Loudness.LoudestWindow(stem.Blocks, Loudness.ShortTermBlocks, tape.BlockLength);

    /// <summary>The whole mix measured as one more stem.</summary>
    private static StemTrack Whole(MixTape tape)
    {
        // The stems' squares cannot simply be added up: two stems at 0.5 on one sample mix to 1,
        // whose square is 1, not 0.25 + 0.25.
        var whole = new StemTrack("mix");
        for (int n = 0; n < tape.Mix.Count; n++)
        {
            double square = (double)tape.Mix[n] * tape.Mix[n];
            whole.Squares += square;
            whole.Peak = Math.Max(whole.Peak, Math.Abs(tape.Mix[n]));
            if (n % tape.BlockLength == 0)
                whole.Blocks.Add(0);
            whole.Blocks[^1] += square;
        }
        return whole;
    }
}
