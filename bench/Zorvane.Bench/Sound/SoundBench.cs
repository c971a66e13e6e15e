namespace Zorvane.Bench.Sound;

/// <summary>
/// Renders a scripted busy bout headless through the desktop's audio output into a WAV file and reports its levels.
/// Exits 1 when the mix clips or the game raised an error, 2 on a bad option or a file it cannot write.
/// </summary>
internal static class SoundBench
{
    private const string DefaultOut = "bout.wav";

    public static int Run(IReadOnlyList<string> args)
    {
        if (OutPath(args) is not { } path)
        {
            Console.Error.WriteLine("sound bench: usage: sound [--out FILE.wav]");
            return 2;
        }
        var bout = new BusyBout();
        bout.Play();
        int clipped = LevelReport.Print(bout.Tape, Console.Out);
        ClipLevels.Print(Console.Out, [.. bout.Tape.Stems.Select(s => s.Name)]);
        Console.WriteLine($"errors raised by components: {bout.Errors}");
        if (!Save(path, bout.Tape))
            return 2;
        return clipped == 0 && bout.Errors == 0 ? 0 : 1;
    }

    private static string? OutPath(IReadOnlyList<string> args) => args switch
    {
        [] => DefaultOut,
        ["--out", var path] when path.Length > 0 => path,
        _ => null,
    };

    private static bool Save(string path, MixTape tape)
    {
        try
        {
            WavFile.Write(path, tape.Mix, tape.SampleRate);
            Console.WriteLine($"wrote {Path.GetFullPath(path)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"sound bench: cannot write {path}: {e.Message}");
            return false;
        }
    }
}
