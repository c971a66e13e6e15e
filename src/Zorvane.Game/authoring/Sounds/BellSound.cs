using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>The ring bell that opens a bout: "ding, ding, ding", then a long ring.</summary>
internal static class BellSound
{
    private const int Seed = 1101;
    private const double Length = 2.0;
    private const double Fundamental = 830;
    private const double Decay = 0.8;

    // A dome bell's partials: inharmonic, so it clangs instead of singing a note.
    private static readonly double[] Ratios = [1.0, 2.09, 2.76, 4.1, 5.42, 6.83];
    private static readonly double[] StrikeTimes = [0.0, 0.32, 0.64];

    public static AudioClip Build()
    {
        var noise = new NoiseSource(Seed);
        var mix = new SampleBuffer(Length);
        foreach (double time in StrikeTimes)
            AddStrike(mix, noise, time, noise.Range(0.85, 1));
        return MasteredClip.OneShot(nameof(SoundLibrary.MatchStartBell), mix, 0.85, 1.2, 0.35);
    }

    // The hammer's tick on the metal, then the metal itself.
    private static void AddStrike(SampleBuffer mix, NoiseSource noise, double start, double level)
    {
        var tick = new StateVariableFilter(6000, 0.8);
        var hammer = new StrikeEnvelope(0.0003, 0.002);
        mix.Render(start, 0.02, _ => 0.3 * level * hammer.Next() * tick.HighPass(noise.White()));
        StruckModes.Ring(mix, start, Fundamental, level, Decay, Ratios, shimmer: 0.0025);
    }
}
