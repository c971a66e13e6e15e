namespace Zorvane.Platform.Core;

/// <summary>A named, tagged node of the scene with a transform, ordered children and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
            Attach(parent);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public int ChildCount => _children.Count;

    /// <summary>False once the object has been destroyed (or its scene unloaded).</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf => _activeSelf;

    /// <summary>The pool a spawned copy returns to, and what each part of its template became in it.</summary>
    internal (CopyPool Pool, CopyParts Parts)? Pooled { get; set; }

    /// <summary>A pooled copy waiting in its pool: outside the scene until it is spawned again.</summary>
    internal bool Resting { get; set; }
    public bool ActiveInHierarchy => _activeSelf && (Parent is null || Parent.ActiveInHierarchy) && IsAlive;

    public SceneObject GetChild(int index) => _children[index];

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        Scene.HierarchyActivityChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        _components.Add(component);
        component.Attach(this);
        Scene.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component copied from a template; it joins the scene like any added component.</summary>
    internal void AdoptClone(Component clone)
    {
        _components.Add(clone);
        Scene.ComponentAdded(clone, refresh: false);
    }

    /// <summary>Sets the own active flag while the object is being assembled, before any component is attached.</summary>
    internal void SetActiveQuietly(bool active) => _activeSelf = active;

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match)
                return match;
        return null;
    }

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (SceneObject? o = this; o is not null; o = o.Parent)
            if (o.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first component found on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (child.GetComponentInChildren<T>() is { } found)
                return found;
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>Moves the object under a new parent (or to the root), keeping its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LocalScale;
        var size = Transform.WorldSize;
        bool wasActive = ActiveInHierarchy;
        Detach();
        if (parent is not null)
            Attach(parent);
        else
            Scene.AddRoot(this);
        Transform.ParentChanged();
        Scene.StructureChanged();
        if (keepWorldPlacement)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.SetWorldSize(size, scale);
        }
        Scene.HierarchyActivityChanged(this, wasActive);
    }

    public override string ToString() => Name;

    internal void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    internal void Detach()
    {
        if (Parent is null)
            Scene.RemoveRoot(this);
        else
            Parent._children.Remove(this);
        Parent = null;
    }

    private void Attach(SceneObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }
}
