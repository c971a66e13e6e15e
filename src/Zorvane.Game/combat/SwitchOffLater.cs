using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>Switches an object off after a delay of game time.</summary>
internal sealed class SwitchOffLater : PooledSequence
{
    public SceneObject Target = null!;
    public float Delay;

    protected override Wait? Step()
    {
        if (Steps == 0)
            return Wait.For(Delay);
        Target.SetActive(false);
        return null;
    }

    protected override void Clear() => Target = null!;
}
