namespace Zorvane;

/// <summary>What an effect does once it has played.</summary>
public enum EffectEnd
{
    /// <summary>Switches itself off, ready for its next launch.</summary>
    Deactivate,

    /// <summary>A copy spawned at a hit: it leaves the scene, back to its pool if it came from one.</summary>
    Destroy,

    /// <summary>Stays as it is until something else switches it off.</summary>
    Hold,
}
