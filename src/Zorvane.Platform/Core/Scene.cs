using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Core;

/// <summary>
/// One loaded scene: its objects and components, kept in the order the scene builder added them, which is
/// also the order of creation, start and per-frame calls.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];
    private readonly List<Component> _frameComponents = [];
    private readonly List<Component> _afterFrameComponents = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _starting = [];
    private readonly List<SceneObject> _pendingDestroy = [];
    private readonly List<SceneObject> _pendingRelease = [];
    private readonly List<SceneObject> _ending = [];
    private readonly Dictionary<SceneObject, CopyPool> _pools = [];
    private long _nextOrder;
    private bool _building = true;

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Systems = new SceneSystems();
    }

    public Engine Engine { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The sky drawn behind the scene.</summary>
    public SkyMaterial? Sky { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Default;

    internal SceneSystems Systems { get; }

    /// <summary>Every mesh renderer of the scene, live or not, in the order they were added.</summary>
    public IReadOnlyList<MeshRenderer> MeshRenderers => Systems.MeshRenderers;

    /// <summary>Every skinned mesh renderer of the scene, live or not.</summary>
    public IReadOnlyList<SkinnedMeshRenderer> SkinnedRenderers => Systems.SkinnedRenderers;

    /// <summary>Every canvas of the scene, live or not.</summary>
    public IReadOnlyList<Canvas> Canvases => Systems.Canvases;

    /// <summary>Every camera brain of the scene, live or not.</summary>
    public IReadOnlyList<CameraBrain> Brains => Systems.Brains;
    internal bool IsUnloaded { get; private set; }

    /// <summary>Rises whenever a component joins or an object changes parent, so cached lookups know to look again.</summary>
    internal int StructureVersion { get; private set; }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name, parent);
        if (parent is null)
            _roots.Add(obj);
        return obj;
    }

    /// <summary>The first live, active object with the tag, or none.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
            if (FindWithTag(root, tag) is { } found)
                return found;
        return null;
    }

    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.IsDestroyed)
                yield return match;
    }

    /// <summary>Removes the object at the end of the frame; from then on it is not alive. A copy resting in its pool is the pool's.</summary>
    public void Destroy(SceneObject target)
    {
        if (target.IsAlive && !target.Resting && !_pendingDestroy.Contains(target))
            _pendingDestroy.Add(target);
    }

    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        SceneCloner.Clone(this, template, position, rotation);

    /// <summary>
    /// A copy of the template from the pool this scene keeps for it: the first time a new copy, after that one handed
    /// back with <see cref="Release"/>, made again from the template in place (its components created, enabled and
    /// started anew, at the given place), so effects made again and again allocate nothing.
    /// </summary>
    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new CopyPool(template);
        return pool.Take(this, position, rotation);
    }

    /// <summary>
    /// At the end of the frame, as a destroyed object would, a spawned copy leaves the scene (its components disabled
    /// and destroyed, out of every list) and rests in its pool; an object that was not spawned is destroyed.
    /// </summary>
    public void Release(SceneObject copy)
    {
        if (copy.Pooled is null)
            Destroy(copy);
        else if (copy.IsAlive && !copy.Resting && !_pendingRelease.Contains(copy))
            _pendingRelease.Add(copy);
    }

    internal void StructureChanged() => StructureVersion++;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal void ComponentAdded(Component component, bool refresh = true)
    {
        component.Order = _nextOrder++;
        StructureChanged();
        _components.Add(component);
        if (ComponentHooks.HasFrame(component.GetType()))
            _frameComponents.Add(component);
        if (ComponentHooks.HasAfterFrame(component.GetType()))
            _afterFrameComponents.Add(component);
        component.Register(this);
        if (refresh && !_building)
            Refresh(component);
    }

    internal void ActivateClone(SceneObject copy)
    {
        if (!_building)
            RefreshSubtree(copy);
    }

    /// <summary>Ends the build: creation for every live object first, then the "enabled" calls.</summary>
    internal void FinishBuilding()
    {
        _building = false;
        int count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Owner.ActiveInHierarchy && !c.IsCreated)
                Create(c);
        }
        for (int i = 0; i < count; i++)
            Refresh(_components[i]);
    }

    internal void HierarchyActivityChanged(SceneObject root, bool wasActive)
    {
        if (_building || wasActive == root.ActiveInHierarchy)
            return;
        RefreshSubtree(root);
    }

    internal void ComponentEnabledChanged(Component component)
    {
        if (!_building)
            Refresh(component);
    }

    /// <param name="suspended">Only the components that stay live while the game is suspended start; the rest wait.</param>
    internal void RunStarts(bool suspended = false)
    {
        while (_pendingStart.Count > 0 && (!suspended || AnyPendingRunsWhileSuspended()))
        {
            _pendingStart.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            _starting.Clear();
            _starting.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in _starting)
            {
                if (!c.IsLive || c.IsStarted)
                    continue;
                if (suspended && !c.RunsWhileSuspended)
                {
                    _pendingStart.Add(c);
                    continue;
                }
                c.IsStarted = true;
                Engine.Guard(c, static x => x.RunStart());
            }
        }
    }

    private bool AnyPendingRunsWhileSuspended()
    {
        foreach (var c in _pendingStart)
            if (c.IsLive && !c.IsStarted && c.RunsWhileSuspended)
                return true;
        return false;
    }

    /// <param name="suspended">Only the components that stay live while the game is suspended run.</param>
    internal void RunFrame(bool suspended)
    {
        int count = _frameComponents.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _frameComponents[i];
            if (!c.IsLive || !c.IsStarted || (suspended && !c.RunsWhileSuspended))
                continue;
            try
            {
                c.RunFrame();
            }
            catch (Exception e)
            {
                Engine.Report(c, e);
            }
        }
    }

    internal void RunAfterFrame()
    {
        int count = _afterFrameComponents.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _afterFrameComponents[i];
            if (!c.IsLive || !c.IsStarted)
                continue;
            try
            {
                c.RunAfterFrame();
            }
            catch (Exception e)
            {
                Engine.Report(c, e);
            }
        }
    }

    /// <summary>Destroyed objects leave, then released copies go back to their pools; what their calls destroy or release waits a frame.</summary>
    internal void FlushDestroyed()
    {
        if (_pendingDestroy.Count > 0)
        {
            TakeEnding(_pendingDestroy);
            foreach (var obj in _ending)
                DestroyNow(obj);
            RemoveDestroyed();
        }
        if (_pendingRelease.Count > 0)
        {
            TakeEnding(_pendingRelease);
            foreach (var obj in _ending)
                ReleaseNow(obj);
        }
        _ending.Clear();
    }

    private void RemoveDestroyed()
    {
        _components.RemoveAll(static c => c.IsDestroyed);
        _frameComponents.RemoveAll(static c => c.IsDestroyed);
        _afterFrameComponents.RemoveAll(static c => c.IsDestroyed);
    }

    private void TakeEnding(List<SceneObject> pending)
    {
        _ending.Clear();
        _ending.AddRange(pending);
        pending.Clear();
    }

    /// <summary>Ends every component of the scene; by index, as the callbacks may still add objects to it.</summary>
    internal void Unload()
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is { IsLive: true } c)
            {
                c.IsLive = false;
                Engine.Guard(c, static x => x.RunDisabled());
            }
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsCreated)
                Engine.Guard(c, static x => x.RunDestroyed());
            c.IsDestroyed = true;
            c.Unregister(this);
        }
        foreach (var root in _roots)
            root.MarkDestroyed();
        foreach (var pool in _pools.Values)
            pool.EndResting();
        IsUnloaded = true;
    }

    private void DestroyNow(SceneObject obj)
    {
        if (!obj.IsAlive)
            return;
        obj.SetActive(false);
        EndComponents(obj, destroyed: true);
        obj.MarkDestroyed();
        obj.Detach();
    }

    /// <summary>Puts a released copy to rest in its pool; one changed out of its template's shape cannot be made again in place, so it is destroyed.</summary>
    private void ReleaseNow(SceneObject copy)
    {
        if (!copy.IsAlive || copy.Pooled is not var (pool, parts))
            return;
        if (!SceneCloner.Matches(parts.Template, copy))
        {
            DestroyNow(copy);
            RemoveDestroyed();
            return;
        }
        copy.SetActive(false);
        EndComponents(copy, destroyed: false);
        copy.Detach();
        StructureChanged();
        pool.Rest(parts);
    }

    /// <summary>Runs the destroyed calls and takes the components out of the scene; a resting copy's stay whole for its next spawn.</summary>
    private void EndComponents(SceneObject obj, bool destroyed)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsCreated)
                Engine.Guard(c, static x => x.RunDestroyed());
            Engine.Sequencer.StopOwner(c);
            c.Unregister(this);
            if (destroyed)
                c.IsDestroyed = true;
            else
                Leave(c);
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            EndComponents(children[i], destroyed);
    }

    private void Leave(Component c)
    {
        c.IsCreated = false;
        _components.Remove(c);
        _frameComponents.Remove(c);
        _afterFrameComponents.Remove(c);
        _pendingStart.Remove(c);
    }

    // Components and children are walked by index: a creation or enabled call may add to them.
    private void RefreshSubtree(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            Refresh(components[i]);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            RefreshSubtree(children[i]);
    }

    private void Refresh(Component c)
    {
        if (c.IsDestroyed)
            return;
        bool active = c.Owner.ActiveInHierarchy;
        if (active && !c.IsCreated)
            Create(c);
        bool live = active && c.IsEnabled && c.IsCreated;
        if (live == c.IsLive)
            return;
        c.IsLive = live;
        if (live)
        {
            Engine.Guard(c, static x => x.RunEnabled());
            if (!c.IsStarted)
                _pendingStart.Add(c);
        }
        else
        {
            Engine.Sequencer.StopOwner(c);
            Engine.Guard(c, static x => x.RunDisabled());
        }
    }

    private void Create(Component c)
    {
        c.IsCreated = true;
        Engine.Guard(c, static x => x.RunCreate());
    }

    private static SceneObject? FindWithTag(SceneObject obj, string tag)
    {
        if (!obj.ActiveInHierarchy)
            return null;
        if (obj.Tag == tag)
            return obj;
        foreach (var child in obj.Children)
            if (FindWithTag(child, tag) is { } found)
                return found;
        return null;
    }
}
