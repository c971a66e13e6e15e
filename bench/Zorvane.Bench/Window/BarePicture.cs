using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Bench.Window;

/// <summary>
/// A scene's live meshes uploaded once as they stand (skinned ones in their current pose) with the game's lit
/// shader and sky, drawn with plain library calls; opaque ones without blending, as the game draws them, and the sky
/// only where the opaque ones' large faces leave it uncovered, as the game finds it (again each time it is aimed).
/// A probe draws a frame with the driver's counts taken round each draw: where the pixels go, mesh by mesh.
/// </summary>
internal sealed unsafe class BarePicture
{
    private static readonly Color NoSky = new(0.08f, 0.09f, 0.12f);

    private const string SkyName = "(sky)";

    // One for every mesh without a surface of its own: the camera moves, and the picture is aimed anew, every frame.
    private static readonly Material Plain = new("plain", Color.White);

    private readonly List<BareItem> _opaque = [];
    private readonly List<BareItem> _translucent = [];
    private readonly List<(string Name, Mesh Mesh, Material? Surface, Matrix4x4 World, Vector3 Center, float Radius, OccluderFace[] Faces)> _statics = [];
    private readonly List<(string Name, Mesh Mesh, Material? Surface, Vector3 At)> _posed = [];
    private readonly List<(float Distance, OccluderFace[] Faces, Matrix4x4 World)> _occluders = [];
    private readonly LitShader _shader = new();
    private readonly SkyPass _sky = new();
    private readonly SkyMaterial? _skyMaterial;
    private readonly SkyCoverage _skyCoverage = new(Rlgl.GetCullDistanceNear(), Rlgl.GetCullDistanceFar());
    private readonly Lighting _lighting;
    private CameraView _view;
    private Raylib_cs.Material _material;

    public BarePicture(Scene scene, CameraView view)
    {
        _skyMaterial = scene.Sky;
        _lighting = scene.Lighting;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        var uploaded = new Dictionary<MeshData, (Mesh Mesh, OccluderFace[] Faces)>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in scene.MeshRenderers)
            if (renderer is { IsActiveAndEnabled: true, Mesh: { } data })
            {
                if (!uploaded.TryGetValue(data, out var gpu))
                    uploaded[data] = gpu = (MeshUpload.Upload(data, dynamic: false), OccluderFaces.Of(data));
                var world = renderer.Transform.WorldMatrix;
                var (center, radius) = MeshCache.Sphere(data.Positions);
                _statics.Add((data.Name, gpu.Mesh, renderer.Material, world, Vector3.Transform(center, world), radius * world.LargestScale(), gpu.Faces));
            }
        foreach (var renderer in scene.SkinnedRenderers)
            if (renderer is { IsActiveAndEnabled: true, Mesh: { } data })
                _posed.Add((data.Name, Posed(renderer, data), renderer.Material, renderer.Bones.Length > 0 ? renderer.Bones[0].Position : renderer.Transform.Position));
        Aim(view);
    }

    /// <summary>Looks at the picture from another camera: what is in view, the order of the draws and where the sky goes.</summary>
    public void Aim(CameraView view)
    {
        _view = view;
        _opaque.Clear();
        _translucent.Clear();
        _occluders.Clear();
        foreach (var (name, mesh, surface, world, center, radius, faces) in _statics)
            if (_view.Sees(center, radius) && Add(name, mesh, surface, Matrix4x4.Transpose(world), center))
                _occluders.Add((Vector3.DistanceSquared(_view.Position, center), faces, world));
        foreach (var (name, mesh, surface, at) in _posed)
            Add(name, mesh, surface, Matrix4x4.Identity, at);
        _opaque.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        _translucent.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        FindSky();
    }

    /// <summary>The share of the window the sky is drawn over.</summary>
    public double SkyShare
    {
        get
        {
            double area = 0.0;
            foreach (var r in _skyCoverage.Uncovered)
                area += r.Area;
            return area / (Screen.X * (double)Screen.Y);
        }
    }

    public int DrawCalls => _opaque.Count + _translucent.Count + (_skyMaterial is null ? 0 : 1);

    public void Draw() => Draw(null, null);

    /// <summary>Draws one frame with something more over it (in the window's pixels, after the 3D).</summary>
    public void Draw(Action over) => Draw(null, over);

    /// <summary>Draws one frame, counting each draw: its name, the fragments it shaded and the samples that passed.</summary>
    public List<(string Name, ulong Fragments, ulong Passed)> Probe(GlCounters counters)
    {
        var shares = new List<(string Name, ulong Fragments, ulong Passed)>();
        Draw((name, draw) =>
        {
            counters.Begin();
            draw();
            var counts = counters.End();
            shares.Add((name, counts.Fragments, counts.Samples));
        }, null);
        return shares;
    }

    /// <summary>
    /// The pixels the sky's coverage counts as covered that the opaque meshes leave bare, read back from a frame of
    /// them alone on a colour they never have: each one a fault.
    /// </summary>
    public List<(int X, int Y)> CoveredButBare()
    {
        var bare = new Raylib_cs.Color(255, 0, 255, 255);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(bare);
        Raylib.BeginMode3D(_view.Camera);
        _shader.SetFrame(_lighting, Horizon);
        Rlgl.DisableColorBlend();
        DrawAll(_opaque, null);
        Rlgl.EnableColorBlend();
        Raylib.EndMode3D();
        var image = Raylib.LoadImageFromScreen();
        var faults = new List<(int X, int Y)>();
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (_skyCoverage.IsCovered(x, y) && Raylib.GetImageColor(image, x, y) is { R: 255, G: 0, B: 255 })
                    faults.Add((x, y));
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return faults;
    }

    /// <param name="around">Runs each draw, given its name; null to draw straight.</param>
    /// <param name="over">Drawn over the picture before the frame ends, if given.</param>
    private void Draw(Action<string, Action>? around, Action? over)
    {
        var horizon = Horizon;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color((byte)(horizon.R * 255f), (byte)(horizon.G * 255f), (byte)(horizon.B * 255f), (byte)255));
        Raylib.BeginMode3D(_view.Camera);
        _shader.SetFrame(_lighting, horizon);
        Rlgl.DisableColorBlend();
        DrawAll(_opaque, around);
        if (around is not null && _skyMaterial is not null)
            around(SkyName, DrawSky);
        else
            DrawSky();
        Rlgl.EnableColorBlend();
        DrawAll(_translucent, around);
        Raylib.EndMode3D();
        over?.Invoke();
        Raylib.EndDrawing();
    }

    private void DrawAll(List<BareItem> items, Action<string, Action>? around)
    {
        foreach (var item in items)
        {
            _shader.SetSurface(item.Surface);
            var tint = item.Surface.Tint;
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color((byte)(tint.R * 255f), (byte)(tint.G * 255f), (byte)(tint.B * 255f), (byte)(tint.A * 255f));
            if (around is null)
                Raylib.DrawMesh(item.Mesh, _material, item.Transform);
            else
                around(item.Name, Drawer(item));
        }
    }

    // A closure of its own: made in the loop, it would be allocated for every draw of the timed frames too.
    private Action Drawer(BareItem item) => () => Raylib.DrawMesh(item.Mesh, _material, item.Transform);

    private void DrawSky()
    {
        if (_skyMaterial is not null)
            _sky.Draw(_skyMaterial, _view, Screen, _skyCoverage.Uncovered);
    }

    private Color Horizon => _skyMaterial?.Horizon ?? NoSky;

    private static Vector2 Screen => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Where the sky shows from this camera, held in the coverage until the camera moves again.</summary>
    private void FindSky()
    {
        _skyCoverage.Begin(_view, (int)Screen.X, (int)Screen.Y);
        _occluders.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, faces, world) in _occluders)
            _skyCoverage.Add(faces, world);
        _skyCoverage.Finish();
    }

    /// <summary>Adds a draw to its pass; true for one that hides what is behind it, as the game's opaque ones do.</summary>
    private bool Add(string name, Mesh mesh, Material? surface, Matrix4x4 transform, Vector3 at)
    {
        var material = surface ?? Plain;
        var list = material.Tint.A < 0.999f ? _translucent : _opaque;
        list.Add(new BareItem(name, mesh, material, transform, Vector3.DistanceSquared(_view.Position, at)));
        return list == _opaque && !material.Additive;
    }

    private static Mesh Posed(SkinnedMeshRenderer renderer, MeshData data)
    {
        var positions = new Vector3[data.VertexCount];
        var normals = new Vector3[data.VertexCount];
        renderer.Skin(positions, normals);
        return MeshUpload.Upload(new MeshData(data.Name, positions, normals, data.Colors, data.Indices), dynamic: false);
    }
}
