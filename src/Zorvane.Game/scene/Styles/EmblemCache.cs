using System.Collections.Concurrent;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Styles;

/// <summary>Style emblems are drawn once per process; every scene load reuses them.</summary>
internal static class EmblemCache
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Emblems = new();

    public static Sprite Get(string name, Func<Sprite> draw) => Emblems.GetOrAdd(name, _ => new Lazy<Sprite>(draw)).Value;
}
