using Zorvane;
using Zorvane.Platform.Animation;

/// <summary>On leaving the health fly-text state, the bought health is counted in and the fighter set up again.</summary>
public sealed class TransitionEffect : StateHook
{
    public override void OnStateExit(AnimationMachine machine) => GameManager.Instance!.HealthTrans();
}
