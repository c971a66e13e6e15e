using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// Slides a fighter's object from where it stands to a goal over the fighter's lerp duration, read afresh each
/// frame; the counter grows by ten times the frame time. A reset slide lands exactly on the goal at the end.
/// </summary>
internal sealed class FighterSlide : PooledSequence
{
    public Characters Fighter = null!;
    public Transform Moved = null!;
    public Vector3 Goal;
    public bool LandsOnGoal;
    private Vector3 _start;
    private float _e;

    protected override Wait? Step()
    {
        if (Steps == 0)
        {
            _start = Moved.Position;
            _e = 0f;
        }
        float duration = Fighter.LerpDuration;
        if (_e < duration)
        {
            Moved.Position = _start + (Goal - _start) * MathF.Min(1f, _e / duration);
            _e += Fighter.Engine.Clock.DeltaTime * 10f;
            return Wait.Frame;
        }
        if (LandsOnGoal)
            Moved.Position = Goal;
        return null;
    }

    protected override void Clear()
    {
        Fighter = null!;
        Moved = null!;
    }
}
