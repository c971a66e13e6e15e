/*
 * Synthesises four drum hits, each into its own new SampleBuffer through a callback that Render
 * runs for the samples. Every call builds fresh oscillators, filters and envelopes, because these
 * carry state from one sample to the next and a reused one would start the next hit mid-decay. The
 * noise source belongs to the caller, who also places and scales the finished hit in a mix.
 */
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>The arena band's drums, each hit rendered once on its own so a pattern can stamp it wherever it falls.</summary>
internal static class DrumKit
{
    public static SampleBuffer Kick(NoiseSource noise)
    {
        // The sine's pitch is 48 + 110 * drop: 158 Hz when drop is 1, settling to 48 Hz as it
        // nears 0.
        const double Length = 0.4;
        var hit = new SampleBuffer(Length);
        var body = new Oscillator();
        var drop = new Decay(0.025);
        var thump = new StrikeEnvelope(0.002, 0.09);
        var beater = new StrikeEnvelope(0.0005, 0.004);
        hit.Render(0, Length, _ => thump.Next() * body.Sine(48 + 110 * drop.Next()) + 0.2 * beater.Next() * noise.White());
        return hit;
    }

    public static SampleBuffer Snare(NoiseSource noise)
    {
        const double Length = 0.3;
        var hit = new SampleBuffer(Length);
        var shell = new Oscillator();
        var rattle = new Oscillator();
        var wires = new StateVariableFilter(1400, 0.6);
        var ring = new StrikeEnvelope(0.001, 0.05);
        var buzz = new StrikeEnvelope(0.001, 0.09);
        hit.Render(0, Length, _ =>
        {
            double tone = ring.Next() * (0.6 * shell.Sine(185) + 0.4 * rattle.Sine(330));
            return 0.7 * tone + buzz.Next() * wires.HighPass(noise.White());
        });
        return hit;
    }

    /// <summary>A hi-hat; a short <paramref name="decay"/> is closed, a long one open.</summary>
    public static SampleBuffer Hat(NoiseSource noise, double decay)
    {
        // The buffer scales with the decay, so a decay of 0.05 gives 0.2 seconds and the tail
        // keeps its room.
        double length = 4 * decay;
        var hit = new SampleBuffer(length);
        var sizzle = new StateVariableFilter(7500, 0.8);
        var envelope = new StrikeEnvelope(0.0005, decay);
        hit.Render(0, length, _ => envelope.Next() * sizzle.HighPass(noise.White()));
        return hit;
    }

    public static SampleBuffer Crash(NoiseSource noise)
    {
        const double Length = 2.5;
        var hit = new SampleBuffer(Length);
        var wash = new StateVariableFilter(4000, 0.7);
        var shimmer = new StateVariableFilter(9000, 1.5);
        var envelope = new StrikeEnvelope(0.001, 0.45);
        hit.Render(0, Length, _ =>
        {
            // Drawn once so that both filters shape the same noise sample.
            double white = noise.White();
            return envelope.Next() * (wash.HighPass(white) + 0.5 * shimmer.BandPass(white));
        });
        return hit;
    }
}
