using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>Where one prisoner stands (feet, in the arena's space) and its mesh.</summary>
internal sealed record PrisonerSpot(Vector3 Feet, MeshData Mesh);
