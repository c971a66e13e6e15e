using System.Numerics;

namespace Zorvane.Platform.Core;

/// <summary>
/// The copies of one template a scene keeps for reuse: an effect made again and again is copied once and then
/// made again in place, so a bout allocates nothing for it.
/// </summary>
internal sealed class CopyPool
{
    private readonly SceneObject _template;
    private readonly Stack<CopyParts> _resting = new();

    public CopyPool(SceneObject template) => _template = template;

    public SceneObject Take(Scene scene, Vector3 position, Quaternion rotation)
    {
        if (_resting.TryPop(out var parts))
        {
            parts.Root.Resting = false;
            SceneCloner.Renew(scene, parts, position, rotation);
            return parts.Root;
        }
        var copy = SceneCloner.Copy(scene, _template, position, rotation);
        copy.Root.Pooled = (this, copy);
        return copy.Root;
    }

    public void Rest(CopyParts parts)
    {
        parts.Root.Resting = true;
        _resting.Push(parts);
    }

    /// <summary>The scene is unloading: copies at rest are outside it, so they end here.</summary>
    public void EndResting()
    {
        foreach (var parts in _resting)
            parts.Root.MarkDestroyed();
    }
}
