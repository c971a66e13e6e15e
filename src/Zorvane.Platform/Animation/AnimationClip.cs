/*
 * Holds one clip's length, tracks and events, copied at construction, for the animation machine to
 * read.
 */
namespace Zorvane.Platform.Animation;

/// <summary>Authored motion: tracks of keyed properties and events at set times.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, IEnumerable<ClipTrack> tracks, IEnumerable<ClipEvent>? events = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Tracks = [.. tracks];
        // The sort is stable, so events sharing a time keep the order they were given in.
        Events = [.. (events ?? []).OrderBy(e => e.Time)];
    }

    public string Name { get; }
    public float Length { get; }
    public IReadOnlyList<ClipTrack> Tracks { get; }
    public IReadOnlyList<ClipEvent> Events { get; }
}
