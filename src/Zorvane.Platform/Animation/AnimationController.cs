/*
 * Describes a state machine without running it: an animation machine holds the changing values and
 * reads its parameters, states and transitions from here. The constructor copies the lists, builds
 * name-to-index maps and then checks that the transitions lead to known states and read known
 * parameters. Transitions must be on their states before construction, because the check runs
 * once.
 */
namespace Zorvane.Platform.Animation;

/// <summary>
/// The authored state machine shared by every object that uses it: parameters, states (the first is the
/// entry state) and transitions that may start from any state.
/// </summary>
public sealed class AnimationController
{
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    public AnimationController(string name, IEnumerable<(string Name, ParameterKind Kind)> parameters, IEnumerable<AnimationState> states, IEnumerable<StateTransition>? fromAnyState = null)
    {
        Name = name;
        Parameters = [.. parameters];
        States = [.. states];
        FromAnyState = [.. fromAnyState ?? []];
        ArgumentOutOfRangeException.ThrowIfZero(States.Count);
        // Add throws on a repeated name, so each parameter and state name maps to one index.
        for (int i = 0; i < Parameters.Count; i++)
            _parameterIndex.Add(Parameters[i].Name, i);
        for (int i = 0; i < States.Count; i++)
            _stateIndex.Add(States[i].Name, i);
        // Runs last because it looks names up in both maps.
        Validate();
    }

    public string Name { get; }
    public IReadOnlyList<(string Name, ParameterKind Kind)> Parameters { get; }
    public IReadOnlyList<AnimationState> States { get; }
    public IReadOnlyList<StateTransition> FromAnyState { get; }

    /// <summary>
    /// Gives -1 for an unknown name; matching is case-sensitive.
    /// </summary>
    public int StateIndex(string name) => _stateIndex.TryGetValue(name, out int i) ? i : -1;

    public int ParameterIndex(string name) => _parameterIndex.TryGetValue(name, out int i) ? i : -1;

    private void Validate()
    {
        foreach (var transition in FromAnyState.Concat(States.SelectMany(s => s.Transitions)))
        {
            if (StateIndex(transition.To) < 0)
                throw new ArgumentException($"Machine '{Name}': a transition leads to the unknown state '{transition.To}'.");
            foreach (var condition in transition.Conditions)
                if (ParameterIndex(condition.Parameter) < 0)
                    throw new ArgumentException($"Machine '{Name}': a condition reads the unknown parameter '{condition.Parameter}'.");
        }
    }
}
