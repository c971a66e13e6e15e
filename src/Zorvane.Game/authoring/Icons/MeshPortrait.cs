using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// Renders a posed mesh on the CPU into a round portrait badge: a z-buffered, lit, supersampled picture of the
/// model over a gradient disc, framed by a ring. Fighter portraits are the model's head and shoulders seen this way.
/// Each call draws afresh; callers keep the sprite for as long as the fighter looks the same.
/// </summary>
public static class MeshPortrait
{
    private const int Supersample = 3;
    private const float Layout = 128f;
    private static readonly Vector2 Center = new(64f, 64f);
    private const float DiscRadius = 56f;

    /// <summary>
    /// Draws <paramref name="mesh"/>'s triangles and colours at the posed <paramref name="worldPositions"/> and
    /// <paramref name="worldNormals"/> (one of each per vertex) as seen through <paramref name="framing"/>.
    /// </summary>
    public static Sprite Render(string name, MeshData mesh, ReadOnlySpan<Vector3> worldPositions, ReadOnlySpan<Vector3> worldNormals,
        PortraitFraming framing, int size = 128)
    {
        if (worldPositions.Length != mesh.VertexCount || worldNormals.Length != mesh.VertexCount)
            throw new ArgumentException($"Mesh '{mesh.Name}' has {mesh.VertexCount} vertices; give one world position and normal for each.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var camera = new PortraitCamera(framing.Eye, framing.Target, framing.FieldOfViewDegrees);
        var model = new SpriteCanvas(size, size);
        Rasterize(mesh, Light(mesh, worldPositions, worldNormals, camera), camera, size).Resolve(model, Supersample);
        return Frame(model, framing, size).ToSprite(name);
    }

    private static PortraitVertex[] Light(MeshData mesh, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, PortraitCamera camera)
    {
        var lit = new PortraitVertex[mesh.VertexCount];
        var colors = mesh.Colors;
        for (int i = 0; i < lit.Length; i++)
        {
            var albedo = new Vector3(colors[i * 4], colors[i * 4 + 1], colors[i * 4 + 2]) / 255f;
            lit[i] = new PortraitVertex(camera.ToView(positions[i]), PortraitLighting.Shade(albedo, normals[i], camera));
        }
        return lit;
    }

    private static PortraitRasterizer Rasterize(MeshData mesh, PortraitVertex[] lit, PortraitCamera camera, int size)
    {
        var raster = new PortraitRasterizer(camera, size * Supersample);
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
            raster.DrawTriangle(lit[indices[i]], lit[indices[i + 1]], lit[indices[i + 2]]);
        return raster;
    }

    /// <summary>The badge: background disc, the model cut to it, then the ring and its outline.</summary>
    private static SpriteCanvas Frame(SpriteCanvas model, PortraitFraming framing, int size)
    {
        var c = new SpriteCanvas(size, size);
        c.PushTransform(Matrix3x2.CreateScale(size / Layout));
        c.FillCircle(Center, DiscRadius, Paint.Linear(new(0f, 8f), new(0f, 120f), framing.BackgroundTop, framing.BackgroundBottom));
        c.Glow(new(64f, 50f), 46f, Ink.White.WithAlpha(0.22f));
        c.InMode(BlendMode.Atop, k =>
        {
            k.Draw(model);
            k.StrokeCircle(Center, DiscRadius, 8f, Ink.Outline.WithAlpha(0.3f));
        });
        c.StrokeCircle(Center, DiscRadius, 5f, Paint.Linear(new(0f, 8f), new(0f, 120f), Ink.Gold.Light, Ink.Gold.Dark));
        c.StrokeArc(Center, DiscRadius, 200f, 60f, 2f, Ink.White.WithAlpha(0.8f));
        c.Outline(3f * size / Layout, Ink.Outline);
        return c;
    }
}
