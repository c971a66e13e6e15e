using Microsoft.Extensions.Logging;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Refuses mesh data the GPU must not be given (an index past the last vertex reads outside the buffer),
/// once per mesh and with one log line, so a bad model is missing from the picture instead of crashing it.
/// </summary>
internal sealed class MeshCheck
{
    private readonly Dictionary<MeshData, bool> _verdicts = new(ReferenceEqualityComparer.Instance);
    private readonly ILogger _log;

    public MeshCheck(ILogger log) => _log = log;

    public bool IsDrawable(MeshData mesh, bool skinned)
    {
        if (_verdicts.TryGetValue(mesh, out bool ok))
            return ok;
        string? problem = Problem(mesh, skinned);
        if (problem is not null)
            _log.LogError("Mesh '{Mesh}' is not drawn: {Problem}", mesh.Name, problem);
        _verdicts[mesh] = problem is null;
        return problem is null;
    }

    private static string? Problem(MeshData mesh, bool skinned)
    {
        if (mesh.VertexCount == 0 || mesh.Indices.Length == 0)
            return "it has no triangles";
        foreach (ushort index in mesh.Indices)
            if (index >= mesh.VertexCount)
                return $"index {index} is past its {mesh.VertexCount} vertices";
        if (skinned && mesh.BoneIndices is null)
            return "a skinned renderer needs bone indices";
        return null;
    }
}
