using System.Numerics;
using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Ringside;

/// <summary>Short ways to key the scenery figures' clips: turns in Euler degrees from the unturned rest, and moves off the rest position.</summary>
internal static class ClipKeys
{
    public static ClipTrack Turn(string path, params (float Time, Vector3 Degrees)[] keys) =>
        new(path, TrackProperty.LocalRotation, [.. keys.Select(k => new TrackKey(k.Time, new Vector4(k.Degrees, 0f)))]);

    public static ClipTrack Shift(string path, params (float Time, Vector3 Offset)[] keys) =>
        new(path, TrackProperty.LocalOffset, [.. keys.Select(k => new TrackKey(k.Time, new Vector4(k.Offset, 0f)))]);

    public static Vector3 Deg(float pitch, float yaw, float roll) => new(pitch, yaw, roll);
}
