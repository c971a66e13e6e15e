using System.Numerics;

namespace Zorvane.Platform.Maths;

/// <summary>Small numeric helpers the game leans on: clamped interpolation, degrees and Euler angles.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Sine of the pitch past which yaw and roll can no longer be told apart in floats.</summary>
    private const float GimbalLock = 0.999999f;

    public static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    /// <summary>Interpolation with t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Rotation from Euler angles in degrees: roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    /// <summary>Euler angles in degrees, each in [0, 360), matching <see cref="FromEuler"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sinPitch) >= GimbalLock)
        {
            // Looking straight up or down, yaw and roll turn about the same axis: put it all in yaw.
            float lockedYaw = MathF.Atan2(2f * (q.W * q.Y - q.X * q.Z), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            return new Vector3(Wrap360(MathF.CopySign(90f, sinPitch)), Wrap360(lockedYaw * Rad2Deg), 0f);
        }
        float pitch = MathF.Asin(sinPitch);
        float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap360(pitch * Rad2Deg), Wrap360(yaw * Rad2Deg), Wrap360(roll * Rad2Deg));
    }

    public static float Wrap360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    /// <summary>A rotation whose forward axis (+z) points along <paramref name="direction"/>, keeping +y up.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        Vector3 forward = Vector3.Normalize(direction);
        Vector3 right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
            right = Vector3.Cross(Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        Vector3 newUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            newUp.X, newUp.Y, newUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
