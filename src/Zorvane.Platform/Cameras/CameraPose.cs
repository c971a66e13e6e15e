using System.Numerics;

namespace Zorvane.Platform.Cameras;

/// <summary>Where a camera is, where it looks and how wide it sees (vertical field of view in degrees).</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The camera's right, as the window draws it: forward × up, right-handed.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Forward, Up));

    /// <summary>The picture's axes, unit length and square to each other: right (forward × up), up and forward.</summary>
    public (Vector3 Right, Vector3 Up, Vector3 Forward) Basis
    {
        get
        {
            var forward = Vector3.Normalize(Forward);
            var right = Right;
            return (right, Vector3.Cross(right, forward), forward);
        }
    }

    /// <summary>Half the picture's height at one unit of depth: the tangent of half the vertical field of view.</summary>
    public float TanHalfFov => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>
    /// Where a world point lands in the picture, with the window's perspective (the vertical field of view, the
    /// picture's width over its height): 0..1 from the left and from the top, inside the picture. False behind the camera.
    /// </summary>
    public bool TryProject(Vector3 point, float aspect, out Vector2 viewport)
    {
        var (right, up, forward) = Basis;
        var offset = point - Position;
        float depth = Vector3.Dot(offset, forward);
        float tanHalf = TanHalfFov;
        viewport = default;
        if (depth <= 0f)
            return false;
        float x = Vector3.Dot(offset, right) / (depth * tanHalf * aspect);
        float y = Vector3.Dot(offset, up) / (depth * tanHalf);
        viewport = new Vector2((x + 1f) / 2f, (1f - y) / 2f);
        return true;
    }

    public static CameraPose Lerp(CameraPose a, CameraPose b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t),
        a.FieldOfView + (b.FieldOfView - a.FieldOfView) * t);
}
