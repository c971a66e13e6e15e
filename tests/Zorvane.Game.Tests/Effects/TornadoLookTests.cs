using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Effects;

/// <summary>
/// The tornado's funnel is in view while it stands, and has faded away soon after it sweeps past the opponent, before
/// it can cross the corner of the screen where the action buttons sit.
/// </summary>
public sealed class TornadoLookTests
{
    [Fact]
    public void The_funnel_shows_while_it_stands_and_is_gone_within_two_metres_past_the_opponent()
    {
        var world = GameWorld.InBout(3);
        var player = world.Game.pController;
        var computer = world.Game.aController;
        computer.HealthValue = 1000f;
        var tornado = player.tornadoEffect;
        var funnel = tornado.GetComponent<TornadoMovemetn>()!.tornado.GetComponent<MeshRenderer>()!;
        float opponent = computer.Transform.Position.X;
        float direction = MathF.Sign(opponent - player.Transform.Position.X);

        player.Actions(ActionTagPlayer.Tornado);
        Assert.True(world.RunUntil(() => tornado.ActiveSelf, 0.5f));
        world.Run(1f);
        Assert.True(funnel.IsActiveAndEnabled, "the funnel is not shown while the tornado stands");
        Assert.True(world.RunUntil(() => (tornado.Transform.Position.X - opponent) * direction > 0f, 2f), "the tornado never reached the opponent");

        Assert.True(world.RunUntil(() => !funnel.IsActiveAndEnabled, 2f));
        Assert.InRange((tornado.Transform.Position.X - opponent) * direction, 0f, 2f);
        world.AssertNoErrors();
    }

    [Fact]
    public void The_funnel_never_shows_in_the_column_of_the_action_buttons()
    {
        var world = GameWorld.InBout(3);
        var player = world.Game.pController;
        var funnel = player.tornadoEffect.GetComponent<TornadoMovemetn>()!.tornado.GetComponent<MeshRenderer>()!;
        var camera = world.Engine.Scene!.Brains[0];
        player.Actions(ActionTagPlayer.Tornado);
        float widest = 0f;

        for (int frame = 0; frame < 4 * 60; frame++)
        {
            world.Step();
            if (funnel.IsActiveAndEnabled)
                widest = MathF.Max(widest, EffectPlayback.ScreenShare(camera.Output, funnel.Transform.Position));
        }

        Assert.True(widest > 0.5f, "the funnel was never seen right of the middle");
        Assert.True(widest < ButtonsColumn, $"the funnel showed {widest:P0} of the way across the screen");
        world.AssertNoErrors();
    }

    /// <summary>Where the action buttons' column starts, as a share of the screen's width (1280 × 720 reference).</summary>
    private const float ButtonsColumn = 920f / 1280f;
}
