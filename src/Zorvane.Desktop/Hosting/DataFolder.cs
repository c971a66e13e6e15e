namespace Zorvane.Desktop.Hosting;

/// <summary>Where progress is kept: the option, else ZORVANE_DATA_DIR, else $XDG_DATA_HOME/zorvane, else ~/.local/share/zorvane.</summary>
internal static class DataFolder
{
    public const string Variable = "ZORVANE_DATA_DIR";

    /// <summary>The full path of the data folder, or null when nothing says where home is.</summary>
    public static string? Resolve(string? option, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(option))
            return Path.GetFullPath(option);
        if (environment(Variable) is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        // A relative XDG_DATA_HOME is invalid and must be ignored.
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, "zorvane");
        if (environment("HOME") is { Length: > 0 } home)
            return Path.Combine(home, ".local", "share", "zorvane");
        return null;
    }
}
