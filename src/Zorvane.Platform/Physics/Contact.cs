using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>A new touch between two solid colliders, as seen from one side of it.</summary>
public readonly struct Contact
{
    internal Contact(Collider self, Collider other, Vector3 point)
    {
        This = self;
        Other = other;
        Point = point;
    }

    /// <summary>The collider on the receiving side.</summary>
    public Collider This { get; }

    /// <summary>The collider it touched.</summary>
    public Collider Other { get; }

    /// <summary>A world point both volumes reach, where they first touched in the step.</summary>
    public Vector3 Point { get; }
}
