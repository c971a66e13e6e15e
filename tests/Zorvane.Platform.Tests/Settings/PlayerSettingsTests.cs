/*
 * Drives PlayerSettings over an in-memory store and an AudioMixer. A second PlayerSettings built
 * on the same store stands for the next run, which shows that a change was stored and not just
 * held. Rebinding takes two calls: StartRebinding names the action, then TryBind accepts or
 * refuses a key. A refusal leaves the rebinding open, and success ends it.
 */
using Zorvane.Platform.Audio;
using Zorvane.Platform.Settings;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Settings;

/// <summary>The player's settings read back what was set, never trust a bad stored value, and keep keys apart.</summary>
public sealed class PlayerSettingsTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly AudioMixer _mixer = new();

    [Fact]
    public void What_is_set_is_stored_applies_to_the_mixer_and_reads_back_in_a_new_run()
    {
        var settings = new PlayerSettings(_store, _mixer);
        // Steps are tenths counted down from the default of 1, so -3 gives 0.7, -10 gives 0 and -1
        // gives 0.9.
        settings.StepMasterVolume(-3);
        settings.StepMusicVolume(-10);
        settings.StepEffectsVolume(-1);
        settings.SetBorderless(true);
        settings.SetVSync(false);
        settings.SetShowFrameRate(true);
        settings.StartRebinding(BoundAction.Pause);
        settings.TryBind('K');

        // A fresh mixer leaves the store as the only place the values can come from.
        var again = new PlayerSettings(_store, new AudioMixer());

        Assert.Equal(0.7f, again.MasterVolume, 5);
        Assert.Equal(0f, again.MusicVolume, 5);
        Assert.Equal(0.9f, again.EffectsVolume, 5);
        Assert.Equal((true, false, true), (again.Borderless, again.VSync, again.ShowFrameRate));
        Assert.Equal('K', again.KeyFor(BoundAction.Pause));
        // Master 0.7, effects 0.9 and the source's own 0.5 multiply to 0.315; a source with no
        // channel set follows the effects volume.
        Assert.Equal(0.7f * 0.9f * 0.5f, _mixer.LevelOf(new AudioSource { Volume = 0.5f }), 4);
        Assert.Equal(0f, _mixer.LevelOf(new AudioSource { Channel = SoundChannel.Music }));
    }

    [Fact]
    public void Volumes_stay_between_nothing_and_full_in_whole_tenths()
    {
        var settings = new PlayerSettings(_store, _mixer);
        settings.StepMasterVolume(+5);
        Assert.Equal(1f, settings.MasterVolume);
        // Thirteen steps down from 1 go three past zero. If the excess were remembered, the three
        // steps up would end at 0 and not at 0.3.
        for (int i = 0; i < 13; i++)
            settings.StepMasterVolume(-1);
        Assert.Equal(0f, settings.MasterVolume);
        for (int i = 0; i < 3; i++)
            settings.StepMasterVolume(+1);
        Assert.Equal(0.3f, settings.MasterVolume, 5);
        Assert.Equal(settings.MasterVolume, _store.GetFloat("Settings.MasterVolume", -1f));
    }

    /// <summary>
    /// The last case is in range as a key, but 49 is the code of '1', which Action1 already holds
    /// by default, so Action2 falls back to '2'.
    /// </summary>
    [Theory]
    [InlineData("Settings.MasterVolume", 7f)]
    [InlineData("Settings.MasterVolume", -0.5f)]
    [InlineData("Settings.MasterVolume", float.PositiveInfinity)]
    [InlineData("Settings.VSync", 2f)]
    [InlineData("Settings.Borderless", -1f)]
    [InlineData("Settings.Key.Action1", 256f)]
    [InlineData("Settings.Key.Action1", 999999f)]
    [InlineData("Settings.Key.Action2", 49f)]
    public void A_stored_value_out_of_range_reads_as_the_default(string key, float value)
    {
        // Volumes are stored as floats and the other settings as ints, so the value is written
        // with the type its setting uses.
        if (key.Contains("Volume"))
            _store.SetFloat(key, value);
        else
            _store.SetInt(key, (int)value);

        var settings = new PlayerSettings(_store, _mixer);

        Assert.Equal(1f, settings.MasterVolume);
        Assert.Equal((false, true), (settings.Borderless, settings.VSync));
        // The full list is compared because a bad key for one action must not disturb the others.
        Assert.Equal(new[] { '1', '2', '3', '4', 'P' }, Enum.GetValues<BoundAction>().Select(a => (char)settings.KeyFor(a)));
    }

    [Fact]
    public void A_key_taken_from_another_action_swaps_and_menu_keys_are_refused()
    {
        var settings = new PlayerSettings(_store, _mixer);
        settings.StartRebinding(BoundAction.Action1);

        Assert.False(settings.TryBind(KeyCodes.Enter));
        Assert.False(settings.TryBind(KeyCodes.Up));
        Assert.False(settings.TryBind(9999));
        // Three refusals, two menu keys and a code out of range, have left the rebinding open for
        // the next try.
        Assert.Equal(BoundAction.Action1, settings.Rebinding);
        Assert.True(settings.TryBind(KeyCodes.Three));

        Assert.Null(settings.Rebinding);
        // Action3 receives the key Action1 gave up, so no key serves two actions and neither
        // action is left without one.
        Assert.Equal((KeyCodes.Three, KeyCodes.One), (settings.KeyFor(BoundAction.Action1), settings.KeyFor(BoundAction.Action3)));
        Assert.Equal(BoundAction.Action3, settings.ActionFor(KeyCodes.One));

        settings.ResetKeys();
        Assert.Equal(BoundAction.Action1, settings.ActionFor(KeyCodes.One));
        // Reading through a new instance shows the reset reached the store.
        Assert.Equal(KeyCodes.One, new PlayerSettings(_store, _mixer).KeyFor(BoundAction.Action1));
    }

    [Fact]
    public void Without_a_rebinding_under_way_a_key_binds_nothing()
    {
        var settings = new PlayerSettings(_store, _mixer);
        Assert.False(settings.TryBind('J'));
        Assert.Null(settings.ActionFor('J'));
    }

}
