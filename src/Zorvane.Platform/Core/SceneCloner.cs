using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Zorvane.Platform.Core;

/// <summary>
/// Copies a template object with its children and components. References that point inside the template
/// are re-pointed at the matching parts of the copy; references outside it are kept. A pooled copy is made
/// again in place the same way, field for field, without allocating.
/// </summary>
internal static class SceneCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static SceneObject Clone(Scene scene, SceneObject template, Vector3 position, Quaternion rotation) =>
        Copy(scene, template, position, rotation).Root;

    /// <summary>A new copy of the template, with the record of which part became which.</summary>
    public static CopyParts Copy(Scene scene, SceneObject template, Vector3 position, Quaternion rotation)
    {
        var parts = new CopyParts(template);
        var map = parts.Parts;
        parts.Root = CopyTree(scene, template, null, map);
        Place(parts.Root, template, position, rotation);
        foreach (var (original, clone) in map)
            if (original is Component source && clone is Component component)
                Repoint(source, component, parts);
        foreach (var clone in map.Values)
            if (clone is Component component)
            {
                component.AfterClone();
                component.RunCopied();
                component.Owner.AdoptClone(component);
            }
        scene.ActivateClone(parts.Root);
        return parts;
    }

    /// <summary>Makes a copy at rest again from its template, as <see cref="Copy"/> would make a new one.</summary>
    public static void Renew(Scene scene, CopyParts parts, Vector3 position, Quaternion rotation)
    {
        Restore(parts.Template, parts.Root, parts.Repoint);
        parts.RefillCollections();
        Place(parts.Root, parts.Template, position, rotation);
        scene.AddRoot(parts.Root);
        Rejoin(scene, parts.Root);
        scene.ActivateClone(parts.Root);
    }

    /// <summary>Whether the copy still has the template's shape, object for object and component for component.</summary>
    public static bool Matches(SceneObject template, SceneObject copy)
    {
        if (!copy.IsAlive || copy.ChildCount != template.ChildCount || copy.Components.Count != template.Components.Count)
            return false;
        for (int i = 0; i < template.Components.Count; i++)
            if (copy.Components[i].GetType() != template.Components[i].GetType())
                return false;
        for (int i = 0; i < template.ChildCount; i++)
            if (!Matches(template.GetChild(i), copy.GetChild(i)))
                return false;
        return true;
    }

    private static void Place(SceneObject copy, SceneObject template, Vector3 position, Quaternion rotation)
    {
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Transform.LocalScale = template.Transform.LocalScale;
    }

    private static SceneObject CopyTree(Scene scene, SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = scene.CreateObject(source.Name, parent);
        CopyObject(source, copy);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var clone = component.CloneShallow();
            clone.Attach(copy);
            clone.ResetLifecycle();
            map[component] = clone;
        }
        foreach (var child in source.Children)
            CopyTree(scene, child, copy, map);
        return copy;
    }

    private static void CopyObject(SceneObject source, SceneObject copy)
    {
        copy.Name = source.Name;
        copy.Tag = source.Tag;
        copy.SetActiveQuietly(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
    }

    private static void Restore(SceneObject source, SceneObject copy, Func<object?, object?> repoint)
    {
        CopyObject(source, copy);
        for (int i = 0; i < source.Components.Count; i++)
        {
            var component = copy.Components[i];
            FieldCopier.Copy(source.Components[i], component, repoint);
            component.RestoreEnabled(source.Components[i].IsEnabled);
            component.ResetLifecycle();
        }
        for (int i = 0; i < source.ChildCount; i++)
            Restore(source.GetChild(i), copy.GetChild(i), repoint);
    }

    /// <summary>The copy's components join the scene again in the order a new copy's would.</summary>
    private static void Rejoin(Scene scene, SceneObject copy)
    {
        var components = copy.Components;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].AfterClone();
            components[i].RunCopied();
            scene.ComponentAdded(components[i], refresh: false);
        }
        for (int i = 0; i < copy.ChildCount; i++)
            Rejoin(scene, copy.GetChild(i));
    }

    /// <summary>
    /// Points the new copy's references at the copy's own parts and collections, the way a pooled copy is made again:
    /// the collections it needs are made first, then every field goes through the copy's re-pointing.
    /// </summary>
    private static void Repoint(Component template, Component clone, CopyParts parts)
    {
        foreach (var field in ReferenceFields.GetOrAdd(template.GetType(), FindReferenceFields))
            if (field.GetValue(template) is { } value && !parts.Parts.ContainsKey(value))
                AddCollection(value, parts);
        FieldCopier.Copy(template, clone, parts.Repoint);
    }

    /// <summary>
    /// Gives the copy its own array or list for one the template holds, its entries re-pointed like fields are: a copy
    /// that shared the template's collection would skin with the template's bones or add to the template's bindings.
    /// </summary>
    private static void AddCollection(object value, CopyParts parts)
    {
        if (!parts.Collections.ContainsKey(value) && CopyCollection(value, parts.Parts) is { } copy)
            parts.Collections[value] = copy;
    }

    private static object? CopyCollection(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case Array { Rank: 1 } array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var replacement))
                            copy.SetValue(replacement, i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copied = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    copied.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
                return copied;
            default:
                return null;
        }
    }

    private static FieldInfo[] FindReferenceFields(Type type) => [.. FieldCopier.FieldsOf(type).Where(FieldCopier.IsReference)];
}
