using System.Diagnostics;
using System.Text.Json;

namespace Zorvane.Soak;

/// <summary>
/// Plays one seed in a child process of this tool: the game keeps its singletons in statics, so each
/// campaign needs a process of its own. The child's progress lines are passed on as they come.
/// </summary>
internal static class ChildSeed
{
    private const int StderrLinesKept = 12;

    public static async Task<SeedReport> PlayAsync(SoakOptions options, int seed, Action<SeedReport> progress, CancellationToken cancel)
    {
        using var process = Process.Start(StartInfo(options.ChildArguments(seed)))
            ?? throw new InvalidOperationException("The seed process could not be started.");
        using var stop = cancel.Register(() => Stop(process));
        var stderr = process.StandardError.ReadToEndAsync(CancellationToken.None);
        SeedReport? final = null;
        while (await process.StandardOutput.ReadLineAsync(CancellationToken.None) is { } line)
        {
            if (Parse(line) is not { } message)
                continue;
            if (message.Final)
                final = message.Report;
            else
                progress(message.Report);
        }
        await process.WaitForExitAsync(CancellationToken.None);
        string errors = await stderr;
        return final ?? Crashed(seed, $"the seed process ended with exit code {process.ExitCode} and no report; its last words: {Tail(errors)}");
    }

    /// <summary>Runs this same tool again: through the dotnet host when that is how this one was started, else its own executable.</summary>
    private static ProcessStartInfo StartInfo(IReadOnlyList<string> arguments)
    {
        string self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(typeof(ChildSeed).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    private static SeedMessage? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize(line, SoakJson.Default.SeedMessage);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Stop(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
    }

    private static string Tail(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length == 0 ? "(nothing)" : string.Join(" | ", lines.TakeLast(StderrLinesKept));
    }

    private static SeedReport Crashed(int seed, string why) => new(seed, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, [], null, why);
}
