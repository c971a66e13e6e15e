using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The overlay kept in a texture of the window's size and laid over the scene as one layer. Each frame only the
/// tiles whose quads changed are painted again (<see cref="OverlayTiles"/>), and only the tiles something covers are
/// laid over the scene, each pixel read once without filtering. A HUD that stands still costs one cheap layer over a
/// part of the window, where it cost every shape, glyph and outline it is made of, stacked, every frame.
/// The texture holds colours multiplied by their coverage, so a pixel painted through several see-through shapes
/// lays over the scene just as the shapes would have, one after another.
/// </summary>
internal sealed class OverlayLayer : IDisposable
{
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    private readonly OverlayTiles _tiles = new();
    private RenderTexture2D _layer;

    /// <summary>Draw calls of the last frame: the runs painted again and the layer laid over the scene.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Paints again what changed; call before the scene is drawn, so the driver can work on both at once.</summary>
    /// <param name="atlasChanged">The atlas was sent again: what its quads show may differ though they do not.</param>
    public void Update(ReadOnlySpan<QuadRun> runs, uint atlasTexture, bool atlasChanged, int width, int height)
    {
        DrawCalls = 0;
        if (width <= 0 || height <= 0)
            return;
        if (_layer.Texture.Width != width || _layer.Texture.Height != height)
            Resize(width, height);
        if (atlasChanged)
            _tiles.ChangeAll();
        _tiles.Measure(runs, width, height);
        if (_tiles.Changed.Count == 0)
            return;
        Raylib.BeginTextureMode(_layer);
        // Shapes are wound either way; the overlay has no back faces to hide.
        Rlgl.DisableBackfaceCulling();
        // Colour blends as usual, coverage adds up: what the texture holds is premultiplied.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var changed = _tiles.Changed;
        for (int i = 0; i < changed.Count; i++)
            Repaint(runs, changed[i], atlasTexture);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays the layer over what is drawn, where anything covers it.</summary>
    public void Composite()
    {
        var covered = _tiles.Covered;
        if (covered.Count == 0 || _layer.Id == 0)
            return;
        float w = _layer.Texture.Width, h = _layer.Texture.Height;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(_layer.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        for (int i = 0; i < covered.Count; i++)
        {
            var r = covered[i];
            // The texture's rows run bottom up.
            Corner(r.X0, r.Y0, w, h);
            Corner(r.X0, r.Y1, w, h);
            Corner(r.X1, r.Y1, w, h);
            Corner(r.X1, r.Y0, w, h);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        DrawCalls++;
    }

    public void Dispose()
    {
        if (_layer.Id != 0)
            Raylib.UnloadRenderTexture(_layer);
    }

    private void Resize(int width, int height)
    {
        Dispose();
        _layer = Raylib.LoadRenderTexture(width, height);
        _tiles.ChangeAll();
    }

    /// <summary>Clears the rectangle and draws every run that reaches into it again, inside it.</summary>
    private void Repaint(ReadOnlySpan<QuadRun> runs, PixelRect rect, uint atlasTexture)
    {
        Scissor(rect);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        var current = rect;
        foreach (var run in runs)
        {
            var clip = run.Clip.Intersect(rect);
            if (clip.IsEmpty || PixelRect.Covering(run.Bounds).Intersect(clip).IsEmpty)
                continue;
            if (clip != current)
            {
                Scissor(clip);
                current = clip;
            }
            if (run.Send(atlasTexture, clip))
                DrawCalls++;
        }
    }

    private static void Scissor(PixelRect r) => Raylib.BeginScissorMode(r.X0, r.Y0, r.Width, r.Height);

    private static void Corner(int x, int y, float w, float h)
    {
        Rlgl.TexCoord2f(x / w, 1f - y / h);
        Rlgl.Vertex2f(x, y);
    }
}
