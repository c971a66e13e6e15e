/*
 * Drives the settings card from the start screen and from the pause menu, then checks that its
 * values outlast a wipe of the player's progress. Presses and keys go in through GameWorld, and
 * results are read from the engine's settings, the audio level and the labels on the card. Find
 * and Text locate those labels by object name. A restart is played by copying the stored entries
 * into a new world.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Settings;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Settings;

/// <summary>The settings card, reached with keys or taps, changes the player's settings at once, and no rule of the game clears them.</summary>
public sealed class SettingsCardTests
{
    [Fact]
    public void From_the_start_screen_drawer_the_card_pauses_changes_apply_at_once_and_back_resumes()
    {
        var world = GameWorld.Start();
        Assert.True(world.Press(nameof(GameManager.Setting)));
        world.Run(0.5f);

        Assert.True(world.Press(nameof(PauseMenu.OpenSettings)));
        world.Step();
        Assert.True(world.Engine.IsPaused);
        // A press moves the volume by a tenth, so three take the master from 100% to the 70% read
        // below.
        for (int i = 0; i < 3; i++)
            Assert.True(world.Press(nameof(SettingsPanel.StepMaster), -1));
        Assert.True(world.Press(nameof(SettingsPanel.StepMusic), -1));
        Assert.True(world.Press(nameof(SettingsPanel.ToggleFrameRate)));
        Assert.True(world.Press(nameof(SettingsPanel.ToggleMute)));
        world.Step();

        var music = SoundController.Instance!.BGSounds;
        // Master and music multiply: 0.7 × 0.9 = 0.63 of the source's own volume. The mute pressed
        // just before does not enter into this level.
        Assert.Equal(music.Volume * 0.7f * 0.9f, world.Engine.Audio.LevelOf(music), 4);
        Assert.True(world.Engine.Settings.ShowFrameRate);
        Assert.True(world.Game.IsMute);
        Assert.Equal("70%", Text(world, "MASTERValue"));
        Assert.Equal("SOUND: OFF", Text(world, "Mute", "Caption"));

        Assert.True(world.World.Key(UiKey.Back));
        world.Step();
        Assert.False(world.Engine.IsPaused);
        world.AssertNoErrors();
    }

    [Fact]
    public void Keys_alone_reach_the_card_from_the_pause_menu_and_back_out_to_it()
    {
        var world = GameWorld.InBout(3);
        world.World.Key(UiKey.Pause);
        world.Step();
        // The pause menu opens with Resume focused, so one Down followed by Confirm is enough to
        // open the settings card.
        Assert.Equal("Resume", world.World.Input.Focus.Focused?.Owner.Name);
        world.World.Key(UiKey.Down);
        world.World.Key(UiKey.Confirm);
        world.Step();
        Assert.True(Find(world, "SettingsCard").ActiveInHierarchy);

        // Starts waiting for a new key for Action2, whose button is the object named Key1.
        Assert.True(world.Press(nameof(SettingsPanel.Rebind), (int)BoundAction.Action2));
        world.Step();
        Assert.Equal("PRESS A KEY", Text(world, "Key1", "Caption"));
        // Back pressed during the wait is not taken as the new key: this one press ends the
        // rebinding and closes the card, leaving the pause menu's choices.
        world.World.Key(UiKey.Back);
        world.Step();

        Assert.False(Find(world, "SettingsCard").ActiveInHierarchy);
        Assert.True(Find(world, "Choices").ActiveInHierarchy);
        Assert.Null(world.Engine.Settings.Rebinding);
        world.AssertNoErrors();
    }

    [Fact]
    public void Settings_survive_the_level_forty_wipe_and_a_restart_while_the_mute_switch_is_wiped_as_before()
    {
        // Seeds the mute switch next to three settings, so the wipe has both kinds of entry to
        // tell apart. The key is stored as the character's number.
        var world = GameWorld.AtLevel(40, s =>
        {
            s.SetInt("Mute", 1);
            s.SetInt("Settings.Key.Action1", 'J');
            s.SetFloat("Settings.EffectsVolume", 0.4f);
            s.SetInt("Settings.ShowFrameRate", 1);
        });

        // Winning level 40 and loading the next scene starts the player again at level 1, which is
        // how the test knows that the wipe took place.
        world.Ui.GameEndUi(true);
        world.Run(4f);
        world.Press(nameof(GameManager.GameScene));
        world.Step(2);

        Assert.Equal(1, world.Game.LevelNo);
        Assert.False(world.Game.IsMute);
        // Read after the wipe, so the new world receives only what survived it.
        var kept = world.Store.Entries();
        var restarted = GameWorld.Start(s => Restore(s, kept));
        Assert.Equal('J', restarted.Engine.Settings.KeyFor(BoundAction.Action1));
        Assert.Equal(0.4f, restarted.Engine.Settings.EffectsVolume, 5);
        Assert.True(restarted.Engine.Settings.ShowFrameRate);
        restarted.AssertNoErrors();
    }

    /// <summary>
    /// Writes each entry back by its own type, because the store keeps floats and integers through
    /// separate setters.
    /// </summary>
    private static void Restore(IPreferenceStore store, IReadOnlyList<StoredEntry> entries)
    {
        foreach (var entry in entries)
            if (entry.IsFloat)
                store.SetFloat(entry.Key, (float)entry.Value);
            else
                store.SetInt(entry.Key, (int)entry.Value);
    }

    /// <summary>
    /// Looks only at objects with a UiRect and takes the first of that name; First throws if there
    /// is none. Hidden objects must be found as well, since a test asks for the card after it has
    /// closed.
    /// </summary>
    private static Zorvane.Platform.Core.SceneObject Find(GameWorld world, string name) =>
        world.Engine.Scene!.FindAll<UiRect>().Select(r => r.Owner).First(o => o.Name == name);

    /// <summary>
    /// Reads the label on the named object or, when a child is given, on that child, as with a
    /// button and its Caption.
    /// </summary>
    private static string Text(GameWorld world, string name, string? child = null)
    {
        var owner = Find(world, name);
        if (child is not null)
            owner = owner.FindChild(child)!;
        return owner.GetComponent<Label>()!.Text;
    }
}
