using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Zorvane.Platform.Core;

/// <summary>
/// Copies a template object with its children and components. References that point inside the template
/// are re-pointed at the matching parts of the copy; references outside it are kept.
/// </summary>
internal static class SceneCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static SceneObject Clone(Scene scene, SceneObject template, Vector3 position, Quaternion rotation)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(scene, template, null, map);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Transform.LocalScale = template.Transform.LocalScale;
        foreach (var (original, clone) in map)
            if (original is Component && clone is Component component)
                Remap(component, map);
        foreach (var clone in map.Values)
            if (clone is Component component)
            {
                component.AfterClone();
                component.RunCopied();
                component.Owner.AdoptClone(component);
            }
        scene.ActivateClone(copy);
        return copy;
    }

    private static SceneObject CopyTree(Scene scene, SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = scene.CreateObject(source.Name, parent);
        copy.Tag = source.Tag;
        copy.SetActiveQuietly(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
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

    private static void Remap(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in ReferenceFields.GetOrAdd(clone.GetType(), FindReferenceFields))
        {
            if (field.GetValue(clone) is not { } value)
                continue;
            if (map.TryGetValue(value, out var replacement))
                field.SetValue(clone, replacement);
            else if (CopyCollection(value, map) is { } copy)
                field.SetValue(clone, copy);
        }
    }

    /// <summary>
    /// A copy of an array or list the template holds, its entries re-pointed like fields are: a copy that shared
    /// the template's collection would skin with the template's bones or add to the template's bindings.
    /// </summary>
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

    private static FieldInfo[] FindReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                    fields.Add(f);
        return [.. fields];
    }
}
