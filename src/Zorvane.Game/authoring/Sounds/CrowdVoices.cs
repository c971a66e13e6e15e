using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>The people in the stands, one at a time: chatter, boos, groans, cheers, claps and whistles.</summary>
internal static class CrowdVoices
{
    /// <summary>One distant person talking: quick syllables on random vowels with a wandering pitch.</summary>
    public static void AddChatter(SampleBuffer mix, NoiseSource noise, double start, double length, double level)
    {
        var voice = new FormantVoice(noise, noise.Pick(Vowel.Speech));
        var distance = new OnePole(1600);
        var intonation = new Oscillator(noise.Range(0, 1));
        double pitch = noise.Range(95, 240);
        double intonationRate = noise.Range(0.4, 1.2);
        double syllableStart = 0;
        double syllableLength = noise.Range(0.1, 0.3);
        mix.Render(start, length, t =>
        {
            if (t - syllableStart >= syllableLength)
            {
                syllableStart = t;
                syllableLength = noise.Range(0.1, 0.3);
                voice.Say(noise.Pick(Vowel.Speech));
            }
            double syllable = SyllableLoudness((t - syllableStart) / syllableLength);
            double sample = voice.Next(pitch * (1 + 0.08 * intonation.Sine(intonationRate)), 0.3);
            return level * Envelope.Swell(t, length, 0.15, 0.25) * syllable * distance.LowPass(sample);
        });
    }

    /// <summary>A long disappointed "boooo" that sinks as it goes.</summary>
    public static void AddBoo(SampleBuffer mix, NoiseSource noise, double start, double length, double level)
    {
        var vowel = noise.Chance(0.7) ? Vowel.Oo : Vowel.Oh;
        AddSlide(mix, noise, start, length, level, vowel, noise.Range(90, 190), noise.Range(0.08, 0.2));
    }

    /// <summary>An "awww" that drops a long way: the crowd groaning along.</summary>
    public static void AddGroan(SampleBuffer mix, NoiseSource noise, double start, double length, double level) =>
        AddSlide(mix, noise, start, length, level, Vowel.Ah, noise.Range(160, 280), noise.Range(0.3, 0.45));

    /// <summary>"Yeaaah!": a high shout that leaps up, holds and falls away, with plenty of breath.</summary>
    public static void AddCheer(SampleBuffer mix, NoiseSource noise, double start, double length, double level)
    {
        var voice = new FormantVoice(noise, noise.Pick([Vowel.Ah, Vowel.Eh, Vowel.Oo]));
        var wobble = new Oscillator();
        double pitch = noise.Range(220, 480);
        double wobbleRate = noise.Range(5, 7);
        mix.Render(start, length, t =>
        {
            double contour = 0.85 + 0.2 * Envelope.Smooth(t / 0.15) - 0.25 * Envelope.Smooth((t - 0.3) / (length - 0.3));
            double shout = pitch * contour * (1 + 0.02 * wobble.Sine(wobbleRate));
            return level * Envelope.Swell(t, length, 0.04, 0.3) * voice.Next(shout, 0.35);
        });
    }

    /// <summary>
    /// Many people clapping at their own pace, swelling in and dying away over <paramref name="length"/>.
    /// Each clapper keeps one pair of hands, so a clap is rendered once per clapper and repeated.
    /// </summary>
    public static void AddApplause(SampleBuffer mix, NoiseSource noise, double start, double length, int clappers, double level)
    {
        for (int clapper = 0; clapper < clappers; clapper++)
        {
            var clap = Clap(noise);
            double interval = 1 / noise.Range(3.5, 5.5);
            double hands = level * noise.Range(0.5, 1);
            for (double t = noise.Range(0, interval); t < length; t += interval * noise.Range(0.9, 1.1))
                mix.Add(start + t, clap, hands * Envelope.Swell(t, length, 0.6 * length, 0.5 * length));
        }
    }

    /// <summary>A fan's two-finger whistle: a pure high tone that swoops up and trails off.</summary>
    public static void AddWhistle(SampleBuffer mix, NoiseSource noise, double start, double level)
    {
        var tone = new Oscillator();
        var trill = new Oscillator();
        var air = new StateVariableFilter(3000, 2);
        double pitch = noise.Range(1900, 2600);
        const double Length = 0.7;
        mix.Render(start, Length, t =>
        {
            double swoop = 0.75 + 0.3 * Envelope.Smooth(t / 0.18) - 0.1 * Envelope.Smooth((t - 0.35) / 0.35);
            double sample = tone.Sine(pitch * swoop * (1 + 0.01 * trill.Sine(7))) + 0.15 * air.BandPass(noise.White());
            return level * Envelope.Swell(t, Length, 0.05, 0.25) * sample;
        });
    }

    private static void AddSlide(SampleBuffer mix, NoiseSource noise, double start, double length, double level, Vowel vowel, double pitch, double fall)
    {
        var voice = new FormantVoice(noise, vowel);
        var wobble = new Oscillator();
        double wobbleRate = noise.Range(4, 6);
        mix.Render(start, length, t =>
        {
            double sinking = pitch * (1 - fall * Envelope.Smooth(t / length));
            return level * Envelope.Swell(t, length, 0.15, 0.4) * voice.Next(sinking * (1 + 0.015 * wobble.Sine(wobbleRate)), 0.2);
        });
    }

    // A hand clap: two bursts of band-passed noise a few milliseconds apart.
    private static SampleBuffer Clap(NoiseSource noise)
    {
        const double Length = 0.07;
        var clap = new SampleBuffer(Length);
        var palm = new StateVariableFilter(noise.Range(900, 2200), 1.2);
        var first = new StrikeEnvelope(0.0005, 0.004);
        var second = new StrikeEnvelope(0.0005, 0.018, delay: noise.Range(0.004, 0.009));
        clap.Render(0, Length, _ => (first.Next() + second.Next()) * palm.BandPass(noise.White()));
        return clap;
    }

    // Rises and falls over one syllable, 0 to 1 to 0; close to a squared sine, without the sine.
    private static double SyllableLoudness(double x)
    {
        double arch = 4 * x * (1 - x);
        return arch * arch;
    }
}
