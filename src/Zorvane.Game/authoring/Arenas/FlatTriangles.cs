using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// Flat triangles facing up at y = 0, each in its own colour: the top of an inlay alone, three vertices where a
/// solid triangle would give eighteen.
/// </summary>
internal sealed class FlatTriangles
{
    private readonly Vector3[] _positions;
    private readonly byte[] _colors;
    private int _count;

    public FlatTriangles(int capacity)
    {
        _positions = new Vector3[3 * capacity];
        _colors = new byte[12 * capacity];
    }

    /// <summary>Adds the triangle over three (x, z) corners, given either way round.</summary>
    public void Add(Vector2 p, Vector2 q, Vector2 r, Rgba color)
    {
        bool facesUp = (q.Y - p.Y) * (r.X - p.X) - (q.X - p.X) * (r.Y - p.Y) > 0f;
        Corner(p, color);
        Corner(facesUp ? q : r, color);
        Corner(facesUp ? r : q, color);
    }

    public MeshArrays ToArrays()
    {
        var normals = new Vector3[_count];
        Array.Fill(normals, Vector3.UnitY);
        var indices = new ushort[_count];
        for (int i = 0; i < _count; i++)
            indices[i] = (ushort)i;
        return new MeshArrays("FlatTriangles", _positions[.._count], normals, _colors[..(4 * _count)], indices, null);
    }

    private void Corner(Vector2 at, Rgba color)
    {
        _positions[_count] = new Vector3(at.X, 0f, at.Y);
        Span<float> channels = [color.R, color.G, color.B, color.A];
        for (int c = 0; c < 4; c++)
            _colors[4 * _count + c] = (byte)MathF.Round(Math.Clamp(channels[c], 0f, 1f) * 255f);
        _count++;
    }
}
