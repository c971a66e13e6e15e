using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>An arena's finished meshes, built once per process and placed again at every scene load.</summary>
internal sealed record ArenaDesign(string Name, IReadOnlyList<ArenaDesign.Piece> Pieces)
{
    /// <summary>One merged mesh of an arena and the material it is drawn with: one draw.</summary>
    public sealed record Piece(string Name, MeshData Mesh, Material Material);
}
