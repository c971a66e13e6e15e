using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The fighter's timed moves, each from a pool of its own so a bout starts them without allocating.</summary>
public abstract partial class Characters
{
    private readonly SequencePool<FighterSlide> _slides = new();
    private readonly SequencePool<FighterScale> _scales = new();
    private readonly SequencePool<FighterCombo> _combos = new();

    /// <summary>How long a slide takes, in its counter's units; read afresh each frame of a slide.</summary>
    internal float LerpDuration => Duration;

    internal void ScaleTo(Vector3 goal, float duration)
    {
        var scale = _scales.Take();
        scale.Fighter = this;
        scale.Goal = goal;
        scale.Duration = duration;
        StartSequence(scale);
    }

    private void SlideTo(Transform moved, Vector3 goal, bool landsOnGoal)
    {
        var slide = _slides.Take();
        slide.Fighter = this;
        slide.Moved = moved;
        slide.Goal = goal;
        slide.LandsOnGoal = landsOnGoal;
        StartSequence(slide);
    }

    private void StartCombo(Vector3 goal, int attackId)
    {
        var combo = _combos.Take();
        combo.Fighter = this;
        combo.Goal = goal;
        combo.AttackId = attackId;
        StartSequence(combo);
    }
}
