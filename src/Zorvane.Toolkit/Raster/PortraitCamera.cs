using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>A pinhole camera on a square picture: world points to camera space, camera space to pixels.</summary>
public sealed class PortraitCamera
{
    private readonly Vector3 _eye;
    private readonly float _focal;

    /// <summary>A camera at <paramref name="eye"/> looking at <paramref name="target"/> (world Y is up), seeing <paramref name="fieldOfViewDegrees"/> across.</summary>
    public PortraitCamera(Vector3 eye, Vector3 target, float fieldOfViewDegrees)
    {
        _eye = eye;
        Forward = Vector3.Normalize(target - eye);
        var up = MathF.Abs(Forward.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        Right = Vector3.Normalize(Vector3.Cross(Forward, up));
        Up = Vector3.Cross(Right, Forward);
        _focal = 1f / MathF.Tan(Angles.Rad(fieldOfViewDegrees) / 2f);
    }

    public Vector3 Forward { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }

    /// <summary>Nothing nearer than this is drawn; triangles reaching closer are cut at it.</summary>
    public static float Near => 0.01f;

    public Vector3 ToView(Vector3 world)
    {
        var d = world - _eye;
        return new Vector3(Vector3.Dot(d, Right), Vector3.Dot(d, Up), Vector3.Dot(d, Forward));
    }

    /// <summary>The pixel position on a picture <paramref name="size"/> wide whose centre is the camera axis.</summary>
    public Vector2 ToPixel(Vector3 view, int size)
    {
        float half = size / 2f;
        return new Vector2(half + view.X / view.Z * _focal * half, half - view.Y / view.Z * _focal * half);
    }
}
