using System.Text;

namespace Zorvane.Bench.Sound;

/// <summary>A mono 16-bit PCM WAV file; samples past full scale are held there, as the sound device holds them.</summary>
internal static class WavFile
{
    private const short Bits = 16;

    public static void Write(string path, IReadOnlyList<float> samples, int sampleRate)
    {
        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int bytes = samples.Count * Bits / 8;
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(sampleRate);
        file.Write(sampleRate * Bits / 8);
        file.Write((short)(Bits / 8));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
