using Raylib_cs;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>Quads on one texture waiting to be sent together, and the rectangle that holds them all.</summary>
internal sealed class QuadRun
{
    private UiVertex[] _vertices = new UiVertex[256];
    private int _count;

    public uint Texture { get; private set; }
    public ScreenRect Bounds { get; private set; }
    public int VertexCount => _count;

    public void Start(uint texture, ScreenRect bounds)
    {
        Texture = texture;
        Bounds = bounds;
        _count = 0;
    }

    public void Grow(ScreenRect bounds) => Bounds = Bounds.Union(bounds);

    public void Add(UiVertex vertex)
    {
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[_count++] = vertex;
    }

    /// <summary>Hands the quads to the library's batch: a draw call of their own only where the texture changes.</summary>
    public void Send()
    {
        Rlgl.SetTexture(Texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < _count; i++)
        {
            ref readonly var v = ref _vertices[i];
            Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
            Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }
        Rlgl.End();
    }
}
