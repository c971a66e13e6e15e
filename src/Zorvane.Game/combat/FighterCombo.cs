/*
 * Runs one stage per value of Steps, with the returned waits, 2.4 in total, spacing the stages.
 * The position changes only after the shrink, so the jump itself is not seen.
 */
using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The teleporting combo: vanish, reappear at the goal, attack, and switch every hit volume off at the end.</summary>
internal sealed class FighterCombo : PooledSequence
{
    public Characters Fighter = null!;
    public Vector3 Goal;
    public int AttackId;

    protected override Wait? Step()
    {
        switch (Steps)
        {
            case 0:
                Fighter.spawnEffect.SetActive(true);
                return Wait.For(0.2f);
            case 1:
                // The scale counter runs at ten times the clock, so 0.5 takes about 0.05, well
                // inside the 0.2 wait.
                Fighter.ScaleTo(Vector3.Zero, 0.5f);
                return Wait.For(0.2f);
            case 2:
                Fighter.Transform.Position = Goal;
                return Wait.For(0.5f);
            case 3:
                Fighter.ScaleTo(Vector3.One, 0.5f);
                return Wait.For(0.3f);
            case 4:
                Fighter.Action(AttackId);
                return Wait.For(1.2f);
            default:
                Fighter.ActionColliders(0);
                return null;
        }
    }

    /// <summary>
    /// Drops the reference so that a pooled sequence does not keep the fighter alive.
    /// </summary>
    protected override void Clear() => Fighter = null!;
}
