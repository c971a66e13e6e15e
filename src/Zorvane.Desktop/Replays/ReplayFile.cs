using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Zorvane.Desktop.CommandLine;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Replays;

namespace Zorvane.Desktop.Replays;

/// <summary>A bout's replay as a JSON file: written whole or not at all, read only from a regular file of a sane size.</summary>
internal static class ReplayFile
{
    public const long MaxBytes = 64L * 1024 * 1024;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = false };

    /// <summary>Writes the replay next to its final name first, so a full disk never leaves half a file under it.</summary>
    public static void Write(string path, BoutReplay replay)
    {
        string temporary = path + ".part";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            JsonSerializer.Serialize(stream, replay, Json);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The replay in the file, or why there is none.</summary>
    public static BoutReplay? Read(string path, out string? problem)
    {
        problem = Refusal(path);
        if (problem is not null)
            return null;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var replay = JsonSerializer.Deserialize<BoutReplay>(stream, Json);
            problem = Check(replay);
            return problem is null ? replay : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            problem = $"the replay cannot be read: {Excerpt.Of(e.Message, Excerpt.MessageLength)}";
            return null;
        }
    }

    /// <summary>The file name of a run's <paramref name="number"/>th bout, which ended at <paramref name="at"/>: names sort by time.</summary>
    public static string NameFor(DateTimeOffset at, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"bout-{at.UtcDateTime:yyyyMMdd'T'HHmmssfff'Z'}-{number:D5}.json");

    private static string? Refusal(string path)
    {
        if (!PathStat.TryStat(path, out var kind, out long size, out int error))
            return $"the replay cannot be read: {Marshal.GetPInvokeErrorMessage(error)}";
        if (kind != FileKind.Regular)
            return "the replay must be a regular file";
        if (size == 0)
            return "the replay file is empty";
        return size > MaxBytes ? $"the replay is {size} bytes, and a replay may be at most 64 MB" : null;
    }

    private static string? Check(BoutReplay? replay) => replay switch
    {
        null => "the replay file is empty",
        { Version: not BoutReplay.CurrentVersion } => $"the replay is of version {replay.Version}; this game plays version {BoutReplay.CurrentVersion}",
        { Scene: null } or { StartStore: null } or { Steps: null } or { Presses: null } or { EndStore: null } => "the replay file is missing parts of the bout",
        _ when replay.Steps.Any(s => !float.IsFinite(s) || s < 0f) => "the replay has a frame time that is not a time",
        _ => null,
    };
}
