namespace Zorvane;

/// <summary>What an effect does once it has played.</summary>
public enum EffectEnd
{
    /// <summary>Switches itself off, ready for its next launch.</summary>
    Deactivate,

    /// <summary>A copy made at a hit: it removes itself.</summary>
    Destroy,

    /// <summary>Stays as it is until something else switches it off.</summary>
    Hold,
}
