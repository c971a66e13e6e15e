using Raylib_cs;
using Zorvane.Platform.Settings;

namespace Zorvane.Desktop.Display;

/// <summary>
/// Keeps the window as the player's settings say: borderless full screen or a window, vsync on or off, the frame-rate
/// counter shown or not. Checked once a frame; the window changes only on the frame a setting changed.
/// </summary>
internal sealed class DisplaySettings
{
    private readonly bool _capped;
    private readonly bool _frameRateAsked;
    private int _appliedVersion = -1;

    /// <param name="capped">False for an uncapped benchmark: vsync would cap it, so it stays off whatever the setting.</param>
    /// <param name="frameRateAsked">The command line asked for the counter, whatever the setting.</param>
    public DisplaySettings(bool capped, bool frameRateAsked)
    {
        _capped = capped;
        _frameRateAsked = frameRateAsked;
    }

    public bool ShowFrameRate { get; private set; }

    public void Follow(PlayerSettings settings)
    {
        if (settings.Version == _appliedVersion)
            return;
        _appliedVersion = settings.Version;
        ShowFrameRate = _frameRateAsked || settings.ShowFrameRate;
        if (settings.Borderless != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Raylib.ToggleBorderlessWindowed();
        bool vsync = _capped && settings.VSync;
        if (vsync != Raylib.IsWindowState(ConfigFlags.VSyncHint))
            SetVSync(vsync);
    }

    private static void SetVSync(bool on)
    {
        if (on)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
