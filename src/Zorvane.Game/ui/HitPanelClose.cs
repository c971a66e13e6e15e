using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>Closes the hit counter's panel a while after a hit; each hit starts one of its own.</summary>
internal sealed class HitPanelClose : PooledSequence
{
    public TweenPanel Panel = null!;
    public float Delay;

    protected override Wait? Step()
    {
        if (Steps == 0)
            return Wait.For(Delay);
        Panel.Toggle();
        return null;
    }

    protected override void Clear() => Panel = null!;
}
