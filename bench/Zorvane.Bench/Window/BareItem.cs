using System.Numerics;
using Raylib_cs;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Bench.Window;

/// <summary>One draw of the bare picture: the mesh's name, its upload, surface and place, and its distance (squared) from the eye.</summary>
internal readonly record struct BareItem(string Name, Mesh Mesh, Material Surface, Matrix4x4 Transform, float Distance);
