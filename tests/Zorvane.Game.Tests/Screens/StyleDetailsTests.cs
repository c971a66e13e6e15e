/*
 * Checks the strip that describes a fighting style while its slot is pointed at or focused.
 * StyleChoiceOpen starts the game with two styles won and returns the world together with the
 * StyleDetails component. The tests then set the pointer or move the focus, step a frame so the
 * strip can follow, and compare it with the game's own style data.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Screens;

public sealed class StyleDetailsTests
{
    /// <summary>The style choice with two styles won, in slots 0 and 1.</summary>
    private static (GameWorld World, StyleDetails Details) StyleChoiceOpen()
    {
        var world = GameWorld.AtLevel(5, s =>
        {
            s.SetInt("isSelected0", 1);
            s.SetInt("isSelected1", 1);
        });
        Assert.True(world.Press(nameof(GameManager.GameStart)));
        world.Run(0.5f);
        return (world, world.Ui.starting_StyleSelection.Owner.GetComponent<StyleDetails>()!);
    }

    /// <summary>
    /// Slots have no button of their own to ask for: it sits on the object that holds the style's
    /// image.
    /// </summary>
    private static Button SlotButton(StyleDetails details, int slot) =>
        details.Styles.styleInSelection[slot].styleimg.Owner.GetComponent<Button>()!;

    private static void AssertShows(GameWorld world, StyleDetails details, int style)
    {
        var shown = world.Game.attackingStyles[style];
        Assert.True(details.Strip.ActiveInHierarchy);
        Assert.Equal(shown.StyleName, details.StyleName.Text);
        // The sprites are compared as sequences, so the number and order of the icons must match
        // the style's attacks too.
        Assert.Equal(shown.attack.Select(a => a.attackSp), details.AttackIcons.Select(i => i.Sprite));
    }

    [Fact]
    public void The_slot_under_the_pointer_names_its_style_and_shows_its_attacks_until_the_pointer_leaves()
    {
        var (world, details) = StyleChoiceOpen();
        Assert.False(details.Strip.ActiveInHierarchy);
        var slot = SlotButton(details, 1);

        // The flag is set on the button itself, without moving a pointer, and takes effect on the
        // strip with the next step.
        slot.IsPointerOver = true;
        world.Step();
        AssertShows(world, details, 1);

        slot.IsPointerOver = false;
        world.Step();
        Assert.False(details.Strip.ActiveInHierarchy);
    }

    [Fact]
    public void The_slot_with_the_keyboard_focus_names_its_style()
    {
        var (world, details) = StyleChoiceOpen();
        var wanted = SlotButton(details, 0);

        // Tabs on until the slot has the focus, at most 12 times. If it is never reached the loop
        // just ends, and the assertion after it fails.
        for (int i = 0; i < 12 && world.World.Input.Focus.Focused != wanted; i++)
            world.World.Key(UiKey.Next);
        Assert.Same(wanted, world.World.Input.Focus.Focused);
        world.Step();

        AssertShows(world, details, 0);
        world.AssertNoErrors();
    }
}
