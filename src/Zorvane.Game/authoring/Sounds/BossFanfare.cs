using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>
/// The end of a boss bout: a brass call in D minor rising to a held, full chord over timpani-like kicks and a cymbal,
/// darker and longer than the crowd's cheer so it reads as the boss's own moment. Built once per process, off the main
/// thread: asked for as the first scene is built, it is ready long before a boss can fall, and start-up does not wait.
/// </summary>
internal static class BossFanfare
{
    private const int Seed = 4101;
    private const double Length = 2.4;

    // A triplet pick-up and three rising calls, then the held top.
    private static readonly (double Start, double Length, int Note)[] Call =
    [
        (0.0, 0.09, 62), (0.1, 0.09, 62), (0.2, 0.09, 62),
        (0.32, 0.28, 65), (0.62, 0.28, 69), (0.92, 1.1, 74),
    ];

    // Under the held note: the D minor chord, an octave of brass.
    private static readonly int[] HeldChord = [50, 57, 62, 65];

    private static readonly double[] DrumTimes = [0.0, 0.32, 0.62, 0.92];

    private static readonly Lazy<Task<AudioClip>> Built = new(() => Task.Run(Build));

    public static Task<AudioClip> Clip => Built.Value;

    private static AudioClip Build()
    {
        var noise = new NoiseSource(Seed);
        var mix = new SampleBuffer(Length);
        foreach (var (start, length, note) in Call)
            BrassVoice.AddNote(mix, start, length, Pitch.Hz(note), 0.7);
        var (heldStart, heldLength, _) = Call[^1];
        foreach (int note in HeldChord)
            BrassVoice.AddNote(mix, heldStart, heldLength, Pitch.Hz(note), 0.35, bend: 0.01);
        var drum = DrumKit.Kick(noise);
        foreach (double time in DrumTimes)
            mix.Add(time, drum, 0.8);
        mix.Add(heldStart, DrumKit.Crash(noise), 0.45);
        return MasteredClip.OneShot("BossFanfare", mix, 0.85, 1.15, 0.4);
    }
}
