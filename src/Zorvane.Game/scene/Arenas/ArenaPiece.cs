using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>One merged mesh of an arena and the material it is drawn with: one draw.</summary>
internal sealed record ArenaPiece(string Name, MeshData Mesh, Material Material);
