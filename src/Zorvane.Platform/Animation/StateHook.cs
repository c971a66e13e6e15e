namespace Zorvane.Platform.Animation;

/// <summary>Code that runs when an animation state is entered or left. Hooks are shared by every machine using the state.</summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(AnimationMachine machine) { }
    public virtual void OnStateExit(AnimationMachine machine) { }
}
