/*
 * Holds the clips of the shared sound library to measurable limits: peak, length, quiet edges on
 * one-shots and seams without a jump or a gap on loops. Clip looks a name up in ClipCatalog and
 * reads that clip from SoundLibrary.Shared, then ClipMeasures boils the samples down to a number
 * that must fall in a range. The later tests compare clips with each other: one instance across
 * threads, equal samples from a second build, variations that differ within a pool. No test here
 * writes to a clip, so they can share the instance and run in any order.
 */
using Zorvane.Authoring.Sounds;
using Zorvane.Platform.Audio;

namespace Zorvane.Game.Tests.Audio;

public sealed class SoundLibraryTests
{
    private const double Ceiling = 0.9;
    private const double EdgeSeconds = 0.0002;
    private const double SeamWindowSeconds = 0.005;

    private static AudioClip Clip(string name) => ClipCatalog.Clips[name](SoundLibrary.Shared);

    [Theory]
    [MemberData(nameof(ClipCatalog.Names), MemberType = typeof(ClipCatalog))]
    public void Every_clip_is_named_after_its_property_and_plays_at_44100_Hz(string name)
    {
        var clip = Clip(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
    }

    /// <summary>
    /// The finite check comes first because a NaN or infinite sample would make the peak
    /// meaningless. The lower bound of 0.05 catches a clip that is silent or nearly so.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClipCatalog.Names), MemberType = typeof(ClipCatalog))]
    public void Every_clip_is_finite_audible_and_below_the_ceiling(string name)
    {
        var samples = Clip(name).Samples;

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(ClipMeasures.Peak(samples), 0.05, Ceiling);
    }

    [Theory]
    [MemberData(nameof(ClipCatalog.Lengths), MemberType = typeof(ClipCatalog))]
    public void Every_clip_lasts_as_long_as_intended(string name, double shortest, double longest) =>
        Assert.InRange(Clip(name).Length, shortest, longest);

    [Theory]
    [MemberData(nameof(ClipCatalog.OneShots), MemberType = typeof(ClipCatalog))]
    public void One_shots_start_and_end_in_silence_so_they_never_click(string name)
    {
        var clip = Clip(name);
        // At 44100 Hz, 0.0002 s is 8.82, cut down to 8 samples at either end.
        int edge = (int)(EdgeSeconds * clip.SampleRate);

        Assert.InRange(ClipMeasures.Peak(clip.Samples.AsSpan(0, edge)), 0, 0.02);
        Assert.InRange(ClipMeasures.Peak(clip.Samples.AsSpan(clip.Samples.Length - edge)), 0, 0.02);
    }

    [Theory]
    [MemberData(nameof(ClipCatalog.Loops), MemberType = typeof(ClipCatalog))]
    public void Loops_jump_no_further_across_the_seam_than_they_do_inside(string name)
    {
        var samples = Clip(name).Samples;
        // A loop plays its first sample straight after its last, so the step between those two is
        // the jump heard at the seam.
        double seam = Math.Abs(samples[0] - samples[^1]);

        // The limit comes from the clip itself: the jump that about 99% of its neighbouring
        // samples stay within. A hissing loop may thus have a larger seam than a smooth one.
        Assert.InRange(seam, 0, ClipMeasures.JumpQuantile(samples, 0.99));
    }

    [Theory]
    [MemberData(nameof(ClipCatalog.Loops), MemberType = typeof(ClipCatalog))]
    public void Loops_neither_fade_nor_fall_silent_at_the_seam(string name)
    {
        var samples = Clip(name).Samples;
        // 0.005 s at 44100 Hz is 220.5, cut down to 220 samples.
        int window = (int)(SeamWindowSeconds * 44100);
        double typical = ClipMeasures.MedianWindowRms(samples, window);
        double last = ClipMeasures.Rms(samples.AsSpan(samples.Length - window));
        double first = ClipMeasures.Rms(samples.AsSpan(0, window));

        // A quarter of the median window's level leaves room for natural swings but fails on a
        // fade. With a typical level of 0.12, the last window must be above 0.03.
        Assert.True(last > typical / 4, $"the last {window} samples are at {last:F3}, a typical stretch at {typical:F3}");
        Assert.True(first > typical / 4, $"the first {window} samples are at {first:F3}, a typical stretch at {typical:F3}");
    }

    [Theory]
    [MemberData(nameof(ClipCatalog.Loops), MemberType = typeof(ClipCatalog))]
    public void Loops_sit_at_a_moderate_level_under_the_effects(string name) =>
        Assert.InRange(ClipMeasures.Rms(Clip(name).Samples), 0.05, 0.3);

    [Fact]
    public void Shared_is_built_once_and_handed_to_every_caller()
    {
        var seen = new SoundLibrary[8];
        // Every iteration writes its own slot, so the array needs no lock while several threads
        // ask for the library.
        Parallel.For(0, seen.Length, i => seen[i] = SoundLibrary.Shared);

        Assert.All(seen, library => Assert.Same(SoundLibrary.Shared, library));
    }

    [Fact]
    public void Clips_are_built_with_the_library_not_on_every_read()
    {
        var library = SoundLibrary.Shared;

        Assert.Same(library.BackgroundMusic, library.BackgroundMusic);
        Assert.Same(library.Punches, library.Punches);
    }

    [Fact]
    public void Every_build_produces_exactly_the_same_samples()
    {
        // A second library built from scratch must match sample for sample, without tolerance, so
        // any randomness in the building has to be repeatable.
        var again = new SoundLibrary();

        foreach (var (name, clip) in ClipCatalog.Clips)
            Assert.True(clip(SoundLibrary.Shared).Samples.AsSpan().SequenceEqual(clip(again).Samples), name);
    }

    [Theory]
    [InlineData("Kicks")]
    [InlineData("Punches")]
    [InlineData("Hit")]
    public void Pool_variations_are_audibly_different(string pool)
    {
        // The index is appended to the pool name, so "Kicks" reads Kicks0, Kicks1 and Kicks2.
        var clips = Enumerable.Range(0, 3).Select(i => Clip($"{pool}{i}").Samples).ToArray();

        for (int a = 0; a < clips.Length; a++)
        {
            // Starting at a + 1 compares the pairs 0-1, 0-2 and 1-2 once and skips a clip against
            // itself, which would give 0.
            for (int b = a + 1; b < clips.Length; b++)
                Assert.True(ClipMeasures.RelativeDifference(clips[a], clips[b]) > 0.2, $"{pool}{a} and {pool}{b} are near copies");
        }
    }

    [Theory]
    [InlineData("fallingSound", "CoinsPick")]
    [InlineData("fallingSound", "Punches0")]
    [InlineData("GameOver", "GameWin")]
    public void Heavier_sounds_are_darker_than_lighter_ones(string darker, string brighter)
    {
        double low = ClipMeasures.ZeroCrossingRate(Clip(darker).Samples, 44100);
        double high = ClipMeasures.ZeroCrossingRate(Clip(brighter).Samples, 44100);

        Assert.True(low < high, $"{darker} crosses zero {low:F0}/s, {brighter} {high:F0}/s");
    }
}
