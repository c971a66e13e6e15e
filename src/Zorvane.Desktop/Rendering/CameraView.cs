using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Maths;

namespace Zorvane.Desktop.Rendering;

/// <summary>The live camera pose as the window library's camera, with the basis the sky needs.</summary>
internal readonly struct CameraView
{
    /// <summary>Where the picture is taken from when the scene has no live brain: a little back from the origin, looking at it.</summary>
    public static readonly CameraPose Fallback = new(new Vector3(0f, 2f, -10f),
        Mathx.LookRotation(new Vector3(0f, -1f, 10f), Vector3.UnitY), 40f);

    private CameraView(CameraPose pose, float aspect)
    {
        Position = pose.Position;
        (Right, Up, Forward) = pose.Basis;
        TanHalfFov = pose.TanHalfFov;
        Aspect = aspect;
        Camera = new Camera3D(Position, Position + Forward, Up, pose.FieldOfView, CameraProjection.Perspective);
    }

    public Vector3 Position { get; }
    public Vector3 Forward { get; }
    public Vector3 Up { get; }
    public Vector3 Right { get; }
    public float TanHalfFov { get; }
    public float Aspect { get; }
    public Camera3D Camera { get; }

    /// <summary>Whether a sphere reaches into the view: software drawing pays for every vertex sent, seen or not.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var d = center - Position;
        float z = Vector3.Dot(d, Forward);
        if (z < -radius)
            return false;
        float tanX = TanHalfFov * Aspect;
        float tanY = TanHalfFov;
        float x = MathF.Abs(Vector3.Dot(d, Right));
        float y = MathF.Abs(Vector3.Dot(d, Up));
        return x - z * tanX <= radius * MathF.Sqrt(1f + tanX * tanX) && y - z * tanY <= radius * MathF.Sqrt(1f + tanY * tanY);
    }

    public static CameraView From(CameraPose pose, Vector2 screen) => new(pose, screen.Y > 0f ? screen.X / screen.Y : 16f / 9f);
}
