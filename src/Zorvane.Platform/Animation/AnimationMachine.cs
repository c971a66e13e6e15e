/*
 * Plays a controller on one object. Binding turns names into indexes, channels and delegates;
 * after that each Advance runs any pending entry hooks, rebinds channels if the active model
 * changed, tests transitions, moves the clocks while firing events, and finally writes the sampled
 * values. The current state and, during a blend, the previous one each keep their own clock. Event
 * handlers and hooks may call Play in the middle of a step, so state fields are updated before
 * outside code runs and a version number reveals the change.
 */
using System.Numerics;
using System.Reflection;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Animation;

/// <summary>
/// Runs an <see cref="AnimationController"/> on its object: parameters, transitions with blends, pose and
/// property sampling, clip events and state hooks. Names are resolved once, when the machine is created;
/// an event naming no operation of the object's components fails then, loudly.
/// </summary>
public sealed class AnimationMachine : Component
{
    /// <summary>
    /// Indexed by the controller's parameter index; bools and triggers are stored as 0 or 1.
    /// </summary>
    private float[] _values = [];
    private Channel[] _channels = [];
    /// <summary>
    /// Indexed by state, then channel; null where that state's clip does not animate the channel,
    /// which then takes its rest value.
    /// </summary>
    private ClipTrack?[][] _trackOf = [];
    private BoundEvent[][] _events = [];
    private int _current;
    /// <summary>
    /// Seconds since the state was entered, not wrapped when it loops; LocalTime does the wrapping
    /// for sampling.
    /// </summary>
    private float _time;
    /// <summary>
    /// True until the state's first step, so that an event at time 0 fires on that step.
    /// </summary>
    private bool _fresh;
    /// <summary>
    /// The state being blended out, or -1 when there is no blend.
    /// </summary>
    private int _previous = -1;
    private float _previousTime;
    private bool _previousFresh;
    private float _blend;
    private float _blendDuration;
    /// <summary>
    /// Set by binding: the first state's enter hooks wait for the first Advance. While it is set,
    /// that state's exit hooks are withheld too, so hooks never see an exit without an enter.
    /// </summary>
    private bool _enterPending;
    /// <summary>
    /// Raised on each Enter; comparing it before and after a handler shows whether the handler
    /// changed the state.
    /// </summary>
    private int _version;
    private SceneObject? _rigRoot;
    private AnimationController? _controller;

    /// <summary>The machine to run: bound when the component is created, or at once when given later.</summary>
    public AnimationController? Controller
    {
        get => _controller;
        // Giving a different controller discards the binding, so parameters return to 0 and the
        // first state starts again. Before creation the value is only stored, and OnCreate binds
        // it.
        set
        {
            if (ReferenceEquals(_controller, value))
                return;
            _controller = value;
            IsBound = false;
            if (IsCreated)
                EnsureBound();
        }
    }

    /// <summary>Whether the model's own motion moves the object; the game only reads and logs it.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>
    /// Scales how fast state time runs, on top of the state's own speed; blends still progress in
    /// unscaled delta time.
    /// </summary>
    public float Speed { get; set; } = 1f;

    /// <summary>
    /// When set, clip paths start at whichever child model (an object with a skinned renderer) is active,
    /// so one machine drives every model a fighter can take; it follows a change of model by itself.
    /// </summary>
    public bool DrivesActiveModel { get; set; }

    public bool IsBound { get; private set; }

    public string CurrentStateName => IsBound ? Controller!.States[_current].Name : "";

    public AnimationClip? CurrentClip => IsBound ? Controller!.States[_current].Clip : null;

    /// <summary>Time in the current state divided by its length; it keeps rising past 1.</summary>
    public float NormalizedTime => IsBound ? _time / Controller!.States[_current].Length : 0f;

    public bool IsInState(string name) => IsBound && Controller!.States[_current].Name == name;

    /// <summary>
    /// The trigger stays set until a transition that tests it is taken, or until ResetTrigger.
    /// </summary>
    public void SetTrigger(string name) => Set(name, 1f, ParameterKind.Trigger);

    public void ResetTrigger(string name) => Set(name, 0f, ParameterKind.Trigger);

    public void SetFloat(string name, float value) => Set(name, value, ParameterKind.Float);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, ParameterKind.Bool);

    public float GetFloat(string name) => Get(name);

    public bool GetBool(string name) => Get(name) != 0f;

    public bool IsTriggerSet(string name) => Get(name) != 0f;

    /// <summary>Makes the named state current at once, from its start, without a blend.</summary>
    public void Play(string stateName)
    {
        if (!EnsureBound())
            return;
        int index = Controller!.StateIndex(stateName);
        if (index < 0)
        {
            Print($"Animation machine on '{Owner.Name}' has no state '{stateName}'.");
            return;
        }
        // A running blend ends first, so the state being blended out gets its exit hooks before
        // the current one does.
        EndBlend();
        ExitState(_current);
        Enter(index);
    }

    protected override void OnCreate() => EnsureBound();

    /// <summary>
    /// Channels and event delegates refer to particular objects, so a copy has to bind to its own.
    /// </summary>
    internal override void AfterClone() => IsBound = false;

    internal override void Register(Scene scene) => scene.Systems.Machines.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Machines.Remove(this);

    internal void Advance(float deltaTime)
    {
        if (!IsBound)
            return;
        if (_enterPending)
        {
            // Cleared before the hooks run: if one of them calls Play, the first state then gets
            // its exit hooks as usual.
            _enterPending = false;
            EnterHooks(_current);
        }
        // Only the channels are rebuilt, with rest values read from the new model; the state, its
        // time and the parameters carry on.
        if (DrivesActiveModel && FindActiveModel() != _rigRoot)
            BindChannels();
        EvaluateTransitions();
        float step = deltaTime * Speed;
        int version = _version;
        Run(_current, ref _time, ref _fresh, step);
        // If an event changed the state, the rest of this step is dropped and the new state starts
        // moving on the next Advance.
        if (version == _version && _previous >= 0)
        {
            Run(_previous, ref _previousTime, ref _previousFresh, step);
            _blend += deltaTime;
            if (_blend >= _blendDuration)
                EndBlend();
        }
        Sample();
    }

    private bool EnsureBound()
    {
        if (!IsBound && Controller is not null)
            Bind();
        return IsBound;
    }

    /// <summary>
    /// IsBound is set last, so a missing object or operation throws and leaves the machine unbound.
    /// </summary>
    private void Bind()
    {
        var states = Controller!.States;
        _values = new float[Controller.Parameters.Count];
        BindChannels();
        _events = new BoundEvent[states.Count][];
        for (int s = 0; s < states.Count; s++)
            _events[s] = [.. (states[s].Clip?.Events ?? []).Select(BindEvent)];
        _current = 0;
        _time = 0f;
        _fresh = true;
        _previous = -1;
        _enterPending = true;
        IsBound = true;
    }

    /// <summary>
    /// Gives each pair of object and property a single channel shared by all states. If states 0
    /// and 1 both rotate the same object, both tracks land in one column of _trackOf, which lets a
    /// blend mix them.
    /// </summary>
    private void BindChannels()
    {
        var states = Controller!.States;
        _rigRoot = DrivesActiveModel ? FindActiveModel() : Owner;
        var channelIndex = new Dictionary<(SceneObject, TrackProperty), int>();
        var channels = new List<Channel>();
        var perState = new List<(int Channel, ClipTrack Track)>[states.Count];
        for (int s = 0; s < states.Count; s++)
        {
            perState[s] = [];
            // With no active model there are no channels: time and events still run, but nothing
            // is written.
            if (_rigRoot is null)
                continue;
            foreach (var track in states[s].Clip?.Tracks ?? [])
            {
                var target = ResolvePath(_rigRoot, track.Path);
                if (!channelIndex.TryGetValue((target, track.Property), out int c))
                {
                    c = channels.Count;
                    channelIndex.Add((target, track.Property), c);
                    channels.Add(new Channel(target, track.Property));
                }
                perState[s].Add((c, track));
            }
        }
        _channels = [.. channels];
        _trackOf = new ClipTrack?[states.Count][];
        for (int s = 0; s < states.Count; s++)
        {
            _trackOf[s] = new ClipTrack?[_channels.Length];
            // If one clip has two tracks for the same object and property, the later one wins.
            foreach (var (c, track) in perState[s])
                _trackOf[s][c] = track;
        }
    }

    /// <summary>
    /// Looks at direct children only and takes the first match; null when none is active with a
    /// skinned renderer.
    /// </summary>
    private SceneObject? FindActiveModel()
    {
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].GetComponent<Rendering.SkinnedMeshRenderer>() is not null)
                return children[i];
        return null;
    }

    private SceneObject ResolvePath(SceneObject root, string path)
    {
        var target = root;
        // An empty path means the root itself.
        if (path.Length == 0)
            return target;
        foreach (var name in path.Split('/'))
            target = target.FindChild(name)
                ?? throw new InvalidOperationException($"Machine '{Controller!.Name}' on '{root.Name}': no object at '{path}' (missing '{name}').");
        return target;
    }

    /// <summary>
    /// Binds to the first component, in the owner's order, that has a matching method. The method
    /// must return void, since CreateDelegate throws if its signature does not fit the Action type.
    /// </summary>
    private BoundEvent BindEvent(ClipEvent e)
    {
        Type[] parameters = e.Argument switch
        {
            EventArgument.Int => [typeof(int)],
            EventArgument.Float => [typeof(float)],
            _ => Type.EmptyTypes,
        };
        foreach (var component in Owner.Components)
        {
            var method = component.GetType().GetMethod(e.Operation, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
            if (method is null)
                continue;
            return e.Argument switch
            {
                EventArgument.Int => new BoundEvent(e.Time, null, method.CreateDelegate<Action<int>>(component), null, e.IntValue, 0f),
                EventArgument.Float => new BoundEvent(e.Time, null, null, method.CreateDelegate<Action<float>>(component), 0, e.FloatValue),
                _ => new BoundEvent(e.Time, method.CreateDelegate<Action>(component), null, null, 0, 0f),
            };
        }
        throw new InvalidOperationException($"Machine '{Controller!.Name}' on '{Owner.Name}': no component has an operation {e.Operation}({e.Argument}).");
    }

    // Lists are walked by index here and below: enumerating them through their interfaces would allocate every frame.
    private void EvaluateTransitions()
    {
        var fromAny = Controller!.FromAnyState;
        for (int i = 0; i < fromAny.Count; i++)
        {
            var transition = fromAny[i];
            int target = Controller.StateIndex(transition.To);
            // Without this, a condition that stays true would restart the current state on every
            // step.
            if (target == _current && !transition.CanTransitionToSelf)
                continue;
            if (Holds(transition))
            {
                Take(transition, target);
                return;
            }
        }
        // Transitions from any state may interrupt a blend; a state's own transitions wait until
        // the blend is over.
        if (_previous >= 0)
            return;
        foreach (var transition in Controller.States[_current].Transitions)
            if (Holds(transition))
            {
                Take(transition, Controller.StateIndex(transition.To));
                return;
            }
    }

    /// <summary>
    /// Requires the exit time, if given, and all conditions. Exit time is in normalised time: 0.75
    /// on a state 2 seconds long is reached at 1.5 seconds. With neither, the transition holds at
    /// once.
    /// </summary>
    private bool Holds(StateTransition transition)
    {
        if (transition.ExitTime is float exit && NormalizedTime < exit)
            return false;
        var conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            float v = _values[Controller!.ParameterIndex(condition.Parameter)];
            // The last arm is equality with a tolerance for whole numbers stored as floats:
            // threshold 2 accepts 1.6 and 2.4 but not 2.5.
            bool ok = condition.Mode switch
            {
                ConditionMode.Trigger or ConditionMode.True => v != 0f,
                ConditionMode.False => v == 0f,
                ConditionMode.Greater => v > condition.Threshold,
                ConditionMode.Less => v < condition.Threshold,
                _ => MathF.Abs(v - condition.Threshold) < 0.5f,
            };
            if (!ok)
                return false;
        }
        return true;
    }

    private void Take(StateTransition transition, int target)
    {
        // Uses up only the triggers this transition tests; others stay set for later.
        var conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Mode == ConditionMode.Trigger)
                _values[Controller!.ParameterIndex(conditions[i].Parameter)] = 0f;
        // Must come before _previous is overwritten, or the state already blending out would miss
        // its exit hooks.
        EndBlend();
        if (transition.Duration > 0f)
        {
            // The outgoing state keeps playing and firing events from where it stood, and its exit
            // hooks wait for the blend's end. It is marked not fresh, so an event exactly at its
            // present time does not fire again.
            _previous = _current;
            _previousTime = _time;
            _previousFresh = false;
            _blend = 0f;
            _blendDuration = transition.Duration;
        }
        else
        {
            ExitState(_current);
        }
        Enter(target);
    }

    /// <summary>
    /// All fields describe the new state before its hooks run, so a hook sees it as current and may
    /// itself call Play.
    /// </summary>
    private void Enter(int state)
    {
        _enterPending = false;
        _version++;
        _current = state;
        _time = 0f;
        _fresh = true;
        EnterHooks(state);
    }

    private void EndBlend()
    {
        if (_previous < 0)
            return;
        int leaving = _previous;
        // Cleared before the exit hooks run, so a hook that calls Play cannot make the same state
        // exit twice.
        _previous = -1;
        ExitState(leaving);
    }

    private void EnterHooks(int state)
    {
        var hooks = Controller!.States[state].Hooks;
        for (int i = 0; i < hooks.Count; i++)
        {
            try
            {
                hooks[i].OnStateEnter(this);
            }
            catch (Exception error)
            {
                // A failing hook is reported and the remaining hooks still run.
                Engine.Report(this, error);
            }
        }
    }

    private void ExitState(int state)
    {
        if (_enterPending)
            return;
        var hooks = Controller!.States[state].Hooks;
        for (int i = 0; i < hooks.Count; i++)
        {
            try
            {
                hooks[i].OnStateExit(this);
            }
            catch (Exception error)
            {
                Engine.Report(this, error);
            }
        }
    }

    private void Run(int state, ref float time, ref bool fresh, float step)
    {
        var definition = Controller!.States[state];
        float from = time;
        float to = from + step * definition.Speed;
        // Stored before events fire, because a handler calling Play resets these same fields and
        // its values must not be overwritten.
        time = to;
        bool inclusive = fresh;
        fresh = false;
        var events = _events[state];
        // A paused or backward step fires nothing, except on the first step, where an event at
        // time 0 still counts.
        if (events.Length == 0 || to <= from && !inclusive)
            return;
        if (definition.Loop)
            FireLooped(events, definition.Length, from, to, inclusive);
        else
            Fire(events, 0f, from, MathF.Min(to, definition.Length), inclusive);
    }

    /// <summary>
    /// Checks each pass the step touches. With length 1, a step from 0.9 to 1.2 covers passes 0 and
    /// 1, so an event at 0.1 falls at 1.1 and fires. A long step can fire the same event several
    /// times.
    /// </summary>
    private void FireLooped(BoundEvent[] events, float length, float from, float to, bool inclusive)
    {
        int first = (int)MathF.Floor(from / length);
        int last = (int)MathF.Floor(to / length);
        for (int cycle = first; cycle <= last; cycle++)
        {
            if (!Fire(events, cycle * length, from, to, inclusive && cycle == first))
                return;
        }
    }

    /// <summary>Fires events at offset + t for t in (from, to] (or [from, to] on a state's first step).</summary>
    private bool Fire(BoundEvent[] events, float offset, float from, float to, bool inclusive)
    {
        int version = _version;
        foreach (var e in events)
        {
            float at = offset + e.Time;
            bool crossed = inclusive ? at >= from && at <= to : at > from && at <= to;
            if (!crossed)
                continue;
            try
            {
                e.Invoke();
            }
            catch (Exception error)
            {
                Engine.Report(this, error);
            }
            // The handler moved the machine on, so the left state's remaining events and passes
            // are dropped.
            if (version != _version)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Writes each channel on each step, so other code's changes to an animated property are
    /// overwritten. During a blend, 0.1 seconds into 0.4 gives weight 0.25: a quarter new state,
    /// three quarters old.
    /// </summary>
    private void Sample()
    {
        var states = Controller!.States;
        var current = _trackOf[_current];
        float currentTime = LocalTime(states[_current], _time);
        bool blending = _previous >= 0 && _blendDuration > 0f;
        float weight = blending ? Math.Clamp(_blend / _blendDuration, 0f, 1f) : 1f;
        for (int c = 0; c < _channels.Length; c++)
        {
            var channel = _channels[c];
            Vector4 value = current[c]?.Sample(currentTime) ?? channel.Rest;
            if (blending)
            {
                Vector4 from = _trackOf[_previous][c]?.Sample(LocalTime(states[_previous], _previousTime)) ?? channel.Rest;
                // Rotations are quaternions and need spherical interpolation; other values mix
                // linearly.
                value = channel.Property == TrackProperty.LocalRotation ? ClipTrack.Slerp(from, value, weight) : Vector4.Lerp(from, value, weight);
            }
            channel.Write(value);
        }
    }

    /// <summary>
    /// A looping state of length 1 at 2.5 seconds samples 0.5; one that does not loop holds its
    /// end.
    /// </summary>
    private static float LocalTime(AnimationState state, float time) =>
        state.Loop ? time % state.Length : MathF.Min(time, state.Length);

    /// <summary>
    /// Binds on demand, so parameters can be set before creation. An unknown name prints a message
    /// and changes nothing; kind only words that message.
    /// </summary>
    private void Set(string name, float value, ParameterKind kind)
    {
        int index = Controller?.ParameterIndex(name) ?? -1;
        if (index < 0 || !EnsureBound())
        {
            Print($"Animation machine on '{Owner.Name}' has no {kind} parameter '{name}'.");
            return;
        }
        _values[index] = value;
    }

    /// <summary>
    /// Reads 0 for an unknown name or an unbound machine, without a message.
    /// </summary>
    private float Get(string name)
    {
        int index = Controller?.ParameterIndex(name) ?? -1;
        return index >= 0 && EnsureBound() ? _values[index] : 0f;
    }
}
