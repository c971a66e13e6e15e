using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The overlay kept in a texture of the window's size and laid over the scene as one layer, each pixel read once
/// without filtering, only where something covers it. Where the overlay changed since the layer was painted, its
/// shapes are drawn straight onto the scene instead; parts that have stopped changing go into the layer now and
/// then (<see cref="OverlayTiles"/>). A HUD that stands still costs one cheap layer over a fifth of the window,
/// where it cost every shape, glyph and outline it is made of, stacked, every frame.
/// The texture holds colours multiplied by their coverage, so a pixel painted through several see-through shapes
/// lays over the scene just as the shapes would have, one after another.
/// </summary>
internal sealed class OverlayLayer : IDisposable
{
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    // The layer is the window's size, so each pixel reads the texel under it: nothing to interpolate or filter, which
    // the software renderer pays for per pixel. The coordinates are still sent, for the library's own shader should
    // this one not build.
    internal const string LaySource = """
        #version 330
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texelFetch(texture0, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    private readonly OverlayTiles _tiles = new();
    private readonly ILogger _log;
    private readonly Shader _lay = Raylib.LoadShaderFromMemory(null, LaySource);
    private RenderTexture2D _layer;
    private (int Width, int Height) _madeFor;
    private bool _usable;
    private bool _measured;

    public OverlayLayer(ILogger log)
    {
        _log = log;
    }

    /// <summary>Draw calls of the last frame: runs painted into the layer or onto the scene, and the layer laid over it.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Paints into the layer what has settled; call before the scene is drawn, so the driver can work on both at once.</summary>
    /// <param name="atlasChanged">The atlas was sent again: what its quads show may differ though they do not.</param>
    public void Update(ReadOnlySpan<QuadRun> runs, uint atlasTexture, bool atlasChanged, int width, int height)
    {
        DrawCalls = 0;
        _measured = width > 0 && height > 0;
        if (!_measured)
            return;
        if (_madeFor != (width, height))
            Resize(width, height);
        if (atlasChanged)
            _tiles.ForgetLayer();
        _tiles.Measure(runs, width, height, _usable);
        var refresh = _tiles.Refresh;
        if (refresh.Count == 0)
            return;
        Raylib.BeginTextureMode(_layer);
        // Colour blends as usual, coverage adds up: what the texture holds is premultiplied.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.ClearColor(0, 0, 0, 0);
        for (int i = 0; i < refresh.Count; i++)
        {
            Scissor(refresh[i]);
            Rlgl.ClearScreenBuffers();
            DrawRuns(runs, refresh[i], atlasTexture);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays the layer over the scene, and draws straight onto it what the layer does not hold yet.</summary>
    public void Draw(ReadOnlySpan<QuadRun> runs, uint atlasTexture)
    {
        if (!_measured)
            return;
        Lay(_tiles.Laid);
        var drawn = _tiles.Drawn;
        for (int i = 0; i < drawn.Count; i++)
            DrawRuns(runs, drawn[i], atlasTexture);
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        UnloadTexture();
        Raylib.UnloadShader(_lay);
    }

    /// <summary>A new texture for the window's size; without one the overlay is drawn straight onto the scene, as it always can be.</summary>
    private void Resize(int width, int height)
    {
        UnloadTexture();
        _madeFor = (width, height);
        _layer = Raylib.LoadRenderTexture(width, height);
        _usable = _layer.Id != 0 && _layer.Texture.Id != 0 && Rlgl.FramebufferComplete(_layer.Id);
        if (!_usable)
            _log.LogWarning("The overlay's layer ({Width}x{Height}) could not be made; the overlay is drawn in full every frame", width, height);
        _tiles.ForgetLayer();
    }

    private void UnloadTexture()
    {
        if (_layer.Id != 0 || _layer.Texture.Id != 0)
            Raylib.UnloadRenderTexture(_layer);
        _layer = default;
    }

    private void Lay(IReadOnlyList<PixelRect> laid)
    {
        if (laid.Count == 0)
            return;
        float w = _layer.Texture.Width, h = _layer.Texture.Height;
        Raylib.BeginShaderMode(_lay);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(_layer.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        for (int i = 0; i < laid.Count; i++)
        {
            var r = laid[i];
            // The texture's rows run bottom up.
            Corner(r.X0, r.Y0, w, h);
            Corner(r.X0, r.Y1, w, h);
            Corner(r.X1, r.Y1, w, h);
            Corner(r.X1, r.Y0, w, h);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        DrawCalls++;
    }

    /// <summary>Draws the quads of every run that reach into the rectangle, inside it and inside their clips.</summary>
    private void DrawRuns(ReadOnlySpan<QuadRun> runs, PixelRect rect, uint atlasTexture)
    {
        // Shapes are wound either way; the overlay has no back faces to hide.
        Rlgl.DisableBackfaceCulling();
        var current = PixelRect.Everywhere;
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
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Scissor(PixelRect r) => Raylib.BeginScissorMode(r.X0, r.Y0, r.Width, r.Height);

    private static void Corner(int x, int y, float w, float h)
    {
        Rlgl.TexCoord2f(x / w, 1f - y / h);
        Rlgl.Vertex2f(x, y);
    }
}
