namespace Zorvane.Platform.Animation;

/// <summary>One state of a machine: a clip (or none), its speed, whether it loops, its hooks and its ways out.</summary>
public sealed class AnimationState
{
    public AnimationState(string name, AnimationClip? clip = null, bool loop = false, float speed = 1f)
    {
        Name = name;
        Clip = clip;
        Loop = loop;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public bool Loop { get; }
    public float Speed { get; }
    public List<StateTransition> Transitions { get; } = [];
    public List<StateHook> Hooks { get; } = [];

    /// <summary>Seconds one pass of the state takes; a state with no clip counts one second.</summary>
    public float Length => Clip?.Length ?? 1f;

    public AnimationState To(StateTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public AnimationState With(StateHook hook)
    {
        Hooks.Add(hook);
        return this;
    }
}
