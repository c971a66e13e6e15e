using System.Numerics;

namespace Zorvane.Toolkit.Geometry;

/// <summary>Placement matrices for <see cref="MeshBuilder"/> solids (row vectors: apply left to right).</summary>
public static class Place
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Mirror across the YZ plane: builds a right-hand part from its left-hand recipe.</summary>
    public static Matrix4x4 MirrorX { get; } = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    /// <summary>Turned by Euler degrees (yaw about Y, pitch about X, roll about Z, the engine's order), then moved.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 eulerDegrees) =>
        Matrix4x4.CreateFromQuaternion(Turn(eulerDegrees)) * Matrix4x4.CreateTranslation(position);

    /// <summary>Scaled, turned by Euler degrees, then moved.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 eulerDegrees, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * At(position, eulerDegrees);

    /// <summary>Origin at <paramref name="from"/>, local +Y pointing at <paramref name="to"/>; lengthwise solids span the two.</summary>
    public static Matrix4x4 Between(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(TurnUpTo(to - from)) * Matrix4x4.CreateTranslation(from);

    private static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegreesToRadians, degrees.X * DegreesToRadians, degrees.Z * DegreesToRadians);

    private static Quaternion TurnUpTo(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitY, d);
        if (dot > 0.99999f)
            return Quaternion.Identity;
        if (dot < -0.99999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, d));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
