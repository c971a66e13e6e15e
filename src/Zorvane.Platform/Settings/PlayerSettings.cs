using Zorvane.Platform.Audio;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Settings;

/// <summary>
/// The player's own settings: the three volumes, the window, vsync, the frame-rate counter and the keys. They live
/// in the store under keys of their own (see <see cref="KeyPrefix"/>) that no rule of the game reads or clears, apply
/// the moment they change, and a stored value out of range reads as its default.
/// </summary>
public sealed class PlayerSettings
{
    /// <summary>Every settings key starts with this; the store's <see cref="IPreferenceStore.DeleteAll"/> keeps them.</summary>
    public const string KeyPrefix = "Settings.";

    /// <summary>Volumes move in tenths.</summary>
    public const float VolumeStep = 0.1f;

    private const string MasterKey = KeyPrefix + "MasterVolume";
    private const string MusicKey = KeyPrefix + "MusicVolume";
    private const string EffectsKey = KeyPrefix + "EffectsVolume";
    private const string BorderlessKey = KeyPrefix + "Borderless";
    private const string VSyncKey = KeyPrefix + "VSync";
    private const string FrameRateKey = KeyPrefix + "ShowFrameRate";

    private static readonly int[] DefaultKeys = [KeyCodes.One, KeyCodes.Two, KeyCodes.Three, KeyCodes.Four, KeyCodes.P];
    private static readonly string[] BindingKeys = [.. Enum.GetNames<BoundAction>().Select(name => KeyPrefix + "Key." + name)];

    private readonly IPreferenceStore _store;
    private readonly AudioMixer _mixer;
    private readonly int[] _keys = new int[DefaultKeys.Length];

    public PlayerSettings(IPreferenceStore store, AudioMixer mixer)
    {
        _store = store;
        _mixer = mixer;
        Load();
    }

    public float MasterVolume => _mixer.MasterVolume;
    public float MusicVolume => _mixer.MusicVolume;
    public float EffectsVolume => _mixer.EffectsVolume;
    public bool Borderless { get; private set; }
    public bool VSync { get; private set; }
    public bool ShowFrameRate { get; private set; }

    /// <summary>The action waiting for its new key, while the player is asked to press one.</summary>
    public BoundAction? Rebinding { get; private set; }

    /// <summary>Rises with every change, so what shows a setting can tell it is out of date without comparing.</summary>
    public int Version { get; private set; }

    /// <summary>Reads every setting from the store, as the game starts.</summary>
    private void Load()
    {
        _mixer.MasterVolume = ReadVolume(MasterKey);
        _mixer.MusicVolume = ReadVolume(MusicKey);
        _mixer.EffectsVolume = ReadVolume(EffectsKey);
        Borderless = ReadSwitch(BorderlessKey, false);
        VSync = ReadSwitch(VSyncKey, true);
        ShowFrameRate = ReadSwitch(FrameRateKey, false);
        for (int i = 0; i < _keys.Length; i++)
        {
            int code = _store.GetInt(BindingKeys[i], DefaultKeys[i]);
            _keys[i] = KeyCodes.IsBindable(code) ? code : DefaultKeys[i];
        }
        if (_keys.Distinct().Count() != _keys.Length)
            DefaultKeys.CopyTo(_keys, 0);
        Rebinding = null;
        Version++;
    }

    /// <summary>Moves a volume by whole steps (negative lowers), staying within 0 to 1.</summary>
    public void StepMasterVolume(int steps) => _mixer.MasterVolume = StepVolume(MasterKey, _mixer.MasterVolume, steps);

    public void StepMusicVolume(int steps) => _mixer.MusicVolume = StepVolume(MusicKey, _mixer.MusicVolume, steps);

    public void StepEffectsVolume(int steps) => _mixer.EffectsVolume = StepVolume(EffectsKey, _mixer.EffectsVolume, steps);

    public void SetBorderless(bool on) => Borderless = WriteSwitch(BorderlessKey, on);

    public void SetVSync(bool on) => VSync = WriteSwitch(VSyncKey, on);

    public void SetShowFrameRate(bool on) => ShowFrameRate = WriteSwitch(FrameRateKey, on);

    public int KeyFor(BoundAction action) => _keys[(int)action];

    /// <summary>The action a key is bound to, if any.</summary>
    public BoundAction? ActionFor(int keyCode)
    {
        int index = Array.IndexOf(_keys, keyCode);
        return index < 0 ? null : (BoundAction)index;
    }

    public void StartRebinding(BoundAction action)
    {
        Rebinding = action;
        Version++;
    }

    public void CancelRebinding()
    {
        if (Rebinding is null)
            return;
        Rebinding = null;
        Version++;
    }

    /// <summary>
    /// Gives the action being rebound its new key; a key another action had goes to that action's old key in
    /// exchange, so no two actions share one. False, and still waiting, for a key the menus need or the game cannot name.
    /// </summary>
    public bool TryBind(int keyCode)
    {
        if (Rebinding is not { } action || !KeyCodes.IsBindable(keyCode))
            return false;
        if (ActionFor(keyCode) is { } holder && holder != action)
            WriteKey(holder, _keys[(int)action]);
        WriteKey(action, keyCode);
        Rebinding = null;
        Version++;
        return true;
    }

    public void ResetKeys()
    {
        for (int i = 0; i < _keys.Length; i++)
            WriteKey((BoundAction)i, DefaultKeys[i]);
        Rebinding = null;
        Version++;
    }

    private float ReadVolume(string key)
    {
        float value = _store.GetFloat(key, 1f);
        return value is >= 0f and <= 1f ? Snap(value) : 1f;
    }

    private bool ReadSwitch(string key, bool defaultValue) => _store.GetInt(key, defaultValue ? 1 : 0) switch
    {
        0 => false,
        1 => true,
        _ => defaultValue,
    };

    private float StepVolume(string key, float volume, int steps)
    {
        float stepped = Snap(Math.Clamp(volume + steps * VolumeStep, 0f, 1f));
        _store.SetFloat(key, stepped);
        Version++;
        return stepped;
    }

    private bool WriteSwitch(string key, bool on)
    {
        _store.SetInt(key, on ? 1 : 0);
        Version++;
        return on;
    }

    private void WriteKey(BoundAction action, int keyCode)
    {
        _keys[(int)action] = keyCode;
        _store.SetInt(BindingKeys[(int)action], keyCode);
    }

    // Whole tenths, so ten steps down from full reach exactly zero.
    private static float Snap(float volume) => MathF.Round(volume / VolumeStep) * VolumeStep;
}
