using System.Numerics;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>An uploaded mesh and the centre of its bounds in its own space, for ordering draws by distance.</summary>
internal readonly record struct GpuMesh(Mesh Mesh, Vector3 Center);
