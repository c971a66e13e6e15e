namespace Zorvane.Authoring.Arenas;

/// <summary>An arena's finished meshes, built once per process and placed again at every scene load.</summary>
internal sealed record ArenaDesign(string Name, IReadOnlyList<ArenaPiece> Pieces);
