using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Draws the scene's live renderers from the camera: one draw per mesh renderer, one per skinned fighter,
/// opaque surfaces first and see-through ones after them.
/// </summary>
/// <remarks>
/// The engine's transforms are left-handed (right = up × forward), the window library's are right-handed, so the
/// projection mirrors x: the camera's right is then the screen's right. Mirroring turns the meshes' outward faces
/// (counter-clockwise by the right-hand rule) clockwise on screen, so front faces are culled instead of back ones.
/// </remarks>
internal sealed unsafe class WorldPass : IDisposable
{
    private const int CullFrontFaces = 0;
    private const int CullBackFaces = 1;
    private static readonly Material Plain = new("plain", Color.White);

    private readonly LitShader _shader = new();
    private readonly MeshCache _meshes;
    private readonly SkinCache _skins;
    private Raylib_cs.Material _material;

    public WorldPass(MeshCache meshes, SkinCache skins)
    {
        _meshes = meshes;
        _skins = skins;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Draws the frame's renderers; returns the number of draw calls.</summary>
    public int Draw(SceneScan scan, Lighting lighting, Color fog, in CameraView view)
    {
        Raylib.BeginMode3D(view.Camera);
        MirrorProjection();
        Rlgl.SetCullFace(CullFrontFaces);
        _shader.SetFrame(lighting, view.Position, fog);
        int draws = DrawAll(scan, translucent: false) + DrawAll(scan, translucent: true);
        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBackFaces);
        return draws;
    }

    public void Dispose() => Raylib.UnloadMaterial(_material);

    /// <summary>Negates clip-space x: the first row of the projection in the library's column-vector convention.</summary>
    private static void MirrorProjection()
    {
        var p = Rlgl.GetMatrixProjection();
        p.M11 = -p.M11;
        p.M12 = -p.M12;
        p.M13 = -p.M13;
        p.M14 = -p.M14;
        Rlgl.SetMatrixProjection(p);
    }

    private int DrawAll(SceneScan scan, bool translucent)
    {
        int draws = 0;
        foreach (var renderer in scan.Meshes)
        {
            var surface = renderer.Material ?? Plain;
            if (IsTranslucent(surface) != translucent || !_meshes.TryGet(renderer.Mesh!, out var mesh))
                continue;
            // The library keeps translation in the last column, System.Numerics in the last row.
            DrawOne(mesh, surface, Matrix4x4.Transpose(renderer.Transform.WorldMatrix));
            draws++;
        }
        foreach (var renderer in scan.Skinned)
        {
            var surface = renderer.Material ?? Plain;
            if (IsTranslucent(surface) != translucent || _skins.SlotFor(renderer) is not { } slot)
                continue;
            slot.Update(renderer);
            DrawOne(slot.Mesh, surface, Matrix4x4.Identity);
            draws++;
        }
        return draws;
    }

    private void DrawOne(Mesh mesh, Material surface, Matrix4x4 transform)
    {
        _shader.SetSurface(surface);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToBytes(surface.Tint);
        Raylib.DrawMesh(mesh, _material, transform);
    }

    private static bool IsTranslucent(Material surface) => surface.Tint.A < 0.999f;
}
