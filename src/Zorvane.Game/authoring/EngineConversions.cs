/*
 * Turns a mesh builder or a sprite canvas into the engine's MeshData or Sprite; Build is the
 * shortcut the arenas and effects end with, going through ToArrays and then ToMeshData.
 */
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Geometry;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring;

/// <summary>Hands what the toolkits make to the engine: meshes and pictures.</summary>
internal static class EngineConversions
{
    public static MeshData Build(this MeshBuilder builder, string name) => builder.ToArrays(name).ToMeshData();

    public static MeshData ToMeshData(this MeshArrays mesh) =>
        new(mesh.Name, mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices, mesh.BoneIndices);

    public static Sprite ToSprite(this SpriteCanvas canvas, string name) => new(name, canvas.Width, canvas.Height, canvas.ToPixels());
}
