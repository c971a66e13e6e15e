/*
 * Builds one arena under a parent object in a test scene and keeps its renderers and world-space
 * triangles for the arena tests to query. The constructor does the work in order: build, collect
 * renderers, then flatten their meshes into triangles, which FirstHit scans.
 */
using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Game.Tests.Models;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>One arena built into its own scene, its triangles gathered in world space for ray tests.</summary>
internal sealed class ArenaFixture
{
    public ArenaFixture(int index)
    {
        TestScene.Load(scene =>
        {
            Parent = scene.CreateObject("World");
            Root = ArenaBuilder.Build(scene, Parent, index);
        });
        // Objects without a renderer yield null, which OfType drops.
        Renderers = [.. TestScene.Descendants(Root).Select(o => o.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()];
        // Taken once, so moving an object afterwards would not change what rays hit.
        Triangles = [.. Renderers.SelectMany(WorldTriangles)];
    }

    public static TheoryData<int> Indices => [.. Enumerable.Range(0, ArenaBuilder.Count)];

    /// <summary>
    /// Assigned inside the scene callback, where a get-only property could not be set.
    /// </summary>
    public SceneObject Parent { get; private set; } = null!;
    public SceneObject Root { get; private set; } = null!;
    public IReadOnlyList<MeshRenderer> Renderers { get; }
    public IReadOnlyList<(Vector3 A, Vector3 B, Vector3 C)> Triangles { get; }

    /// <summary>The nearest hit along a ray within a distance, if any.</summary>
    public float? FirstHit(Vector3 origin, Vector3 direction, float within)
    {
        // Tries each triangle in turn; a hit exactly at the limit counts, and null means none was
        // found.
        float? nearest = null;
        foreach (var (a, b, c) in Triangles)
            if (RayHits.Hit(origin, direction, a, b, c) is float d && d <= within && (nearest is null || d < nearest))
                nearest = d;
        return nearest;
    }

    /// <summary>
    /// Matches by the start of the owner's name, so "Crowd" gathers several pieces if their names
    /// share it.
    /// </summary>
    public IEnumerable<Vector3> WorldVertices(string pieceName) =>
        Renderers.Where(r => r.Owner.Name.StartsWith(pieceName, StringComparison.Ordinal))
            .SelectMany(r => r.Mesh!.Positions.Select(p => Vector3.Transform(p, r.Transform.WorldMatrix)));

    private static IEnumerable<(Vector3, Vector3, Vector3)> WorldTriangles(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Transform.WorldMatrix;
        // Three indices make one triangle, so the index count must be a multiple of three.
        for (int t = 0; t < mesh.Indices.Length; t += 3)
            yield return (Vector3.Transform(mesh.Positions[mesh.Indices[t]], world),
                Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world),
                Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world));
    }
}
