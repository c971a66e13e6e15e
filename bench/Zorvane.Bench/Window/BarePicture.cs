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
/// shader and sky, drawn with plain library calls; opaque ones without blending, as the game draws them. A probe
/// draws a frame with the driver's counts taken round each draw: where the pixels go, mesh by mesh.
/// </summary>
internal sealed unsafe class BarePicture
{
    private static readonly Color NoSky = new(0.08f, 0.09f, 0.12f);

    private const string SkyName = "(sky)";

    private readonly List<BareItem> _opaque = [];
    private readonly List<BareItem> _translucent = [];
    private readonly LitShader _shader = new();
    private readonly SkyPass _sky = new();
    private readonly SkyMaterial? _skyMaterial;
    private readonly Lighting _lighting;
    private readonly CameraView _view;
    private Raylib_cs.Material _material;

    public BarePicture(Scene scene, CameraView view)
    {
        _view = view;
        _skyMaterial = scene.Sky;
        _lighting = scene.Lighting;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        var uploaded = new Dictionary<MeshData, (Mesh Mesh, Vector3 Center, float Radius)>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in scene.MeshRenderers)
            if (renderer is { IsActiveAndEnabled: true, Mesh: { } data })
                AddStatic(renderer, data, uploaded);
        foreach (var renderer in scene.SkinnedRenderers)
            if (renderer is { IsActiveAndEnabled: true, Mesh: { } data })
                Add(data.Name, Posed(renderer, data), renderer.Material, Matrix4x4.Identity, renderer.Bones.Length > 0 ? renderer.Bones[0].Position : renderer.Transform.Position);
        _opaque.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        _translucent.Sort((a, b) => b.Distance.CompareTo(a.Distance));
    }

    public int DrawCalls => _opaque.Count + _translucent.Count + (_skyMaterial is null ? 0 : 1);

    public void Draw() => Draw(null);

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
        });
        return shares;
    }

    /// <param name="around">Runs each draw, given its name; null to draw straight.</param>
    private void Draw(Action<string, Action>? around)
    {
        var horizon = _skyMaterial?.Horizon ?? NoSky;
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
            _sky.Draw(_skyMaterial, _view, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    private void AddStatic(MeshRenderer renderer, MeshData data, Dictionary<MeshData, (Mesh Mesh, Vector3 Center, float Radius)> uploaded)
    {
        if (!uploaded.TryGetValue(data, out var gpu))
            uploaded[data] = gpu = (MeshUpload.Upload(data, dynamic: false), Center(data), Radius(data));
        var world = renderer.Transform.WorldMatrix;
        var center = Vector3.Transform(gpu.Center, world);
        if (InView(center, gpu.Radius * world.LargestScale()))
            Add(data.Name, gpu.Mesh, renderer.Material, Matrix4x4.Transpose(world), center);
    }

    private void Add(string name, Mesh mesh, Material? surface, Matrix4x4 transform, Vector3 at)
    {
        var material = surface ?? new Material("plain", Color.White);
        var list = material.Tint.A < 0.999f ? _translucent : _opaque;
        list.Add(new BareItem(name, mesh, material, transform, Vector3.DistanceSquared(_view.Position, at)));
    }

    private static Mesh Posed(SkinnedMeshRenderer renderer, MeshData data)
    {
        var positions = new Vector3[data.VertexCount];
        var normals = new Vector3[data.VertexCount];
        renderer.Skin(positions, normals);
        return MeshUpload.Upload(new MeshData(data.Name, positions, normals, data.Colors, data.Indices), dynamic: false);
    }

    private bool InView(Vector3 center, float radius)
    {
        var d = center - _view.Position;
        float z = Vector3.Dot(d, _view.Forward);
        float tanX = _view.TanHalfFov * _view.Aspect, tanY = _view.TanHalfFov;
        float x = MathF.Abs(Vector3.Dot(d, _view.Right)), y = MathF.Abs(Vector3.Dot(d, _view.Up));
        return z >= -radius && x - z * tanX <= radius * MathF.Sqrt(1f + tanX * tanX) && y - z * tanY <= radius * MathF.Sqrt(1f + tanY * tanY);
    }

    private static Vector3 Center(MeshData data) => (Min(data) + Max(data)) / 2f;

    private static float Radius(MeshData data) => Vector3.Distance(Min(data), Max(data)) / 2f;

    private static Vector3 Min(MeshData data) => data.Positions.Aggregate(new Vector3(float.MaxValue), Vector3.Min);

    private static Vector3 Max(MeshData data) => data.Positions.Aggregate(new Vector3(float.MinValue), Vector3.Max);
}
