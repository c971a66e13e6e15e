namespace Zorvane.Platform.Core;

/// <summary>What a timed sequence waits for before it goes on: one frame, or seconds of scaled game time.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Seconds = seconds;

    /// <summary>Seconds of scaled time to wait; negative means "until the next frame".</summary>
    public float Seconds { get; }

    public bool IsNextFrame => Seconds < 0f;

    public static Wait Frame => new(-1f);

    public static Wait For(float seconds) => new(MathF.Max(0f, seconds));
}
