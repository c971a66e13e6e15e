/*
 * Packs key values into the Vector4 of a TrackKey and wraps keys into tracks for one property. The
 * two halves must match, and nothing here checks it: Value goes with Fade, Point with Move, Scale
 * with Grow and Tint with Colour.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>Short ways to write the keys of UI clips.</summary>
internal static class Keys
{
    public static TrackKey Value(float time, float value, Ease ease = Ease.Smooth) => new(time, new Vector4(value, 0f, 0f, 0f), ease);

    public static TrackKey Point(float time, float x, float y, Ease ease = Ease.Smooth) => new(time, new Vector4(x, y, 0f, 0f), ease);

    public static TrackKey Point(float time, Vector2 p, Ease ease = Ease.Smooth) => Point(time, p.X, p.Y, ease);

    /// <summary>
    /// Depth stays at 1, so a scale of 1.4 is stored as (1.4, 1.4, 1, 0).
    /// </summary>
    public static TrackKey Scale(float time, float scale, Ease ease = Ease.Smooth) => new(time, new Vector4(scale, scale, 1f, 0f), ease);

    public static TrackKey Tint(float time, Color color, Ease ease = Ease.Smooth) => new(time, new Vector4(color.R, color.G, color.B, color.A), ease);

    /// <summary>
    /// The path names the child to animate, such as "Text"; an empty path means the animated object
    /// itself.
    /// </summary>
    public static ClipTrack Move(string path, params TrackKey[] keys) => new(path, TrackProperty.AnchoredPosition, keys);

    public static ClipTrack Fade(string path, params TrackKey[] keys) => new(path, TrackProperty.Alpha, keys);

    public static ClipTrack Grow(string path, params TrackKey[] keys) => new(path, TrackProperty.LocalScale, keys);

    public static ClipTrack Colour(string path, params TrackKey[] keys) => new(path, TrackProperty.Color, keys);
}
