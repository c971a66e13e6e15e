using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>Rewards and menu picks: short, bright and musical, so they cut through a fight.</summary>
internal static class PickupSounds
{
    private const int CoinSeed = 3101;
    private const int PowerSeed = 3301;
    private const int CardSeed = 3401;

    private static readonly double[] ChimeRatios = [1, 2, 3.01, 5.4];
    private static readonly double[] ClinkRatios = [1, 1.47, 2.13];
    private static readonly double[] DingRatios = [1, 2.76, 5.4];

    // C major climbing to the octave and beyond.
    private static readonly int[] HealthArpeggio = [72, 76, 79, 84];

    // An A power chord: root, fifth, octave.
    private static readonly int[] PowerChord = [45, 52, 57];

    /// <summary>The classic coin: a quick note a fourth below a ringing one, over loose change jingling.</summary>
    public static AudioClip Coins()
    {
        var noise = new NoiseSource(CoinSeed);
        var mix = new SampleBuffer(0.8);
        StruckModes.Ring(mix, 0, Pitch.Hz(83), 0.7, 0.05, ChimeRatios);
        StruckModes.Ring(mix, 0.075, Pitch.Hz(88), 1.0, 0.22, ChimeRatios, shimmer: 0.003);
        for (int i = 0; i < 7; i++)
            StruckModes.Ring(mix, noise.Range(0.02, 0.45), noise.Range(3000, 5500), noise.Range(0.1, 0.25), noise.Range(0.02, 0.05), ClinkRatios);
        AddSparkle(mix, noise, 0.075, 0.25, 0.08);
        return MasteredClip.OneShot(nameof(SoundLibrary.CoinsPick), mix, 0.9, 1.8, 0.05);
    }

    /// <summary>A warm arpeggio rising to a held, gently wavering top note.</summary>
    public static AudioClip Health()
    {
        var mix = new SampleBuffer(0.9);
        int last = HealthArpeggio.Length - 1;
        for (int i = 0; i <= last; i++)
            AddWarmNote(mix, 0.085 * i, Pitch.Hz(HealthArpeggio[i]), i == last ? 0.38 : 0.15, 0.5);
        AddWarmNote(mix, 0, Pitch.Hz(60), 0.55, 0.3);
        return MasteredClip.OneShot(nameof(SoundLibrary.healthUpgrade_sound), mix, 0.56, 1.0, 0.08);
    }

    /// <summary>A growling climb that slams into a hit: kick, crash and a power-chord stab.</summary>
    public static AudioClip Power()
    {
        const double Impact = 0.42;
        var noise = new NoiseSource(PowerSeed);
        var mix = new SampleBuffer(0.9);
        AddRiser(mix, Impact, 0.6);
        mix.Add(Impact, DrumKit.Kick(noise), 1.0);
        mix.Add(Impact, DrumKit.Crash(noise), 0.15);
        foreach (int note in PowerChord)
            AddStab(mix, Impact, Pitch.Hz(note), 0.3);
        return MasteredClip.OneShot(nameof(SoundLibrary.powerUpgrade_sound), mix, 0.4, 2.5, 0.12);
    }

    /// <summary>A card snapping off the deck, then a slot-machine ding.</summary>
    public static AudioClip Card()
    {
        var noise = new NoiseSource(CardSeed);
        var mix = new SampleBuffer(0.5);
        AddFlick(mix, noise, 0, 0.6);
        AddFlick(mix, noise, 0.03, 0.9);
        StruckModes.Ring(mix, 0.055, Pitch.Hz(91), 1.0, 0.14, DingRatios, shimmer: 0.002);
        return MasteredClip.OneShot(nameof(SoundLibrary.cardselection_sound), mix, 0.9, 2.0, 0.04);
    }

    // A fine high hiss that glitters over the chime as it rings.
    private static void AddSparkle(SampleBuffer mix, NoiseSource noise, double start, double decay, double level)
    {
        var glitter = new StateVariableFilter(9000, 2);
        var envelope = new StrikeEnvelope(0.005, decay);
        mix.Render(start, 5 * decay, _ => level * envelope.Next() * glitter.BandPass(noise.White()));
    }

    // Two triangles a few cents apart drift in and out of phase: a soft chorus with an octave on top.
    private static void AddWarmNote(SampleBuffer mix, double start, double frequency, double hold, double level)
    {
        var left = new Oscillator();
        var right = new Oscillator(0.3);
        var octave = new Oscillator();
        var vibrato = new Oscillator();
        var warmth = new OnePole(2500);
        double length = hold + 0.25;
        mix.Render(start, length, t =>
        {
            double pitch = frequency * (1 + 0.004 * Envelope.Smooth((t - 0.15) / 0.2) * vibrato.Sine(5.5));
            double tone = left.Triangle(pitch * 1.002) + right.Triangle(pitch / 1.002) + 0.3 * octave.Sine(2 * pitch);
            return level * Envelope.Swell(t, length, 0.01, 0.25) * warmth.LowPass(tone);
        });
    }

    // Detuned saws climbing three octaves while a resonant filter opens over them.
    private static void AddRiser(SampleBuffer mix, double length, double level)
    {
        var first = new Oscillator();
        var second = new Oscillator(0.5);
        var filter = new StateVariableFilter(300, 4);
        var climb = new Glide(90, 720, length);
        mix.Render(0, length, t =>
        {
            double rise = t / length;
            double pitch = climb.Next();
            filter.Tune(300 + 5000 * rise * rise, 4);
            double saws = first.Saw(pitch) + second.Saw(pitch * 1.01);
            return level * (0.2 + 0.8 * rise) * Envelope.Swell(t, length, 0.01, 0.02) * filter.LowPass(saws);
        });
    }

    private static void AddStab(SampleBuffer mix, double start, double frequency, double level)
    {
        var saw = new Oscillator();
        var filter = new StateVariableFilter(3000, 1);
        var closing = new Decay(0.08);
        var envelope = new StrikeEnvelope(0.002, 0.15);
        mix.Render(start, 0.45, _ =>
        {
            filter.Tune(400 + 3000 * closing.Next(), 1);
            return level * envelope.Next() * filter.LowPass(saw.Saw(frequency));
        });
    }

    // The card's edge snapping past a thumb: a tick of bright noise.
    private static void AddFlick(SampleBuffer mix, NoiseSource noise, double start, double level)
    {
        var edge = new StateVariableFilter(3500, 0.7);
        var envelope = new StrikeEnvelope(0.0005, 0.004);
        mix.Render(start, 0.03, _ => level * envelope.Next() * edge.HighPass(noise.White()));
    }
}
