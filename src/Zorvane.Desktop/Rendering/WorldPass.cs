using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Draws the scene's live renderers from the camera: one draw per mesh renderer, one per skinned fighter.
/// Opaque surfaces go nearest first, so hidden pixels fail the depth test before they are shaded; see-through
/// ones follow, farthest first, so they blend over what is behind them; they leave the depth buffer as it is, so
/// overlapping see-through surfaces all show.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    private static readonly Material Plain = new("plain", Color.White);

    private readonly LitShader _shader = new();
    private readonly MeshCache _meshes;
    private readonly SkinCache _skins;
    private DrawItem[] _items = new DrawItem[64];
    private int _count;
    private Raylib_cs.Material _material;

    public WorldPass(MeshCache meshes, SkinCache skins)
    {
        _meshes = meshes;
        _skins = skins;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>
    /// Draws the frame's renderers, with whatever must come between the opaque and the see-through ones (the sky);
    /// returns the number of mesh draw calls. The opaque static meshes drawn are added to the sky's coverage, if given.
    /// </summary>
    public int Draw(SceneScan scan, Lighting lighting, Color fog, in CameraView view, SkyCoverage? coverage, Action betweenPasses)
    {
        Raylib.BeginMode3D(view.Camera);
        _shader.SetFrame(lighting, fog);
        // Opaque surfaces and the sky replace what is behind them: blending them would only add a read of every pixel.
        Rlgl.DisableColorBlend();
        int draws = DrawPass(scan, view, translucent: false);
        if (coverage is not null)
            Cover(scan, coverage);
        betweenPasses();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        draws += DrawPass(scan, view, translucent: true);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        return draws;
    }

    public void Dispose() => Raylib.UnloadMaterial(_material);

    private int DrawPass(SceneScan scan, in CameraView view, bool translucent)
    {
        Gather(scan, view, translucent);
        SortByDistance(nearestFirst: !translucent);
        for (int i = 0; i < _count; i++)
            DrawItemAt(scan, _items[i]);
        return _count;
    }

    /// <summary>The opaque pass's static meshes, nearest first, until the picture is covered.</summary>
    private void Cover(SceneScan scan, SkyCoverage coverage)
    {
        for (int i = 0; i < _count && !coverage.Full; i++)
            if (!_items[i].Skinned)
                coverage.Add(_items[i].Occluders, scan.Meshes[_items[i].Index].Transform.WorldMatrix);
    }

    private void Gather(SceneScan scan, in CameraView view, bool translucent)
    {
        _count = 0;
        var eye = view.Position;
        for (int i = 0; i < scan.Meshes.Count; i++)
        {
            var renderer = scan.Meshes[i];
            if (IsTranslucent(renderer.Material ?? Plain) != translucent || !_meshes.TryGet(renderer.Mesh!, out var mesh))
                continue;
            var world = renderer.Transform.WorldMatrix;
            var center = Vector3.Transform(mesh.Center, world);
            if (view.Sees(center, mesh.Radius * world.LargestScale()))
                Add(new DrawItem(Vector3.DistanceSquared(eye, center), i, false, mesh.Occluders));
        }
        for (int i = 0; i < scan.Skinned.Count; i++)
        {
            var renderer = scan.Skinned[i];
            if (IsTranslucent(renderer.Material ?? Plain) != translucent || _skins.SlotFor(renderer) is null)
                continue;
            var root = renderer.Bones.Length > 0 ? renderer.Bones[0].Position : renderer.Transform.Position;
            Add(new DrawItem(Vector3.DistanceSquared(eye, root), i, true, []));
        }
    }

    private void Add(DrawItem item)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        _items[_count++] = item;
    }

    /// <summary>Insertion sort: a frame has few renderers, and it allocates nothing.</summary>
    private void SortByDistance(bool nearestFirst)
    {
        for (int i = 1; i < _count; i++)
        {
            var item = _items[i];
            int j = i - 1;
            while (j >= 0 && (nearestFirst ? _items[j].DistanceSquared > item.DistanceSquared : _items[j].DistanceSquared < item.DistanceSquared))
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = item;
        }
    }

    private void DrawItemAt(SceneScan scan, DrawItem item)
    {
        if (item.Skinned)
        {
            var renderer = scan.Skinned[item.Index];
            var slot = _skins.SlotFor(renderer)!;
            slot.Update(renderer);
            DrawOne(slot.Mesh, renderer.Material ?? Plain, Matrix4x4.Identity);
        }
        else
        {
            var renderer = scan.Meshes[item.Index];
            _meshes.TryGet(renderer.Mesh!, out var mesh);
            // The library keeps translation in the last column, System.Numerics in the last row.
            DrawOne(mesh.Mesh, renderer.Material ?? Plain, Matrix4x4.Transpose(renderer.Transform.WorldMatrix));
        }
    }

    private void DrawOne(Mesh mesh, Material surface, Matrix4x4 transform)
    {
        _shader.SetSurface(surface);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToBytes(surface.Tint);
        if (surface.Additive)
            Raylib.BeginBlendMode(BlendMode.Additive);
        Raylib.DrawMesh(mesh, _material, transform);
        if (surface.Additive)
            Raylib.EndBlendMode();
    }

    private static bool IsTranslucent(Material surface) => surface.Additive || surface.Tint.A < 0.999f;
}
