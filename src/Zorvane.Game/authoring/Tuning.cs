using System.Numerics;

namespace Zorvane.Authoring;

/// <summary>Every tuning value the scene sets, in one place for the designers.</summary>
public static class Tuning
{
    /// <summary>Time scale during the knock-out is 1 / this, for one real second.</summary>
    public const float SlowMotion = 10f;

    /// <summary>Base pace of the computer fighter (seconds between attacks), reduced as levels rise.</summary>
    public const float ComputerWaitForAction = 7f;

    public static readonly Vector3 PlayerStart = new(-1.6f, 0f, 0f);
    public static readonly Vector3 ComputerStart = new(1.6f, 0f, 0f);

    /// <summary>Added to the fighters' centre to place the gameplay camera.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 1.9f, 12f);
    public const float CameraAimDrop = 0.95f;
    public const float MaxZoom = 150f;
    public const float MinZoom = 10f;
    public const float ZoomLimiter = 50f;
    public const float StartFieldOfView = 20f;

    /// <summary>The brain's blend before the code sets its own; it shapes the boss reveal.</summary>
    public const float StartBlendTime = 1.2f;

    /// <summary>Coin price of each fighter of the roster, by fighter index.</summary>
    public static readonly int[] CharacterPrice = [0, 600, 900, 1400, 2000, 2800, 3600, 4500];

    /// <summary>Rewarded videos that unlock each fighter instead of coins.</summary>
    public static readonly int[] VideosToUnlock = [1, 2, 2, 3, 3, 4, 4, 5];

    public const float MusicVolume = 0.32f;
    public const float EffectsVolume = 0.8f;
    public const float CrowdVolume = 0.6f;
    public const float CrowdAmbienceVolume = 0.22f;
    public const float FallVolume = 0.5f;

    /// <summary>Length of the card scroll in seconds.</summary>
    public const float ScrollDuration = 3.2f;

    /// <summary>Fireball flight in units per frame (it is not scaled by the frame time).</summary>
    public const float FireBallSpeed = 0.2f;

    /// <summary>Thrown knife: units per second, and its spin in degrees per second.</summary>
    public const float KnifeSpeed = 14f;
    public const float KnifeSpin = 1080f;
}
