namespace Zorvane.Platform.Core;

/// <summary>Frame times and the time scale. Real frame time is clamped so a hitch cannot skip the game ahead.</summary>
public sealed class Clock
{
    private float _timeScale = 1f;

    /// <summary>The longest real frame time the game will step in one frame.</summary>
    public float MaxDeltaTime { get; set; } = 0.1f;

    /// <summary>How fast game time runs; a negative or non-finite scale is refused and the one in force stays.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A time scale must be finite and not negative.");
            _timeScale = value;
        }
    }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled frame time of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started, as stepped (clamped frames included).</summary>
    public double UnscaledTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <param name="held">Game time stands still this frame (the game is suspended); real time goes on.</param>
    internal void Advance(float realDeltaTime, bool held = false)
    {
        float dt = float.IsFinite(realDeltaTime) ? Math.Clamp(realDeltaTime, 0f, MaxDeltaTime) : 0f;
        UnscaledDeltaTime = dt;
        DeltaTime = held ? 0f : dt * _timeScale;
        UnscaledTime += dt;
        Time += DeltaTime;
        FrameCount++;
    }
}
