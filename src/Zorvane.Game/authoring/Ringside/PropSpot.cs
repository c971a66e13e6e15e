using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>A turning prop: where its pivot sits in the arena's space, what it is drawn with, and how it turns.</summary>
internal sealed record PropSpot(string Name, Vector3 Pivot, MeshData Mesh, Material Material, Rotation.Rot Axis, float Speed);
