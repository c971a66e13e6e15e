using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>Quads on one texture under one clip, waiting to be sent together, and the rectangle that holds them all.</summary>
internal sealed class QuadRun
{
    private UiVertex[] _vertices = new UiVertex[256];
    private PixelRect[] _boxes = new PixelRect[64];
    private int _count;

    /// <summary>The texture, or <see cref="UiAtlas.Shared"/> for the atlas whatever its id is when the run is sent.</summary>
    public uint Texture { get; private set; }
    public ScreenRect Bounds { get; private set; }

    /// <summary>The pixels the run may draw on; the whole window when there is no clip.</summary>
    public PixelRect Clip { get; private set; }

    public int VertexCount => _count;
    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, _count);

    /// <summary>The pixels each whole quad may cover, one a quad in order.</summary>
    public ReadOnlySpan<PixelRect> Boxes => _boxes.AsSpan(0, _count / 4);

    public void Start(uint texture, ScreenRect bounds, PixelRect clip)
    {
        Texture = texture;
        Bounds = bounds;
        Clip = clip;
        _count = 0;
    }

    public void Grow(ScreenRect bounds) => Bounds = Bounds.Union(bounds);

    public void Add(UiVertex vertex)
    {
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[_count++] = vertex;
        if (_count % 4 == 0)
            KeepBox(_count / 4 - 1);
    }

    /// <summary>
    /// Hands the quads that reach into the pixels given to the library's batch: a draw call of their own only where
    /// the texture changes. Returns whether there were any.
    /// </summary>
    public bool Send(uint atlasTexture, PixelRect within)
    {
        bool begun = false;
        var boxes = Boxes;
        for (int q = 0; q < boxes.Length; q++)
        {
            if (boxes[q].Intersect(within).IsEmpty)
                continue;
            if (!begun)
            {
                Rlgl.SetTexture(Texture == UiAtlas.Shared ? atlasTexture : Texture);
                Rlgl.Begin(DrawMode.Quads);
                begun = true;
            }
            foreach (ref readonly var v in _vertices.AsSpan(4 * q, 4))
            {
                Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                Rlgl.Vertex2f(v.Position.X, v.Position.Y);
            }
        }
        if (begun)
            Rlgl.End();
        return begun;
    }

    private void KeepBox(int quad)
    {
        if (quad == _boxes.Length)
            Array.Resize(ref _boxes, _boxes.Length * 2);
        var corners = _vertices.AsSpan(4 * quad, 4);
        var min = corners[0].Position;
        var max = min;
        foreach (ref readonly var v in corners)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        _boxes[quad] = PixelRect.Covering(new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }
}
