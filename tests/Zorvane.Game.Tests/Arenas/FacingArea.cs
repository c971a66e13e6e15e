using System.Numerics;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>How much of a mesh faces a way, by the triangles' winding: what the rasteriser keeps when it culls back faces.</summary>
internal static class FacingArea
{
    /// <summary>The area of the triangles whose winding faces within a few degrees of the direction.</summary>
    public static float Of(MeshArrays mesh, Vector3 direction)
    {
        float area = 0f;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var cross = Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - a, mesh.Positions[mesh.Indices[i + 2]] - a);
            float length = cross.Length();
            if (length > 0f && Vector3.Dot(cross / length, direction) > 0.99f)
                area += length / 2f;
        }
        return area;
    }
}
