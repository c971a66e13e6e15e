using System.Numerics;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;
using Color = Zorvane.Platform.Rendering.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Draws a frame: the canvases' shapes first, and what has settled of them painted into the overlay's layer; then the
/// 3D scene from the live camera with the sky behind it, and the overlay over it. When a new scene appears, what
/// its first frame draws is sent to the GPU before that frame and the rest over the frames after it; what was sent for an
/// earlier scene is kept and reused.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color NoSky = new(0.08f, 0.09f, 0.12f);

    private readonly SceneScan _scan = new();
    private readonly CanvasStack _canvases = new();
    private readonly MeshCache _meshes;
    private readonly SkinCache _skins;
    private readonly WorldPass _world;
    private readonly SkyPass _sky = new();
    private readonly SkyCoverage _skyCoverage = new(Rlgl.GetCullDistanceNear(), Rlgl.GetCullDistanceFar());
    private readonly UiAtlas _atlas;
    private readonly UiPainter _paint;
    private readonly CanvasPass _overlay;
    private readonly OverlayLayer _layer;
    private readonly LaterUploads _later = new();
    private readonly Action _drawSky;
    private Scene? _prepared;
    private SkyMaterial? _skyShown;
    private CameraView _view;
    private Vector2 _screen;

    /// <param name="font">The text's face, being loaded since start-up.</param>
    public FrameRenderer(ILogger log, Task<FontLoad> font)
    {
        var check = new MeshCheck(log);
        _meshes = new MeshCache(check);
        _skins = new SkinCache(check, log);
        _world = new WorldPass(_meshes, _skins);
        _drawSky = DrawSky;
        var loaded = font.Result;
        foreach (string warning in loaded.Warnings)
            log.LogWarning("{Warning}", warning);
        using var face = loaded.Face;
        _atlas = new UiAtlas(face, log);
        _paint = new UiPainter();
        _layer = new OverlayLayer(log);
        _overlay = new CanvasPass(_paint, new TextPainter(Glyphs(face, _atlas), _paint), _atlas);
        if (face is not null)
            log.LogInformation("Text uses {Font} at {Size} px", face.Path, FontLoader.BaseSize);
    }

    public DrawStats LastFrame { get; private set; }

    public void Draw(Engine engine, Vector2 screen)
    {
        var scene = engine.Scene;
        if (scene is not null && scene != _prepared)
            Prepare(scene);
        else
            _later.SendSome(_meshes, _skins, _atlas);
        _scan.Refresh(scene);
        _view = CameraView.From(_scan.Brain?.Output ?? CameraView.Fallback, screen);
        _screen = screen;
        _skyShown = scene?.Sky;
        PaintOverlay(scene, engine.Clock.UnscaledTime, screen);
        Raylib.ClearBackground(Colors.ToBytes(_skyShown?.Horizon ?? NoSky));
        _skyCoverage.Begin(_view, (int)screen.X, (int)screen.Y);
        int meshes = _world.Draw(_scan, scene?.Lighting ?? Lighting.Default, _skyShown?.Horizon ?? NoSky, _view, _skyShown is null ? null : _skyCoverage, _drawSky);
        _layer.Draw(_paint.Runs, _atlas.TextureId);
        LastFrame = new DrawStats(_skyShown is null || _skyCoverage.Uncovered.IsEmpty ? 0 : 1, meshes, _layer.DrawCalls);
    }

    public void Dispose()
    {
        _layer.Dispose();
        _world.Dispose();
        _skins.Dispose();
        _meshes.Dispose();
        _atlas.Dispose();
    }

    /// <summary>The canvases' shapes, and what has settled of them painted into the layer.</summary>
    private void PaintOverlay(Scene? scene, double now, Vector2 screen)
    {
        _paint.BeginFrame();
        _canvases.Refresh(scene, forInput: false);
        _overlay.Draw(_canvases, now);
        // After the shapes: a picture first shown this frame is in the atlas the layer is painted from.
        bool atlasChanged = _atlas.Commit();
        _layer.Update(_paint.Runs, _atlas.TextureId, atlasChanged, (int)screen.X, (int)screen.Y);
    }

    private void DrawSky()
    {
        if (_skyShown is null)
            return;
        _skyCoverage.Finish();
        _sky.Draw(_skyShown, _view, _screen, _skyCoverage.Uncovered);
    }

    private void Prepare(Scene scene)
    {
        _prepared = scene;
        _skins.ReleaseAll();
        _later.Prepare(scene, _meshes, _skins, _atlas);
    }

    private static GlyphTable Glyphs(LoadedFace? face, UiAtlas atlas)
    {
        if (face is not null)
            return new GlyphTable(face.Font, UiAtlas.Shared, new Vector2(UiAtlas.Size), atlas.OutlineOrigin is { } origin ? (face.Outlines, origin) : null);
        var builtIn = Raylib.GetFontDefault();
        return new GlyphTable(builtIn, builtIn.Texture.Id, new Vector2(builtIn.Texture.Width, builtIn.Texture.Height));
    }
}
