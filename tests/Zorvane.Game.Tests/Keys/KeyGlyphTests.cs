using System.Numerics;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Keys;

/// <summary>The main choices name their key or pad button for the device last used, and say nothing to a mouse.</summary>
public sealed class KeyGlyphTests
{
    [Fact]
    public void The_pause_menus_resume_names_escape_for_keys_b_for_a_pad_and_hides_for_the_mouse()
    {
        var world = GameWorld.Start();
        world.World.Key(UiKey.Pause);
        world.Step();
        var plate = world.Engine.Scene!.FindAll<UiRect>().Select(r => r.Owner).First(o => o.Name == "Resume").FindChild("KeyGlyph")!;
        Assert.Equal("ESC", plate.GetChild(0).GetComponent<Label>()!.Text);
        Assert.True(plate.ActiveSelf);

        world.World.Key(UiKey.Down, InputDevice.Pad);
        world.Step();
        Assert.Equal("B", plate.GetChild(0).GetComponent<Label>()!.Text);

        world.World.Tap(new Vector2(5f, 700f));
        world.Step();
        Assert.False(plate.ActiveSelf);
        world.AssertNoErrors();
    }
}
