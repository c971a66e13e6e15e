using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Models;

/// <summary>A real engine scene, loaded with whatever the test builds into it.</summary>
internal static class TestScene
{
    public static Zorvane.Platform.Core.Scene Load(Action<Zorvane.Platform.Core.Scene> build)
    {
        var world = new World(new SceneDefinition("test", build), new WorldOptions { Network = new NetworkReachability(false) });
        return world.Engine.Scene!;
    }

    /// <summary>The object at a clip path below a root ("" is the root), or none.</summary>
    public static SceneObject? Resolve(SceneObject root, string path)
    {
        var target = root;
        if (path.Length == 0)
            return target;
        foreach (var name in path.Split('/'))
        {
            target = target.FindChild(name);
            if (target is null)
                return null;
        }
        return target;
    }

    /// <summary>The path of an object below a root, as clips address it.</summary>
    public static string PathOf(SceneObject root, SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != root; o = o.Parent ?? throw new InvalidOperationException($"'{obj.Name}' is not under '{root.Name}'."))
            names.Add(o.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    public static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var below in Descendants(child))
                yield return below;
        }
    }
}
