using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The fighter's timed moves. Each lerp's counter grows by ten times the frame time.</summary>
public abstract partial class Characters
{
    private IEnumerator<Wait> LerpingPos(Vector3 target)
    {
        float e = 0f;
        var start = Transform.Position;
        while (e < Duration)
        {
            Transform.Position = start + (target - start) * MathF.Min(1f, e / Duration);
            e += Time.DeltaTime * 10f;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LerpingScale(Vector3 target, float duration)
    {
        float e = 0f;
        var start = Transform.LocalScale;
        while (e < duration)
        {
            Transform.LocalScale = start + (target - start) * MathF.Min(1f, e / duration);
            e += Time.DeltaTime * 10f;
            yield return Wait.Frame;
        }
        Transform.LocalScale = target;
    }

    private IEnumerator<Wait> LerpingPosForReset(Vector3 finalPos, SceneObject Obj, float posvalue)
    {
        var start = Obj.Transform.Position;
        var goal = new Vector3(Isplayer ? finalPos.X - posvalue : finalPos.X + posvalue, finalPos.Y, finalPos.Z);
        float e = 0f;
        while (e < Duration)
        {
            Obj.Transform.Position = start + (goal - start) * MathF.Min(1f, e / Duration);
            e += Time.DeltaTime * 10f;
            yield return Wait.Frame;
        }
        Obj.Transform.Position = goal;
    }

    /// <summary>The teleporting combo: vanish, reappear at <paramref name="T"/>, attack, and switch every hit volume off at the end.</summary>
    private IEnumerator<Wait> _combo(Vector3 T, int AttackID)
    {
        spawnEffect.SetActive(true);
        yield return Wait.For(0.2f);
        StartSequence(LerpingScale(Vector3.Zero, 0.5f));
        yield return Wait.For(0.2f);
        Transform.Position = T;
        yield return Wait.For(0.5f);
        StartSequence(LerpingScale(Vector3.One, 0.5f));
        yield return Wait.For(0.3f);
        Action(AttackID);
        yield return Wait.For(1.2f);
        ActionColliders(0);
    }
}
