using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>Lights the scene for the arena it sits on, whenever that arena is the one switched on.</summary>
public sealed class ArenaLight : Component
{
    public Lighting Lighting { get; set; } = Lighting.Default;

    protected override void OnEnabled() => Scene.Lighting = Lighting;
}
