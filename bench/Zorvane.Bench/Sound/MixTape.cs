namespace Zorvane.Bench.Sound;

/// <summary>
/// The rendered mix, frame after frame: the summed samples for the file, and for each clip family what the
/// measurements need, kept as it goes so the stems themselves are never stored.
/// </summary>
internal sealed class MixTape(int sampleRate)
{
    /// <summary>Loudness is read over windows made of blocks this long: a tenth of a second.</summary>
    public int BlockLength { get; } = sampleRate / 10;

    public int SampleRate { get; } = sampleRate;

    private readonly List<float[]> _frameStems = [];
    private readonly List<int> _sounding = [];
    private int _frames;

    public List<float> Mix { get; } = [];
    public List<StemTrack> Stems { get; } = [];

    /// <summary>Starts a frame of <paramref name="frames"/> samples; stems join as new families first play.</summary>
    public void Begin(int frames, IReadOnlyList<string> families)
    {
        _frames = frames;
        while (Stems.Count < families.Count)
        {
            Stems.Add(new StemTrack(families[Stems.Count]));
            _frameStems.Add([]);
            _sounding.Add(0);
        }
        for (int s = 0; s < Stems.Count; s++)
        {
            if (_frameStems[s].Length < frames)
                _frameStems[s] = new float[frames];
            Array.Clear(_frameStems[s], 0, frames);
            _sounding[s] = 0;
        }
    }

    public void Add(int stem, int sample, float value) => _frameStems[stem][sample] += value;

    /// <summary>A voice of the stem sounded for the first <paramref name="samples"/> samples of this frame.</summary>
    public void MarkSounding(int stem, int samples) => _sounding[stem] = Math.Max(_sounding[stem], samples);

    /// <summary>Sums the frame's stems into the mix and notes what each stem did.</summary>
    public void End()
    {
        int start = Mix.Count;
        for (int n = 0; n < _frames; n++)
            Mix.Add(0f);
        for (int s = 0; s < Stems.Count; s++)
            Note(Stems[s], _frameStems[s], _sounding[s], start);
    }

    private void Note(StemTrack stem, float[] samples, int sounding, int start)
    {
        stem.SoundingSamples += sounding;
        for (int n = 0; n < _frames; n++)
        {
            float value = samples[n];
            Mix[start + n] += value;
            double square = (double)value * value;
            stem.Squares += square;
            stem.Peak = Math.Max(stem.Peak, Math.Abs(value));
            int block = (start + n) / BlockLength;
            while (stem.Blocks.Count <= block)
                stem.Blocks.Add(0);
            stem.Blocks[block] += square;
        }
    }
}
