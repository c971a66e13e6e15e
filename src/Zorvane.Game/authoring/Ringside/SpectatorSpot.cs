using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>Where one front spectator stands (feet, in the arena's space), which way it faces, its size and its mesh.</summary>
internal sealed record SpectatorSpot(Vector3 Feet, Quaternion Facing, float Size, MeshData Mesh);
