using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Effects;

/// <summary>Shapes a built mesh's opacity by where each vertex lies: soft edges, bands, a rim brighter than the middle.</summary>
internal static class VertexAlpha
{
    /// <summary>Multiplies each vertex's alpha, from <paramref name="first"/> on, by the factor for its position.</summary>
    public static MeshData Scale(MeshData mesh, Func<Vector3, float> factor, int first = 0)
    {
        for (int v = first; v < mesh.VertexCount; v++)
        {
            int at = v * 4 + 3;
            mesh.Colors[at] = (byte)MathF.Round(Math.Clamp(mesh.Colors[at] * factor(mesh.Positions[v]), 0f, 255f));
        }
        return mesh;
    }

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
