using System.Numerics;

namespace Zorvane.Platform.Animation;

/// <summary>A value at a time; <see cref="Ease"/> shapes the way from this key to the next.</summary>
public readonly record struct TrackKey(float Time, Vector4 Value, Ease Ease = Ease.Smooth);
