using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Core;

/// <summary>Placement of a scene object relative to its parent; world values are derived and cached.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _dirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;
    public string Name => Owner.Name;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathx.ToEuler(_localRotation);
        set => LocalRotation = Mathx.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_dirty)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(_localScale)
                    * Matrix4x4.CreateFromQuaternion(_localRotation)
                    * Matrix4x4.CreateTranslation(_localPosition);
                _world = Parent is { } parent ? local * parent.WorldMatrix : local;
                _dirty = false;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? Vector3.Transform(value, Inverse(parent.WorldMatrix)) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? Quaternion.Normalize(parent.Rotation * _localRotation) : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    /// <summary>The object's own right: facing +Z with +Y up in a right-handed frame, that is its −X axis.</summary>
    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = _localRotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(localAxis), degrees * Mathx.Deg2Rad);

    /// <summary>Turns the forward axis towards a world point, keeping world up.</summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Mathx.LookRotation(worldPoint - Position, Vector3.UnitY);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>World lengths of the object's own unit axes: its size, as far as the parents' scales allow one.</summary>
    internal Vector3 WorldSize
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(
                new Vector3(m.M11, m.M12, m.M13).Length(),
                new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    /// <summary>Picks the local scale that gives this world size under the current parents, keeping the mirroring of <paramref name="signsOf"/>.</summary>
    internal void SetWorldSize(Vector3 size, Vector3 signsOf)
    {
        LocalScale = Vector3.One;
        var stretch = Vector3.Max(WorldSize, new Vector3(1e-6f));
        var signs = new Vector3(MathF.CopySign(1f, signsOf.X), MathF.CopySign(1f, signsOf.Y), MathF.CopySign(1f, signsOf.Z));
        LocalScale = size / stretch * signs;
    }

    internal void MarkDirty()
    {
        if (_dirty)
            return;
        _dirty = true;
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.MarkDirty();
    }

    internal void ParentChanged()
    {
        _dirty = false;
        MarkDirty();
    }

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;
}
