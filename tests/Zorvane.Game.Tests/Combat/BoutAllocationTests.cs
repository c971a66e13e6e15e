using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Core;

namespace Zorvane.Game.Tests.Combat;

/// <summary>
/// A bout under way allocates nothing on the game's thread: hits, their effects and numbers, cooldowns, the crowd and
/// the boss's moves all reuse what their first use made. Counted in bytes, frame by frame, so it is no timing test.
/// </summary>
public sealed class BoutAllocationTests
{
    private const int WarmUpFrames = 1800;
    private const int RoundFrames = 1200;
    private const int PressEvery = 45;
    private const float FullHealth = 9000f;
    private static readonly string[] Buttons = ["ActionBtn1", "ActionBtn2", "ActionBtn3", "ActionBtn4"];

    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(6, 2, true)]
    [InlineData(7, 0, false)]
    [InlineData(7, 1, true)]
    public void A_busy_bout_allocates_nothing_a_frame_once_warm(int level, int arena, bool throwing)
    {
        var world = BusyBout(level, arena, throwing);
        for (int frame = 0; frame < WarmUpFrames; frame++)
            Frame(world, frame);

        // The least of three rounds, each long enough for every move of the style to come round: what a hit, a move or a
        // frame allocates shows in each; a one-off (a pool or list reaching a new peak, the runtime's own) in one only.
        long least = long.MaxValue;
        int hits = 0;
        int effects = 0;
        for (int round = 0; round < 3; round++)
        {
            long allocated = 0;
            for (int frame = 0; frame < RoundFrames; frame++)
            {
                var (bytes, landed) = Frame(world, WarmUpFrames + round * RoundFrames + frame);
                allocated += bytes;
                hits += landed ? 1 : 0;
                effects += SpawnedEffectsShowing(world);
            }
            least = Math.Min(least, allocated);
        }

        Assert.Equal(0, least);
        Assert.True(hits > 20, $"only {hits} frames landed a hit");
        if (throwing)
            Assert.True(effects > 0, "no spawned effect showed while the bout was counted");
        world.AssertNoErrors();
    }

    /// <summary>A bout with the default style, or with the style's last three buttons bound to the moves that throw and spawn.</summary>
    private static GameWorld BusyBout(int level, int arena, bool throwing)
    {
        var world = GameWorld.AtLevel(level, s => s.SetInt("Env", arena));
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        if (throwing)
        {
            world.Game.setAttackTag(ActionTagPlayer.Knife, 1);
            world.Game.setAttackTag(ActionTagPlayer.FireBall, 2);
            world.Game.setAttackTag(ActionTagPlayer.Tornado, 3);
        }
        world.Run(0.5f);
        return world;
    }

    /// <summary>One frame with a press now and then; the bytes it allocated, and whether either fighter was hit in it.</summary>
    private static (long Bytes, bool Landed) Frame(GameWorld world, int frame)
    {
        var game = world.Game;
        TopUp(game.pController);
        TopUp(game.aController);
        float health = game.pController.HealthValue + game.aController.HealthValue;
        long before = GC.GetAllocatedBytesForCurrentThread();
        if (frame % PressEvery == 0)
            world.Press(Buttons[frame / PressEvery % Buttons.Length]);
        world.Step();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (bytes, game.pController.HealthValue + game.aController.HealthValue < health);
    }

    /// <summary>Health the HUD shows as in play, topped up before a knock-out could end the bout.</summary>
    private static void TopUp(Characters fighter)
    {
        if (fighter.HealthValue < 1000f)
            fighter.HealthValue = FullHealth;
    }

    private static int SpawnedEffectsShowing(GameWorld world)
    {
        int showing = 0;
        foreach (var root in world.Engine.Scene!.Roots)
            if (root.ActiveInHierarchy && root.Name is "BloodEffect" or "FireBallImpact")
                showing++;
        return showing;
    }
}
