namespace Zorvane.Platform.Physics;

/// <summary>
/// Which pairs of colliders may report each other: never two of the same <see cref="CollisionGroup"/> key, never
/// two of the same rigid body, and never two on layers set to ignore each other.
/// </summary>
public sealed class PhysicsFilter
{
    public const int LayerCount = 32;

    private readonly uint[] _ignored = new uint[LayerCount];

    public void IgnoreLayers(int first, int second, bool ignore = true)
    {
        Check(first);
        Check(second);
        Set(first, second, ignore);
        Set(second, first, ignore);
    }

    public bool AreLayersIgnored(int first, int second)
    {
        Check(first);
        Check(second);
        return (_ignored[first] & (1u << second)) != 0;
    }

    internal bool Allows(Collider a, Collider b)
    {
        if (a.Group is { } groupA && b.Group is { } groupB && groupA.Key == groupB.Key)
            return false;
        if (a.Body is not null && a.Body == b.Body)
            return false;
        return (_ignored[a.Layer] & (1u << b.Layer)) == 0;
    }

    private void Set(int row, int column, bool ignore)
    {
        if (ignore)
            _ignored[row] |= 1u << column;
        else
            _ignored[row] &= ~(1u << column);
    }

    private static void Check(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
    }
}
