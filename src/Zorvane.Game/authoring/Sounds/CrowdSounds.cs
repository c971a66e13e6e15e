using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>The crowd as a whole: booing a defeat, roaring for a win, murmuring between bouts.</summary>
internal static class CrowdSounds
{
    private const int DefeatSeed = 4101;
    private const int VictorySeed = 4201;
    private const int AmbienceSeed = 4301;

    // "Wah, wah, wah, waaah": four semitones falling, G3 down to E3.
    private static readonly int[] SadTrombone = [55, 54, 53, 52];

    // The bugle "charge": G4 C5 E5 G5, E5, then G5 held.
    private static readonly (double Start, double Length, int Note)[] Charge =
        [(0, 0.1, 67), (0.13, 0.1, 72), (0.26, 0.1, 76), (0.39, 0.2, 79), (0.64, 0.1, 76), (0.78, 0.9, 79)];

    // The band joins the held note with C major underneath.
    private static readonly int[] ChargeChord = [60, 64, 72];

    public static AudioClip Defeat()
    {
        const double Length = 3.0;
        var noise = new NoiseSource(DefeatSeed);
        var mix = new SampleBuffer(Length);
        for (int i = 0; i < 10; i++)
        {
            double start = noise.Range(0.1, 0.8);
            CrowdVoices.AddBoo(mix, noise, start, noise.Range(1.4, Length - start), noise.Range(0.25, 0.5));
        }
        for (int i = 0; i < 4; i++)
            CrowdVoices.AddGroan(mix, noise, noise.Range(0.2, 1.0), noise.Range(1.0, 1.8), noise.Range(0.2, 0.4));
        AddSadTrombone(mix, 0.42);
        return MasteredClip.OneShot(nameof(SoundLibrary.GameOver), mix, 0.6, 1.3, 0.25);
    }

    public static AudioClip Victory()
    {
        const double Length = 4.0;
        var noise = new NoiseSource(VictorySeed);
        var mix = new SampleBuffer(Length);
        AddCharge(mix, 0.6);
        for (int i = 0; i < 18; i++)
        {
            // More voices join the later it gets, so the cheer swells.
            double start = 0.1 + 2.2 * Math.Sqrt(noise.Range(0, 1));
            double length = Math.Min(noise.Range(0.6, 1.6), Length - 0.1 - start);
            CrowdVoices.AddCheer(mix, noise, start, length, noise.Range(0.15, 0.35));
        }
        CrowdVoices.AddApplause(mix, noise, 0.4, 3.5, 10, 1.4);
        CrowdVoices.AddWhistle(mix, noise, 1.0, 0.12);
        CrowdVoices.AddWhistle(mix, noise, 2.1, 0.1);
        AddRoar(mix, noise, 0.1, 3.8, 0.3);
        return MasteredClip.OneShot(nameof(SoundLibrary.GameWin), mix, 0.85, 1.3, 0.3);
    }

    /// <summary>Every write wraps round the loop, so chatter that starts near the end finishes at the start.</summary>
    public static AudioClip Ambience()
    {
        const double Length = 8.0;
        var noise = new NoiseSource(AmbienceSeed);
        var mix = new SampleBuffer(Length, loops: true);
        for (int i = 0; i < 20; i++)
            CrowdVoices.AddChatter(mix, noise, noise.Range(0, Length), noise.Range(1.0, 2.6), noise.Range(0.2, 0.5));
        AddMurmurBed(mix, noise, Length, 0.3);
        return MasteredClip.Loop(nameof(SoundLibrary.CrowdAmbience), mix, 0.6, 1.0);
    }

    private static void AddSadTrombone(SampleBuffer mix, double level)
    {
        int last = SadTrombone.Length - 1;
        for (int i = 0; i < last; i++)
            BrassVoice.AddNote(mix, 0.15 + 0.4 * i, 0.3, Pitch.Hz(SadTrombone[i]), level);
        BrassVoice.AddNote(mix, 0.15 + 0.4 * last, 1.2, Pitch.Hz(SadTrombone[last]), level, bend: 0.04);
    }

    private static void AddCharge(SampleBuffer mix, double level)
    {
        foreach (var (start, length, note) in Charge)
            BrassVoice.AddNote(mix, start, length, Pitch.Hz(note), level);
        var (heldStart, heldLength, _) = Charge[^1];
        foreach (int note in ChargeChord)
            BrassVoice.AddNote(mix, heldStart, heldLength, Pitch.Hz(note), 0.5 * level);
    }

    // The whole stand at once: broadband breath swelling under the separate voices.
    private static void AddRoar(SampleBuffer mix, NoiseSource noise, double start, double length, double level)
    {
        var chest = new StateVariableFilter(700, 0.8);
        var hiss = new StateVariableFilter(2500, 1);
        mix.Render(start, length, t =>
        {
            double white = noise.White();
            return level * Envelope.Swell(t, length, 0.8, 2.0) * (chest.BandPass(white) + 0.4 * hiss.BandPass(white));
        });
    }

    // A wash of far-off voices in half-overlapping sine windows, whose powers add up to a constant: the bed never pulses.
    private static void AddMurmurBed(SampleBuffer mix, NoiseSource noise, double length, double level)
    {
        const double Window = 1.0;
        for (double start = 0; start < length; start += Window / 2)
        {
            var throats = new StateVariableFilter(450, 0.6);
            var distance = new OnePole(1200);
            var window = new Oscillator();
            mix.Render(start, Window, _ =>
                level * window.Sine(0.5 / Window) * distance.LowPass(throats.BandPass(noise.White())));
        }
    }
}
