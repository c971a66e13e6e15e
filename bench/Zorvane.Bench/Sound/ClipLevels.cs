/*
 * Measures each clip straight from its samples and prints one table row apiece, then names the
 * clip families missing from the list the caller passes in. Clips finds the clips by reflection,
 * and Print runs it twice, once for the rows and once for the families. Row uses the same Loudness
 * maths as the bout's report, so both tables read on one scale.
 */
using System.Globalization;
using Zorvane.Authoring.Sounds;
using Zorvane.Platform.Audio;

namespace Zorvane.Bench.Sound;

/// <summary>
/// Every clip of the sound library on its own, at full volume through the device's centre pan: the levels the
/// authoring sets, before a source's volume or another sound cutting it off changes what is heard.
/// </summary>
internal static class ClipLevels
{
    public static void Print(TextWriter output, IReadOnlyList<string> heard)
    {
        output.WriteLine("clips alone, at full volume:");
        output.WriteLine($"{"clip",-22}{"length",8}{"peak",8}{"RMS",8}{"0.4 s",8}");
        foreach (var clip in Clips())
            output.WriteLine(Row(clip));
        var silent = Clips().Select(c => RenderingSoundDevice.FamilyOf(c)).Distinct().Where(f => !heard.Contains(f)).ToList();
        if (silent.Count > 0)
            output.WriteLine($"never reached the device in the bout: {string.Join(", ", silent)}");
    }

    /// <summary>
    /// Passes over properties that hold neither a clip nor an array of clips; a new public property
    /// of either type joins the table by itself.
    /// </summary>
    private static IEnumerable<AudioClip> Clips()
    {
        var library = SoundLibrary.Shared;
        foreach (var property in typeof(SoundLibrary).GetProperties())
        {
            switch (property.GetValue(library))
            {
                case AudioClip clip:
                    yield return clip;
                    break;
                case AudioClip[] pool:
                    foreach (var variation in pool)
                        yield return variation;
                    break;
            }
        }
    }

    private static string Row(AudioClip clip)
    {
        int block = clip.SampleRate / 10;
        var blocks = new List<double>();
        double squares = 0;
        double peak = 0;
        for (int n = 0; n < clip.Samples.Length; n++)
        {
            double value = RenderingSoundDevice.CentrePan * clip.Samples[n];
            if (n % block == 0)
                blocks.Add(0);
            blocks[^1] += value * value;
            squares += value * value;
            peak = Math.Max(peak, Math.Abs(value));
        }
        double rms = Loudness.Db(Loudness.Rms(squares, clip.Samples.Length));
        // The window counts as four blocks even when the clip is shorter: a clip of 0.1 s has its
        // energy spread over 0.4 s and reads about 6 dB below its RMS.
        double momentary = Loudness.LoudestWindow(blocks, Loudness.MomentaryBlocks, block);
        return string.Create(CultureInfo.InvariantCulture,
            $"{clip.Name,-22}{clip.Length,8:F2}{Loudness.Db(peak),8:F1}{rms,8:F1}{momentary,8:F1}");
    }
}
