using Zorvane.Platform.Animation;

namespace Zorvane;

/// <summary>
/// Notes on the machine which idle a spectator loops, so a cheer or a boo hands back to that same idle and the
/// crowd keeps its variety after the bout.
/// </summary>
internal sealed class IdleMemory(int idle) : StateHook
{
    public const string Parameter = "Idle";

    public override void OnStateEnter(AnimationMachine machine) => machine.SetFloat(Parameter, idle);
}
