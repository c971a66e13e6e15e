using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>Blows landing and bodies falling. Every impact is a low thud under a bright slap of noise.</summary>
internal static class ImpactSounds
{
    private const int FallSeed = 2101;
    private const int PunchSeed = 2201;
    private const int KickSeed = 2301;
    private const int HitSeed = 2401;

    public static AudioClip Fall()
    {
        var noise = new NoiseSource(FallSeed);
        var mix = new SampleBuffer(0.6);
        AddThud(mix, 0, 1.0, 38, 0.18);
        AddSlap(mix, noise, 0, 0.7, 380, 0.06);
        AddSlap(mix, noise, 0, 0.3, 1600, 0.015);
        // Arms and legs land a moment after the body.
        AddThud(mix, 0.13, 0.35, 55, 0.08);
        AddSlap(mix, noise, 0.13, 0.3, 500, 0.04);
        return MasteredClip.OneShot(nameof(SoundLibrary.fallingSound), mix, 0.85, 1.6, 0.05);
    }

    public static AudioClip Punch(int variation)
    {
        var noise = new NoiseSource(PunchSeed + variation);
        var mix = new SampleBuffer(0.28);
        AddSlap(mix, noise, 0, 1.0, noise.Range(1800, 3200), noise.Range(0.012, 0.02));
        AddSlap(mix, noise, 0, 0.6, noise.Range(500, 800), noise.Range(0.025, 0.04));
        AddThud(mix, 0.002, 0.8, noise.Range(60, 80), noise.Range(0.05, 0.07));
        return MasteredClip.OneShot($"{nameof(SoundLibrary.Punches)}{variation}", mix, 0.85, 2.2);
    }

    public static AudioClip Kick(int variation)
    {
        var noise = new NoiseSource(KickSeed + variation);
        var mix = new SampleBuffer(0.38);
        double impact = noise.Range(0.11, 0.14);
        AddWhoosh(mix, noise, impact, 0.5);
        AddThud(mix, impact, 1.0, noise.Range(42, 55), noise.Range(0.08, 0.11));
        AddSlap(mix, noise, impact, 0.7, noise.Range(1000, 1600), noise.Range(0.015, 0.025));
        return MasteredClip.OneShot($"{nameof(SoundLibrary.Kicks)}{variation}", mix, 0.85, 2.0);
    }

    public static AudioClip Hit(int variation)
    {
        var noise = new NoiseSource(HitSeed + variation);
        var mix = new SampleBuffer(0.34);
        AddSlap(mix, noise, 0, 1.0, noise.Range(900, 1500), noise.Range(0.02, 0.03));
        AddThud(mix, 0, 0.8, noise.Range(50, 65), 0.06);
        AddGrunt(mix, noise, noise.Range(0.01, 0.03), noise.Range(0.18, 0.24), 1.5);
        return MasteredClip.OneShot($"{nameof(SoundLibrary.Hit)}{variation}", mix, 0.85, 2.0, 0.04);
    }

    // The weight of a blow: a sine whose pitch drops fast, as a struck membrane's does.
    private static void AddThud(SampleBuffer mix, double start, double level, double pitch, double decay)
    {
        var body = new Oscillator();
        var drop = new Decay(0.02);
        var envelope = new StrikeEnvelope(0.002, decay);
        mix.Render(start, 6 * decay, _ => level * envelope.Next() * body.Sine(pitch * (1 + 1.5 * drop.Next())));
    }

    // The surface of a blow: skin, glove or canvas, as a burst of noise around a brightness in Hz.
    private static void AddSlap(SampleBuffer mix, NoiseSource noise, double start, double level, double brightness, double decay)
    {
        var surface = new StateVariableFilter(brightness, 0.9);
        var envelope = new StrikeEnvelope(0.0008, decay);
        mix.Render(start, 6 * decay, _ => level * envelope.Next() * surface.BandPass(noise.White()));
    }

    // Air pushed aside by a swinging leg: noise whose band climbs as the leg speeds up, cut off by the impact.
    private static void AddWhoosh(SampleBuffer mix, NoiseSource noise, double impact, double level)
    {
        var air = new StateVariableFilter(400, 1.5);
        double length = impact + 0.02;
        mix.Render(0, length, t =>
        {
            double speed = Envelope.Swell(t, length, impact, 0.02);
            air.Tune(400 + 1600 * speed, 1.5);
            return level * speed * speed * air.BandPass(noise.White());
        });
    }

    // The fighter's "uhh" as the wind is knocked out: a breathy voice sagging in pitch.
    private static void AddGrunt(SampleBuffer mix, NoiseSource noise, double start, double length, double level)
    {
        var voice = new FormantVoice(noise, noise.Pick([Vowel.Uh, Vowel.Ah, Vowel.Oh]));
        double pitch = noise.Range(120, 160);
        mix.Render(start, length, t =>
            level * Envelope.Swell(t, length, 0.012, 0.12) * voice.Next(pitch * (1 - 0.25 * t / length), 0.45));
    }
}
