using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>Grows or shrinks a fighter to a scale over a duration, the counter growing by ten times the frame time.</summary>
internal sealed class FighterScale : PooledSequence
{
    public Characters Fighter = null!;
    public Vector3 Goal;
    public float Duration;
    private Vector3 _start;
    private float _e;

    protected override Wait? Step()
    {
        var transform = Fighter.Transform;
        if (Steps == 0)
        {
            _start = transform.LocalScale;
            _e = 0f;
        }
        if (_e < Duration)
        {
            transform.LocalScale = _start + (Goal - _start) * MathF.Min(1f, _e / Duration);
            _e += Fighter.Engine.Clock.DeltaTime * 10f;
            return Wait.Frame;
        }
        transform.LocalScale = Goal;
        return null;
    }

    protected override void Clear() => Fighter = null!;
}
