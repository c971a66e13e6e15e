using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A skin slot per live skinned renderer. When a scene is unloaded its slots go back to a pool by mesh, so the
/// fighters of the next scene reuse the GPU meshes instead of uploading new ones.
/// </summary>
internal sealed class SkinCache : IDisposable
{
    private readonly Dictionary<SkinnedMeshRenderer, SkinSlot> _slots = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<MeshData, Stack<SkinSlot>> _spare = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SkinnedMeshRenderer> _warned = new(ReferenceEqualityComparer.Instance);
    private readonly MeshCheck _check;
    private readonly ILogger _log;

    public SkinCache(MeshCheck check, ILogger log)
    {
        _check = check;
        _log = log;
    }

    /// <summary>Returns every slot to the pool; call when the scene changes.</summary>
    public void ReleaseAll()
    {
        foreach (var slot in _slots.Values)
            Spare(slot);
        _slots.Clear();
        _warned.Clear();
    }

    /// <summary>The renderer's slot, or null when its mesh cannot be drawn with its bones.</summary>
    public SkinSlot? SlotFor(SkinnedMeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh || !_check.IsDrawable(mesh, skinned: true))
            return null;
        if (!_slots.TryGetValue(renderer, out var slot) || slot.Source != mesh)
            slot = Assign(renderer, mesh, slot);
        if (renderer.Bones.Length >= slot.BonesNeeded)
            return slot;
        if (_warned.Add(renderer))
            _log.LogError("Skinned mesh '{Mesh}' on '{Owner}' needs {Needed} bones but has {Count}; not drawn",
                mesh.Name, renderer.Owner.Name, slot.BonesNeeded, renderer.Bones.Length);
        return null;
    }

    public void Dispose()
    {
        ReleaseAll();
        foreach (var stack in _spare.Values)
            foreach (var slot in stack)
                Raylib.UnloadMesh(slot.Mesh);
        _spare.Clear();
    }

    private SkinSlot Assign(SkinnedMeshRenderer renderer, MeshData mesh, SkinSlot? previous)
    {
        if (previous is not null)
            Spare(previous);
        var slot = _spare.TryGetValue(mesh, out var stack) && stack.Count > 0 ? stack.Pop() : new SkinSlot(mesh);
        _slots[renderer] = slot;
        return slot;
    }

    private void Spare(SkinSlot slot)
    {
        if (!_spare.TryGetValue(slot.Source, out var stack))
            _spare[slot.Source] = stack = new Stack<SkinSlot>();
        stack.Push(slot);
    }
}
