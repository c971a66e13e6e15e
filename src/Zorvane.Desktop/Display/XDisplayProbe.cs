using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Display;

/// <summary>
/// Asks libX11 whether the display can be opened. The window library crashes the process outright when it
/// cannot open one, so the window host asks first and explains instead.
/// </summary>
internal static partial class XDisplayProbe
{
    private const string LibX11 = "libX11.so.6";

    public static bool CanOpen(string? display)
    {
        if (string.IsNullOrEmpty(display))
            return false;
        try
        {
            nint handle = XOpenDisplay(display);
            if (handle == 0)
                return false;
            _ = XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The one line shown when there is no display.</summary>
    public static string Explain(string? display) => string.IsNullOrEmpty(display)
        ? "zorvane: no display could be opened (DISPLAY is not set); use --headless to run without a window."
        : $"zorvane: no display could be opened (DISPLAY={display}); use --headless to run without a window.";

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(nint display);
}
