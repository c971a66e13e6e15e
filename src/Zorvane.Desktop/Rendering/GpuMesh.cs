using System.Numerics;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// An uploaded mesh with the centre and radius of a sphere round it in its own space, for ordering draws by
/// distance and for leaving out what the camera cannot see, and its faces large enough to hide the sky.
/// </summary>
internal readonly record struct GpuMesh(Mesh Mesh, Vector3 Center, float Radius, OccluderFace[] Occluders);
