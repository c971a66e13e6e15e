using System.Globalization;
using System.Numerics;
using System.Reflection;
using Microsoft.Extensions.Logging;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Core;

/// <summary>
/// Behaviour attached to a scene object. Creation runs once, the first time the object is active in the
/// hierarchy; "enabled" each time it becomes live; start once before its first frame; then each frame.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;
    public Scene Scene => Owner.Scene;
    public Engine Engine => Owner.Scene.Engine;

    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Scene.ComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && Owner.ActiveInHierarchy;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsLive { get; set; }
    internal bool IsDestroyed { get; set; }
    internal long Order { get; set; }

    /// <summary>Whether this component's per-frame call still runs while the game is suspended (the advert on show does).</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    protected Clock Time => Engine.Clock;
    protected GameRandom Random => Engine.Random;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Starts a timed sequence owned by this component; it runs at once up to its first wait.</summary>
    public void StartSequence(IEnumerator<Wait> routine) => Engine.Sequencer.Start(this, routine);

    public void StopAllSequences() => Engine.Sequencer.StopOwner(this);

    /// <summary>Calls the named operation of this component once, after <paramref name="delay"/> seconds.</summary>
    public void CallLater(string operation, float delay) =>
        Engine.Sequencer.CallLater(this, ResolveOperation(operation), delay, 0f, repeats: false);

    /// <summary>Calls the named operation after a delay, then every <paramref name="period"/> seconds; a period of 0 calls it once.</summary>
    public void CallRepeating(string operation, float delay, float period) =>
        Engine.Sequencer.CallLater(this, ResolveOperation(operation), delay, period, repeats: true);

    /// <summary>Writes one line to the engine log; asked first, as the call itself would allocate when the log does not want it.</summary>
    public void Print(string message)
    {
        if (Engine.Log.IsEnabled(LogLevel.Debug))
            Engine.Log.LogDebug("{Message}", message);
    }

    /// <summary>Writes a label and a number to the engine log, making the line only when the log wants it.</summary>
    public void Print(string label, int value)
    {
        if (Engine.Log.IsEnabled(LogLevel.Debug))
            Engine.Log.LogDebug("{Message}", label + value.ToString(CultureInfo.InvariantCulture));
    }

    public void Destroy(SceneObject target) => Scene.Destroy(target);

    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        Scene.Instantiate(template, position, rotation);

    /// <summary>A copy of the template from the scene's pool, started as a new copy would be; see <see cref="Scene.Spawn"/>.</summary>
    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation) =>
        Scene.Spawn(template, position, rotation);

    /// <summary>Hands a spawned copy back to its pool at the end of the frame; anything else is destroyed.</summary>
    public void Release(SceneObject copy) => Scene.Release(copy);

    protected virtual void OnCreate() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    /// <summary>Runs on a copy made from a template, before the copy joins the scene.</summary>
    protected virtual void OnCopied() { }

    /// <summary>A trigger began to overlap: the trigger's object hears it with the other collider, the other's with the trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Two solid colliders began to touch, at least one of them on a rigid body.</summary>
    protected internal virtual void OnCollided(Contact contact) { }

    /// <summary>Called when the component joins its scene, before creation; engine systems register here.</summary>
    internal virtual void Register(Scene scene) { }

    internal virtual void Unregister(Scene scene) { }

    internal void Attach(SceneObject owner) => Owner = owner;

    internal void RunCreate() => OnCreate();
    internal void RunEnabled() => OnEnabled();
    internal void RunStart() => OnStart();
    internal void RunFrame() => OnFrame();
    internal void RunAfterFrame() => OnAfterFrame();
    internal void RunDisabled() => OnDisabled();
    internal void RunDestroyed() => OnDestroyed();
    internal void RunCopied() => OnCopied();

    internal Component CloneShallow() => (Component)MemberwiseClone();

    /// <summary>Lets a copied component drop run-time state it must not share with its template.</summary>
    internal virtual void AfterClone() { }

    /// <summary>Sets the enabled flag as a copy takes it from its template, before the copy joins the scene.</summary>
    internal void RestoreEnabled(bool enabled) => _enabled = enabled;

    internal void ResetLifecycle()
    {
        IsCreated = false;
        IsStarted = false;
        IsLive = false;
        IsDestroyed = false;
    }

    private Action ResolveOperation(string name)
    {
        var method = GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, name);
        return method.CreateDelegate<Action>(this);
    }
}
