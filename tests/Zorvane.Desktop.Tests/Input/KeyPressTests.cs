/*
 * Checks how KeyPress.Route turns key codes into button presses, rebindings and the full-screen
 * setting. The constructor builds a world whose scene has one button per bound action, and each
 * button adds its name to _presses when pressed. Tests send codes through Route, then read that
 * list and the player's settings.
 */
using System.Numerics;
using Zorvane.Desktop.Input;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Tests.Input;

/// <summary>A key press means what the player's bindings say; while a key is being rebound the next press is the new key.</summary>
public sealed class KeyPressTests
{
    private readonly List<string> _presses = [];
    private readonly World _world;

    public KeyPressTests()
    {
        // The order matters: the input is refreshed from the engine's scene, so the world is
        // stepped first for the buttons to be there.
        _world = new World(new SceneDefinition("Keys", Build));
        _world.Step();
        _world.Input.Refresh(_world.Engine.Scene);
    }

    private PlayerSettings Settings => _world.Engine.Settings;

    [Theory]
    [InlineData(KeyCodes.One, "Action1")]
    [InlineData(KeyCodes.Four, "Action4")]
    [InlineData(323, "Action3")]
    [InlineData(KeyCodes.P, "Pause")]
    [InlineData(KeyCodes.Escape, "Pause")]
    [InlineData('J', "")]
    public void Default_keys_press_their_actions(int code, string pressed)
    {
        Route(code);
        // Joining checks which actions were pressed and how often: no press gives an empty string,
        // a double one "Pause,Pause".
        Assert.Equal(pressed, string.Join(",", _presses));
    }

    [Fact]
    public void A_rebound_key_presses_its_action_and_the_old_key_no_longer_does()
    {
        Settings.StartRebinding(BoundAction.Action1);
        Route(KeyCodes.Enter);
        // Enter is not taken as the new key: rebinding is still waiting, and nothing was pressed.
        Assert.Equal(BoundAction.Action1, Settings.Rebinding);
        Assert.Empty(_presses);

        // The first J becomes the key and presses nothing, the second presses Action1, and One no
        // longer does, so the list holds a single entry.
        Route('J');
        Route('J');
        Route(KeyCodes.One);

        Assert.Equal("Action1", string.Join(",", _presses));
        Assert.Null(Settings.Rebinding);
    }

    [Fact]
    public void Escape_while_rebinding_keeps_the_old_key_and_presses_nothing()
    {
        Settings.StartRebinding(BoundAction.Pause);
        // Escape presses Pause by default, so if it also acted here the list would read
        // "Pause,Pause" after P.
        Route(KeyCodes.Escape);
        Route(KeyCodes.P);

        Assert.Null(Settings.Rebinding);
        Assert.Equal("Pause", string.Join(",", _presses));
    }

    [Fact]
    public void F11_switches_the_full_screen_setting()
    {
        Route(KeyCodes.F11);
        Assert.True(Settings.Borderless);
        Route(KeyCodes.F11);
        Assert.False(Settings.Borderless);
    }

    private void Route(int code) => KeyPress.Route(code, shift: false, Settings, _world.Input);

    private void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        UiKey[] keys = [UiKey.Action1, UiKey.Action2, UiKey.Action3, UiKey.Action4, UiKey.Pause];
        for (int i = 0; i < keys.Length; i++)
        {
            // A fresh local on each pass, so each handler keeps its own name; reading keys[i]
            // inside the handler would see i after the loop, past the end of the array.
            string name = keys[i].ToString();
            var obj = scene.CreateObject(name, canvas.Owner);
            // Offsets run from -400 to 400 in steps of 200, which leaves 50 between buttons 150
            // wide.
            obj.AddComponent<UiRect>().Place(new(0.5f), new(0.5f), new(0.5f), new Vector2(-400f + 200f * i, 0f), new Vector2(150f, 80f));
            obj.AddComponent<Image>();
            var button = obj.AddComponent<Button>().Bind(name, () => _presses.Add(name));
            // Links the action to this button, so a routed key ends in the handler above.
            button.Shortcut = keys[i];
        }
    }
}
