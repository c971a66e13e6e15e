/*
 * Reflects over a component type for overrides of the two per-frame methods and caches both
 * answers together, so either query also fills in the other.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvane.Platform.Core;

/// <summary>Finds once per type whether a component has per-frame work, so idle components cost nothing each frame.</summary>
internal static class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame)> Cache = new();

    public static bool HasFrame(Type type) => Lookup(type).Frame;

    public static bool HasAfterFrame(Type type) => Lookup(type).AfterFrame;

    private static (bool Frame, bool AfterFrame) Lookup(Type type) =>
        Cache.GetOrAdd(type, static t => (Overrides(t, "OnFrame"), Overrides(t, "OnAfterFrame")));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override's base definition sits on Component, so the declaring types differ, even
        // when a class in between overrides it; a method left alone, or hidden with "new", is its
        // own base definition and gives false.
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
