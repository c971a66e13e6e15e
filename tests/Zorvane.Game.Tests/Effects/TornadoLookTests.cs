using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Effects;

/// <summary>
/// The tornado's funnel is in full view while it stands and reaches the opponent, and has faded away soon after it
/// sweeps past, before it can cross the corner of the screen where the action buttons sit.
/// </summary>
public sealed class TornadoLookTests
{
    [Fact]
    public void The_funnel_shows_until_it_has_passed_the_opponent_and_is_gone_within_two_metres_beyond()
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
        Assert.True(funnel.IsActiveAndEnabled, "the funnel faded before it reached the opponent");

        Assert.True(world.RunUntil(() => !funnel.IsActiveAndEnabled, 2f));
        Assert.InRange((tornado.Transform.Position.X - opponent) * direction, 0f, 2f);
        world.AssertNoErrors();
    }
}
