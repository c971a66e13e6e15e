using Zorvane.Platform.Animation;

namespace Zorvane;

/// <summary>
/// On entering its state, lowers the guard of the fighter whose machine entered it, and no one else's: the
/// fighters share their states, so a hook that lowered both would cut a guard short whenever the other fighter
/// came back to its stance.
/// </summary>
public sealed class OwnGuardReset : StateHook
{
    public override void OnStateEnter(AnimationMachine machine) => machine.Owner.GetComponent<Characters>()?.Idle();
}
