using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>
/// The arena's music bed at 120 BPM: Am F C G twice, then a two-bar breakdown that rolls back into the top.
/// Everything is written onto a looping bus, so the last bar flows into the first without a seam.
/// Each drum hit and each note is rendered once and stamped wherever it plays, as a sampler would.
/// </summary>
internal sealed class ArenaMusic
{
    private const int Seed = 5101;
    private const double Step = 0.125;
    private const int StepsPerBar = 16;
    private const double Bar = StepsPerBar * Step;
    private const int BreakdownBar = 8;
    private const int AnswerFromBar = 4;

    private static readonly int[] AMinor = [45, 48, 52];
    private static readonly int[] FMajor = [41, 45, 48];
    private static readonly int[] CMajor = [48, 52, 55];
    private static readonly int[] GMajor = [43, 47, 50];
    private static readonly int[][] Chords = [AMinor, FMajor, CMajor, GMajor, AMinor, FMajor, CMajor, GMajor, AMinor, GMajor];

    // The riff as (sixteenth, chord tone); tone 3 is the root an octave up. The answer replies to the call the second time round.
    private static readonly (int Step, int Tone)[] RiffCall = [(0, 3), (3, 2), (6, 1), (8, 3), (10, 2), (12, 1), (14, 2)];
    private static readonly (int Step, int Tone)[] RiffAnswer = [(0, 1), (2, 2), (4, 3), (7, 2), (8, 1), (11, 3), (14, 0)];

    // Bass eighths as semitones above the root: octave jumps and a fifth to lead into the next bar.
    private static readonly int[] BassLine = [0, 0, 12, 0, 0, 12, 0, 7];

    private readonly SampleBuffer _mix = new(Chords.Length * Bar, loops: true);
    private readonly SampleBuffer _kick;
    private readonly SampleBuffer _snare;
    private readonly SampleBuffer _closedHat;
    private readonly SampleBuffer _openHat;
    private readonly Dictionary<int, SampleBuffer> _bassNotes = [];
    private readonly Dictionary<int, SampleBuffer> _leadNotes = [];

    private ArenaMusic(NoiseSource noise)
    {
        _kick = DrumKit.Kick(noise);
        _snare = DrumKit.Snare(noise);
        _closedHat = DrumKit.Hat(noise, 0.025);
        _openHat = DrumKit.Hat(noise, 0.12);
        _mix.Add(0, DrumKit.Crash(noise), 0.3);
    }

    public static AudioClip Build()
    {
        var music = new ArenaMusic(new NoiseSource(Seed));
        for (int bar = 0; bar < Chords.Length; bar++)
            music.AddBar(bar);
        return MasteredClip.Loop(nameof(SoundLibrary.BackgroundMusic), music._mix, 0.7, 1.4);
    }

    private static double At(double barStart, int step) => barStart + step * Step;

    private void AddBar(int bar)
    {
        double start = bar * Bar;
        int[] chord = Chords[bar];
        AddBass(start, chord[0] - 12);
        if (bar < BreakdownBar)
        {
            AddGroove(start);
            AddRiff(start, chord, bar < AnswerFromBar ? RiffCall : RiffAnswer);
            return;
        }
        bool lastBar = bar == Chords.Length - 1;
        AddBreakdownDrums(start, lastBar);
        AddPad(start, chord, lastBar ? 1200 : 300, lastBar ? 4000 : 1200);
    }

    private void AddGroove(double bar)
    {
        _mix.Add(At(bar, 0), _kick, 1.0);
        _mix.Add(At(bar, 8), _kick, 1.0);
        _mix.Add(At(bar, 10), _kick, 0.8);
        _mix.Add(At(bar, 4), _snare, 0.6);
        _mix.Add(At(bar, 12), _snare, 0.6);
        for (int step = 0; step < StepsPerBar; step += 2)
            _mix.Add(At(bar, step), step == 14 ? _openHat : _closedHat, step % 4 == 2 ? 0.22 : 0.14);
        _mix.Add(At(bar, 7), _closedHat, 0.08);
        _mix.Add(At(bar, 15), _closedHat, 0.08);
    }

    // Four on the floor with the snare held back; the last bar rolls sixteenths up into the top.
    private void AddBreakdownDrums(double bar, bool rollIntoTop)
    {
        for (int step = 0; step < StepsPerBar; step += 4)
        {
            _mix.Add(At(bar, step), _kick, 0.9);
            _mix.Add(At(bar, step + 2), _closedHat, 0.16);
        }
        if (!rollIntoTop)
            return;
        for (int step = 8; step < StepsPerBar; step++)
            _mix.Add(At(bar, step), _snare, 0.2 + 0.05 * (step - 8));
    }

    private void AddBass(double bar, int root)
    {
        for (int i = 0; i < BassLine.Length; i++)
            _mix.Add(At(bar, 2 * i), Note(_bassNotes, root + BassLine[i], BassNote), 0.45);
    }

    private void AddRiff(double bar, int[] chord, (int Step, int Tone)[] riff)
    {
        foreach (var (step, tone) in riff)
        {
            int note = 24 + (tone == 3 ? chord[0] + 12 : chord[tone]);
            _mix.Add(At(bar, step), Note(_leadNotes, note, LeadNote), 0.22);
        }
    }

    private static SampleBuffer Note(Dictionary<int, SampleBuffer> rendered, int note, Func<double, SampleBuffer> render)
    {
        if (!rendered.TryGetValue(note, out var sound))
        {
            sound = render(Pitch.Hz(note));
            rendered.Add(note, sound);
        }
        return sound;
    }

    // A plucked saw over a sine sub: the filter snaps open on each note and closes as it fades.
    // Each note runs a little into the next, so the line never drops out between eighths.
    private static SampleBuffer BassNote(double frequency)
    {
        const double Length = 0.27;
        var note = new SampleBuffer(Length);
        var saw = new Oscillator();
        var sub = new Oscillator();
        var filter = new StateVariableFilter(1000, 1.3);
        var pluck = new Decay(0.05);
        note.Render(0, Length, t =>
        {
            filter.Tune(140 + 1100 * pluck.Next(), 1.3);
            double tone = filter.LowPass(saw.Saw(frequency)) + 0.5 * sub.Sine(frequency);
            return Envelope.Swell(t, Length, 0.004, 0.04) * tone;
        });
        return note;
    }

    private static SampleBuffer LeadNote(double frequency)
    {
        const double Length = 0.2;
        var note = new SampleBuffer(Length);
        var square = new Oscillator();
        var saw = new Oscillator(0.5);
        var filter = new StateVariableFilter(3000, 2);
        var pluck = new Decay(0.05);
        var fade = new Decay(0.15);
        note.Render(0, Length, t =>
        {
            filter.Tune(700 + 3500 * pluck.Next(), 2);
            double tone = 0.6 * square.Square(frequency) + 0.4 * saw.Saw(frequency * 1.004);
            return Envelope.Swell(t, Length, 0.003, 0.1) * fade.Next() * filter.LowPass(tone);
        });
        return note;
    }

    // A held chord under the breakdown whose filter keeps opening: the lift back into the groove.
    private void AddPad(double start, int[] chord, double fromCutoff, double toCutoff)
    {
        foreach (int note in chord)
        {
            double frequency = Pitch.Hz(note + 12);
            var first = new Oscillator();
            var second = new Oscillator(0.4);
            var filter = new StateVariableFilter(fromCutoff, 1.5);
            var opening = new Glide(fromCutoff, toCutoff, Bar);
            _mix.Render(start, Bar, t =>
            {
                filter.Tune(opening.Next(), 1.5);
                double saws = first.Saw(frequency * 1.003) + second.Saw(frequency / 1.003);
                return 0.1 * Envelope.Swell(t, Bar, 0.05, 0.1) * filter.LowPass(saws);
            });
        }
    }
}
