namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// A brass note by FM: the modulator sits at the carrier's own frequency and its depth follows
/// the loudness, so the note brightens as it is blown harder, like a real horn.
/// </summary>
public static class BrassVoice
{
    private const double Attack = 0.04;
    private const double Release = 0.12;

    /// <summary>
    /// Holds <paramref name="frequency"/> for <paramref name="length"/> seconds, then releases.
    /// <paramref name="bend"/> is how far the pitch sags by the end, as a fraction; long notes gain vibrato.
    /// </summary>
    public static void AddNote(SampleBuffer mix, double start, double length, double frequency, double level, double bend = 0)
    {
        var carrier = new Oscillator();
        var modulator = new Oscillator();
        var bell = new OnePole(4500);
        var lipSettling = new Decay(0.03);
        var vibrato = new Oscillator();
        double total = length + Release;
        mix.Render(start, total, t =>
        {
            double loudness = Envelope.Swell(t, total, Attack, Release);
            double lip = 1 - 0.03 * lipSettling.Next();
            double sag = 1 - bend * Envelope.Smooth(t / length);
            double wavering = 1 + 0.007 * Envelope.Smooth((t - 0.25) / 0.3) * vibrato.Sine(5);
            double pitch = frequency * lip * sag * wavering;
            double index = 0.6 + 3.4 * loudness;
            return level * loudness * bell.LowPass(carrier.Sine(pitch, index * modulator.Sine(pitch)));
        });
    }
}
