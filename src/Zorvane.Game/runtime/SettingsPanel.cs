using Zorvane.Platform.Core;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// The settings card: the three volumes, the mute switch, the window, vsync, the frame-rate counter and the five
/// rebindable keys. Each control changes the player's settings at once; the card redraws its captions only when a
/// setting changed, from texts made once.
/// </summary>
public sealed class SettingsPanel : Component
{
    private const string Waiting = "PRESS A KEY";
    private static readonly string[] Percent = [.. Enumerable.Range(0, 11).Select(tenth => tenth * 10 + "%")];

    private int _shownVersion = -1;
    private bool _shownMute;

    public Slider[] Volumes { get; set; } = [];
    public Label[] VolumeTexts { get; set; } = [];
    public Label MuteText { get; set; } = null!;
    public Label FullScreenText { get; set; } = null!;
    public Label VSyncText { get; set; } = null!;
    public Label FrameRateText { get; set; } = null!;
    public Label[] KeyTexts { get; set; } = [];

    protected override bool RunsWhileSuspended => true;

    private PlayerSettings Settings => Engine.Settings;

    public void StepMaster(int steps) => Settings.StepMasterVolume(steps);

    public void StepMusic(int steps) => Settings.StepMusicVolume(steps);

    public void StepEffects(int steps) => Settings.StepEffectsVolume(steps);

    public void ToggleMute() => SceneGame.Of(this)?.MuteSound();

    public void ToggleFullScreen() => Settings.SetBorderless(!Settings.Borderless);

    public void ToggleVSync() => Settings.SetVSync(!Settings.VSync);

    public void ToggleFrameRate() => Settings.SetShowFrameRate(!Settings.ShowFrameRate);

    /// <summary>Asks for a new key for the action; asked again while waiting, it stops waiting.</summary>
    public void Rebind(int action)
    {
        if (Settings.Rebinding == (BoundAction)action)
            Settings.CancelRebinding();
        else
            Settings.StartRebinding((BoundAction)action);
    }

    public void ResetKeys() => Settings.ResetKeys();

    protected override void OnDisabled() => Settings.CancelRebinding();

    protected override void OnFrame()
    {
        bool mute = SceneGame.Of(this)?.IsMute ?? false;
        if (Settings.Version == _shownVersion && mute == _shownMute)
            return;
        _shownVersion = Settings.Version;
        _shownMute = mute;
        ShowVolume(0, Settings.MasterVolume);
        ShowVolume(1, Settings.MusicVolume);
        ShowVolume(2, Settings.EffectsVolume);
        MuteText.Text = mute ? "SOUND: OFF" : "SOUND: ON";
        FullScreenText.Text = Settings.Borderless ? "FULL SCREEN: ON" : "FULL SCREEN: OFF";
        VSyncText.Text = Settings.VSync ? "VSYNC: ON" : "VSYNC: OFF";
        FrameRateText.Text = Settings.ShowFrameRate ? "FPS COUNTER: ON" : "FPS COUNTER: OFF";
        for (int i = 0; i < KeyTexts.Length; i++)
            KeyTexts[i].Text = Settings.Rebinding == (BoundAction)i ? Waiting : KeyCodes.NameOf(Settings.KeyFor((BoundAction)i)) ?? "?";
    }

    private void ShowVolume(int index, float volume)
    {
        Volumes[index].Value = volume;
        VolumeTexts[index].Text = Percent[(int)MathF.Round(volume * 10f)];
    }
}
