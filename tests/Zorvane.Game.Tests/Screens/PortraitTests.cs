/*
 * Checks which fighter's icon the portrait holds while the roster is used. RosterOpen starts a
 * world with prepared unlocks and coins and opens the panel, the tests then tap, buy or confirm,
 * and AssertPortraitShows compares the sprite with the icon the game looks up by the fighter's
 * mesh name.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Screens;

public sealed class PortraitTests
{
    /// <summary>Fighter 2 is owned, fighter 3 is not; the player has coins enough for either.</summary>
    private static GameWorld RosterOpen()
    {
        var world = GameWorld.AtLevel(2, s =>
        {
            s.SetInt("CharactersUnlock2", 1);
            s.SetInt("GameCash", 5000);
        });
        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(0.5f);
        return world;
    }

    private static void AssertPortraitShows(GameWorld world, int fighter)
    {
        var game = world.Game;
        var expected = game.getIcon(game.pController._playerMesh[fighter].Name);
        // Without this, a missing icon and an empty portrait would both be null and count as the
        // same.
        Assert.NotNull(expected);
        Assert.Same(expected, world.Ui.pIcon.Sprite);
        Assert.True(world.Ui.pIcon.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Tapping_an_owned_fighter_puts_it_in_the_portrait_at_once_and_it_stays_there_after_the_roster_shuts()
    {
        var world = RosterOpen();
        // Fighter 0 is the starting choice, so the later change to 2 is known to come from the
        // tap.
        AssertPortraitShows(world, 0);

        Assert.True(world.Press(nameof(GameManager.CharacterSelection), 2));
        world.Step();
        AssertPortraitShows(world, 2);

        Assert.True(world.Press(nameof(GameManager.selection)));
        world.Run(0.5f);
        AssertPortraitShows(world, 2);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_locked_fighter_previewed_leaves_the_portrait_alone_until_it_is_bought()
    {
        var world = RosterOpen();

        Assert.True(world.Press(nameof(GameManager.CharacterSelection), 3));
        world.Step();
        // Previewing alone must not change the choice; the purchase below does, with no further
        // tap on the fighter.
        AssertPortraitShows(world, 0);

        Assert.True(world.Press(nameof(GameManager.BuyBtn)));
        world.Step();
        AssertPortraitShows(world, 3);
        world.AssertNoErrors();
    }
}
