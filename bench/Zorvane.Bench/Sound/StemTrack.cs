namespace Zorvane.Bench.Sound;

/// <summary>What one clip family added to the mix: its peak, its energy while it sounded, and its energy block by block.</summary>
internal sealed class StemTrack(string name)
{
    public string Name { get; } = name;
    public double Peak { get; set; }
    public double Squares { get; set; }
    public long SoundingSamples { get; set; }

    /// <summary>Sum of squares of each block of <see cref="MixTape.BlockLength"/> samples, from the start of the tape.</summary>
    public List<double> Blocks { get; } = [];
}
