/*
 * Moves a health bar down to a lower value, one frame per step. The first step reads the bar and
 * fixes both ends; later steps ease between them, until the last sets the target exactly and ends
 * the sequence.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>Eases a trailing health bar down by the damage over 0.4 s, counting the number under it down too.</summary>
internal sealed class HealthBarEase : PooledSequence
{
    private const float Speed = 2.5f;

    public Clock Clock = null!;
    public Slider Bar = null!;
    public Label Number = null!;
    public float Damage;
    private float _t;
    private float _start;
    private float _target;

    protected override Wait? Step()
    {
        if (Steps == 0)
        {
            _t = 0f;
            _start = Bar.Value;
            // Stops at zero: 30 damage on a bar at 20 gives 0, not -10.
            _target = Bar.Value - Damage < 0f ? 0f : Bar.Value - Damage;
        }
        if (_t < 1f)
        {
            _t += Clock.DeltaTime * Speed;
            Bar.Value = _start + (_target - _start) * Math.Clamp(_t, 0f, 1f);
            Number.Text = NumberText.Of((int)Bar.Value);
            return Wait.Frame;
        }
        Bar.Value = _target;
        return null;
    }

    protected override void Clear()
    {
        Bar = null!;
        Number = null!;
    }
}
