using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Physics;

/// <summary>
/// A volume that follows its object's world placement and reports touches: a trigger reports entries, a solid
/// collider reports collisions when a rigid body is involved. It takes part while it is live (enabled, on an
/// object active in the hierarchy).
/// </summary>
public abstract class Collider : Component
{
    private int _layer;
    private Vector3 _previousCenter;
    private bool _hasPrevious;

    public bool IsTrigger { get; set; }

    /// <summary>One of <see cref="PhysicsFilter.LayerCount"/> layers; the filter can ignore pairs of layers.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, PhysicsFilter.LayerCount);
            _layer = value;
        }
    }

    /// <summary>The tag of the collider's own object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The nearest rigid body on the collider's object or an ancestor.</summary>
    public RigidBody? AttachedBody => Owner.GetComponentInParent<RigidBody>();

    /// <summary>The axis-aligned box around the volume where it stands now.</summary>
    public Bounds Bounds => BuildShape().Bounds;

    internal int Id { get; private set; }

    /// <summary>Became live since the last step: each of its touches is new, even one that was already there.</summary>
    internal bool IsFresh { get; private set; }

    internal MovedShape Pose { get; private set; }
    internal RigidBody? Body { get; private set; }
    internal CollisionGroup? Group { get; private set; }

    /// <summary>The object's world scale along its own axes, as far as a rotation and a scale can express it.</summary>
    private protected Vector3 WorldScale
    {
        get
        {
            var m = Transform.WorldMatrix;
            return new Vector3(
                new Vector3(m.M11, m.M12, m.M13).Length(),
                new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    internal abstract WorldShape BuildShape();

    /// <summary>A collider new to the steps starts its path where it stands, before velocities move the bodies.</summary>
    internal void StartPath()
    {
        if (_hasPrevious)
            return;
        _previousCenter = BuildShape().Center;
        _hasPrevious = true;
    }

    /// <summary>Takes the collider's place, body and group for a step. Only a body's travel counts as a path.</summary>
    internal void Capture()
    {
        var shape = BuildShape();
        Body = AttachedBody;
        Group = Owner.GetComponentInParent<CollisionGroup>();
        var motion = Body is not null ? shape.Center - _previousCenter : Vector3.Zero;
        Pose = new MovedShape(shape, motion);
    }

    /// <summary>Ends the collider's part in a step: where it stands now is where its next path starts.</summary>
    internal void Settle()
    {
        _previousCenter = Pose.Shape.Center;
        IsFresh = false;
    }

    /// <summary>A collider switched on, activated or copied starts afresh: no old touches, no path from where it was.</summary>
    protected override void OnEnabled()
    {
        IsFresh = true;
        _hasPrevious = false;
    }

    public override string ToString() => $"{GetType().Name} on '{Owner.Name}'";

    internal override void Register(Scene scene) => Id = scene.Systems.Physics.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Physics.Remove(this);
}
