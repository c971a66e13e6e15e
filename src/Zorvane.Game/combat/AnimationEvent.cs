using Zorvane.Platform.Animation;

namespace Zorvane;

/// <summary>On entering its state, the computer fighter holds its next attack.</summary>
public sealed class AnimationEvent : StateHook
{
    public override void OnStateEnter(AnimationMachine machine) => GameManager.Instance!.IsAvailable(false);
}
