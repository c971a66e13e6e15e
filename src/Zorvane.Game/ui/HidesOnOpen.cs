using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>Takes a banner down as its panel opens: the panel is what the player reads now, and the banner would show round its edges.</summary>
public sealed class HidesOnOpen : Component
{
    public SceneObject Hidden = null!;

    protected override void OnEnabled()
    {
        if (Hidden.ActiveSelf)
            Hidden.SetActive(false);
    }
}
