using Zorvane.Platform.Core;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>Reseeds the engine's random every frame before any timed call runs, so each frame's first draw is the same.</summary>
internal sealed class LoadedDice : Component
{
    public int Seed;

    protected override void OnFrame() => Random.Reseed(Seed);
}
