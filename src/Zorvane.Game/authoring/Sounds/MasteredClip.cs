/*
 * Masters a mix and wraps the result as an AudioClip at SampleBuffer.SampleRate, the rate that
 * keeps its pitch and length.
 */
using Zorvane.Platform.Audio;
using Zorvane.Toolkit.Synthesis;

namespace Zorvane.Authoring.Sounds;

/// <summary>A finished mix mastered into a named clip the engine plays.</summary>
internal static class MasteredClip
{
    public static AudioClip OneShot(string name, SampleBuffer mix, double peak, double drive, double fadeOutSeconds = 0.02) =>
        new(name, Mastering.OneShot(mix, peak, drive, fadeOutSeconds), SampleBuffer.SampleRate);

    /// <summary>
    /// Takes no fade length, since fading the end would leave a dip at each repeat.
    /// </summary>
    public static AudioClip Loop(string name, SampleBuffer mix, double peak, double drive) =>
        new(name, Mastering.Loop(mix, peak, drive), SampleBuffer.SampleRate);
}
