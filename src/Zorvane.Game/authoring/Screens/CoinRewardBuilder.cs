using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The payout block both end screens share: the coin total in a pill top right, the payout big below left of it,
/// and the coins that fly from the payout's coin to the total's. It is laid out the same on both screens so one
/// flight controller serves them.
/// </summary>
internal static class CoinRewardBuilder
{
    public const float Width = 560f;
    public const float Height = 180f;

    /// <summary>The payout block of an end screen: the block (its top-left corner is free for a caption), the coin total, the payout and the coin flight.</summary>
    public sealed record Widgets(SceneObject Block, Label Total, Label Payout, AnimationMachine Flight);

    public static Widgets Build(UiKit kit, SceneObject card, float top)
    {
        var block = kit.Node(card, "Reward", Spot.Pinned(0.5f, 0f, 0f, top, Width, Height));
        var total = kit.CoinPill(block, "Total", Spot.Box(340f, 0f, 220f, 56f), 30f);
        var payout = kit.Text(block, "Payout", Spot.Box(0f, 86f, 196f, 80f), "+100", TextLook.Golden(52f).Right());
        var start = CoinFlightMotion.Start;
        kit.Picture(block, "PayoutCoin", Spot.Around(0f, 0f, start.X, start.Y, 72f, 72f), kit.Sprites.Coin);
        var flight = kit.Node(block, "CoinFlight", Spot.Fill());
        float coin = CoinFlightMotion.CoinSize;
        foreach (var name in CoinFlightMotion.CoinNames)
            UiKit.Faded(kit.Picture(flight, name, Spot.Around(0f, 0f, start.X, start.Y, coin, coin), kit.Sprites.Coin));
        return new Widgets(block, total, payout, UiKit.Animate(flight, CoinFlightMotion.Controller));
    }
}
