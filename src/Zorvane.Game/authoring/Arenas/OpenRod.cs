using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// A rod without end caps, for one whose ends lie on the axis of something thicker (a rail, a post, a rib): its caps
/// would never show, and they would cost more vertices than the rod's sides.
/// </summary>
internal static class OpenRod
{
    public static void Between(MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Rgba color, int sides) =>
        mesh.Cylinder(Place.Between(from, to), Vector3.Distance(from, to), radius, radius, color, sides: sides, capped: false);
}
