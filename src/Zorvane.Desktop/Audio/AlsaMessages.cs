using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// Without a sound card ALSA prints a screenful of its own errors on standard error. The game says once in its
/// log that it plays silently, so ALSA's messages are turned off before the device is opened.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa) || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; the fixed arguments come first in registers, so a handler that ignores the rest is safe.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
