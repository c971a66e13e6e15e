using Zorvane.Platform.Automation;

namespace Zorvane.Desktop.CommandLine;

/// <summary>
/// Whether a screenshot can be saved where --screenshot says, found at the start rather than after the whole run.
/// Nothing lasting is written: a missing folder is left for the saver to create, and the nearest folder that
/// exists is tried with a probe file that is deleted as it is closed; an existing file is opened for writing
/// without being changed.
/// </summary>
internal static class ScreenshotTarget
{
    public const string Wanted = "--screenshot needs a path ending in .png, in a folder that can be written";

    /// <summary>Why no screenshot could be saved at the path; null when it can.</summary>
    public static string? Refusal(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"{Wanted}; {Excerpt.Quoted(path)} does not end in .png";
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            return $"{Wanted}; {Shown(full)} is a folder";
        if (File.Exists(full))
            return Refused(() => new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose(), $"{Shown(full)} cannot be written");
        string folder = NearestExisting(Path.GetDirectoryName(full)!);
        if (!Directory.Exists(folder))
            return $"{Wanted}; its folder cannot be made, as {Shown(folder)} is a file";
        string probe = Path.Combine(folder, $".zorvane-probe-{Guid.NewGuid():N}");
        return Refused(() => new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose(),
            $"no file can be written in {Shown(folder)}");
    }

    private static string NearestExisting(string folder)
    {
        while (!Path.Exists(folder) && Path.GetDirectoryName(folder) is { } parent)
            folder = parent;
        return folder;
    }

    private static string? Refused(Action write, string problem)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string reason = e is UnauthorizedAccessException ? "permission denied" : "the file system refused";
            return $"{Wanted}; {problem} ({reason})";
        }
    }

    private static string Shown(string path) => $"'{Excerpt.Of(path, Excerpt.PathLength)}'";
}
