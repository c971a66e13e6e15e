using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// The fight floor every arena shares: 16 along x by 8 along z, centred on the origin, its top at y = 0.
/// Fighters stand near x = ±1.5 and move within x = ±7.
/// </summary>
internal static class FightFloor
{
    public const float HalfLength = 8f;
    public const float HalfDepth = 4f;

    /// <summary>
    /// Plates inside the floor's rim are thin: their sides meet the seams' and are never seen, so such plates and
    /// seams are given as their tops alone; a software renderer pays for every face it is given, seen or not. Thicker
    /// ones at the rim add only the sides on the floor's outer edge.
    /// </summary>
    public const float InnerThickness = 0.02f;

    /// <summary>
    /// Covers the given part of the top with plates on a grid, each coloured by its column and row, and fills the
    /// seams between them flush with one colour, so the whole top is at y = 0 without gaps. The seams may go into
    /// another mesh, to glow.
    /// </summary>
    public static void Plates(MeshBuilder mesh, MeshBuilder seamMesh, Vector2 min, Vector2 max, float plate, float seam, float thickness, Func<int, int, Rgba> paint, Rgba seams)
    {
        int columns = (int)MathF.Round((max.X - min.X) / plate);
        int rows = (int)MathF.Round((max.Y - min.Y) / plate);
        float width = (max.X - min.X) / columns;
        float depth = (max.Y - min.Y) / rows;
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < columns; i++)
            {
                var center = new Vector3(min.X + (i + 0.5f) * width, -thickness / 2f, min.Y + (j + 0.5f) * depth);
                Block(mesh, center, new Vector3(width - seam, thickness, depth - seam), paint(i, j));
            }
        for (int i = 0; i <= columns; i++)
        {
            var (x, w) = Strip(min.X + i * width, seam, min.X, max.X);
            Block(seamMesh, new Vector3(x, -thickness / 2f, (min.Y + max.Y) / 2f), new Vector3(w, thickness, max.Y - min.Y), seams);
        }
        for (int j = 0; j <= rows; j++)
        {
            var (z, d) = Strip(min.Y + j * depth, seam, min.Y, max.Y);
            Block(seamMesh, new Vector3((min.X + max.X) / 2f, -thickness / 2f, z), new Vector3(max.X - min.X, thickness, d), seams);
        }
    }

    /// <summary>
    /// A plate or seam centred on <paramref name="center"/>, its top at y = 0: the top, and a thick one's sides where they
    /// lie on the floor's outer edge. Its other sides meet a neighbour's flush or lie under a thin plate's edge, and its
    /// bottom on what the floor stands on.
    /// </summary>
    private static void Block(MeshBuilder mesh, Vector3 center, Vector3 size, Rgba color)
    {
        float x0 = center.X - size.X / 2f, x1 = center.X + size.X / 2f, front = center.Z + size.Z / 2f, back = center.Z - size.Z / 2f;
        // Rows run from the front back, across +x: the sheet faces up.
        Span<Vector3> top = [new(x0, 0f, front), new(x1, 0f, front), new(x0, 0f, back), new(x1, 0f, back)];
        mesh.Sheet(Matrix4x4.Identity, top, 2, color);
        if (size.Y <= InnerThickness)
            return;
        if (OnEdge(x1, HalfLength))
            Side(mesh, new Vector2(x1, back), new Vector2(x1, front), size.Y, color);
        if (OnEdge(x0, -HalfLength))
            Side(mesh, new Vector2(x0, front), new Vector2(x0, back), size.Y, color);
        if (OnEdge(front, HalfDepth))
            Side(mesh, new Vector2(x1, front), new Vector2(x0, front), size.Y, color);
        if (OnEdge(back, -HalfDepth))
            Side(mesh, new Vector2(x0, back), new Vector2(x1, back), size.Y, color);
    }

    private static bool OnEdge(float at, float edge) => MathF.Abs(at - edge) < 1e-4f;

    /// <summary>
    /// The sides of the block the floor sits on, from just under its top down to a lower level: four thin walls round
    /// the edge. The floor hides the block's inside, and a software renderer pays for every face it is given.
    /// </summary>
    public static void Skirt(MeshBuilder mesh, float top, float bottom, Rgba color)
    {
        const float wall = 0.05f;
        float y = (top + bottom) / 2f, height = top - bottom;
        mesh.Box(Place.At(0f, y, HalfDepth - wall / 2f), new Vector3(2f * HalfLength, height, wall), color);
        mesh.Box(Place.At(0f, y, -HalfDepth + wall / 2f), new Vector3(2f * HalfLength, height, wall), color);
        mesh.Box(Place.At(HalfLength - wall / 2f, y, 0f), new Vector3(wall, height, 2f * HalfDepth - 2f * wall), color);
        mesh.Box(Place.At(-HalfLength + wall / 2f, y, 0f), new Vector3(wall, height, 2f * HalfDepth - 2f * wall), color);
    }

    /// <summary>
    /// A level slab over min to max (x, z) with the floor's own footprint left out, as four strips round it: the ground
    /// or a ledge the floor stands on, whose middle the floor always covers.
    /// </summary>
    public static void Around(MeshBuilder mesh, Vector2 min, Vector2 max, float y, float thickness, Rgba color)
    {
        Slab(mesh, new Vector2(min.X, HalfDepth), max, y, thickness, color);
        Slab(mesh, min, new Vector2(max.X, -HalfDepth), y, thickness, color);
        Slab(mesh, new Vector2(min.X, -HalfDepth), new Vector2(-HalfLength, HalfDepth), y, thickness, color);
        Slab(mesh, new Vector2(HalfLength, -HalfDepth), new Vector2(max.X, HalfDepth), y, thickness, color);
    }

    /// <summary>A level box over min to max (x, z), centred on height <paramref name="y"/>.</summary>
    public static void Slab(MeshBuilder mesh, Vector2 min, Vector2 max, float y, float thickness, Rgba color)
    {
        var center = (min + max) / 2f;
        mesh.Box(Place.At(center.X, y, center.Y), new Vector3(max.X - min.X, thickness, max.Y - min.Y), color);
    }

    /// <summary>Centre and width of a seam on a line, trimmed to the plated area.</summary>
    private static (float Center, float Width) Strip(float line, float seam, float from, float to)
    {
        float lo = MathF.Max(from, line - seam / 2f);
        float hi = MathF.Min(to, line + seam / 2f);
        return ((lo + hi) / 2f, hi - lo);
    }

    /// <summary>
    /// A straight band of diagonal warning stripes, flush with the top, along the centreline from one point to
    /// another (x, z); each square cell is split corner to corner so the stripes run on unbroken. Only faces that can
    /// show are given: the tops, the long side away from the floor's middle and the two ends. The side towards the
    /// middle lies under the plates' edge, and the cells' shared sides and bottoms inside the band.
    /// </summary>
    public static void HazardBand(MeshBuilder mesh, Vector2 from, Vector2 to, float width, float thickness, Rgba a, Rgba b)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        bool outerIsAcross = Vector2.Dot(across, from + to) > 0f;
        int cells = (int)MathF.Round(Vector2.Distance(from, to) / width);
        var tops = new FlatTriangles(2 * cells);
        for (int i = 0; i < cells; i++)
        {
            var p0 = from + along * (i * width) - across * (width / 2f);
            var p1 = p0 + along * width;
            var p2 = p1 + across * width;
            var p3 = p0 + across * width;
            var first = i % 2 == 0 ? a : b;
            var second = i % 2 == 0 ? b : a;
            tops.Add(p0, p1, p2, first);
            tops.Add(p0, p2, p3, second);
            if (outerIsAcross)
                Side(mesh, p2, p3, thickness, second);
            else
                Side(mesh, p0, p1, thickness, first);
            if (i == 0)
                Side(mesh, p3, p0, thickness, second);
            if (i == cells - 1)
                Side(mesh, p1, p2, thickness, first);
        }
        mesh.Append(tops.ToArrays(), Matrix4x4.Identity);
    }

    /// <summary>An upright face under the top's edge from p to q (x, z), down to the given depth, facing to the edge's right.</summary>
    private static void Side(MeshBuilder mesh, Vector2 p, Vector2 q, float depth, Rgba color)
    {
        Span<Vector3> face = [new(p.X, 0f, p.Y), new(q.X, 0f, q.Y), new(p.X, -depth, p.Y), new(q.X, -depth, q.Y)];
        mesh.Sheet(Matrix4x4.Identity, face, 2, color);
    }
}
