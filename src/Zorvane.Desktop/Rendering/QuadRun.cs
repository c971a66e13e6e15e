using Raylib_cs;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>Quads on one texture under one clip, waiting to be sent together, and the rectangle that holds them all.</summary>
internal sealed class QuadRun
{
    private UiVertex[] _vertices = new UiVertex[256];
    private int _count;

    /// <summary>The texture, or <see cref="UiAtlas.Shared"/> for the atlas whatever its id is when the run is sent.</summary>
    public uint Texture { get; private set; }
    public ScreenRect Bounds { get; private set; }

    /// <summary>The pixels the run may draw on; the whole window when there is no clip.</summary>
    public PixelRect Clip { get; private set; }

    public int VertexCount => _count;
    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, _count);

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
    }

    /// <summary>
    /// Hands the quads that reach into the pixels given to the library's batch: a draw call of their own only where
    /// the texture changes. Returns whether there were any.
    /// </summary>
    public bool Send(uint atlasTexture, PixelRect within)
    {
        bool begun = false;
        for (int i = 0; i + 4 <= _count; i += 4)
        {
            var quad = _vertices.AsSpan(i, 4);
            if (PixelRect.Covering(QuadBounds.Of(quad)).Intersect(within).IsEmpty)
                continue;
            if (!begun)
            {
                Rlgl.SetTexture(Texture == UiAtlas.Shared ? atlasTexture : Texture);
                Rlgl.Begin(DrawMode.Quads);
                begun = true;
            }
            foreach (ref readonly var v in quad)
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
}
