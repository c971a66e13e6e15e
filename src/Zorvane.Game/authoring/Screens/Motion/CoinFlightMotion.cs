using System.Numerics;
using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>
/// Coins flying from a payout to the coin total on the win and lose screens. Both screens lay the flight out
/// alike, so the points here are in the flight box's own units. Each flight holds its last key when done and
/// has no way out, because the game polls the state's normalised time to pay the coins as they land.
/// </summary>
internal static class CoinFlightMotion
{
    public const string Idle = "Idle";
    public const float Length = 1.2f;
    public const float CoinSize = 44f;

    public static readonly Vector2 Start = new(242f, 126f);
    public static readonly Vector2 End = new(362f, 28f);
    public static readonly string[] CoinNames = ["Coin0", "Coin1", "Coin2", "Coin3", "Coin4"];
    public static readonly string[] Flights = ["CoinAnimation0", "CoinAnimation1", "CoinAnimation2", "CoinAnimation3"];

    private const float FirstStart = 0.05f;
    private const float FlightTime = 0.55f;

    private static readonly (int Coins, float Spacing, float Bulge, bool Alternate)[] Variants =
    [
        (4, 0.1f, -60f, false),
        (5, 0.09f, 60f, false),
        (5, 0.08f, -110f, false),
        (5, 0.07f, 70f, true),
    ];

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var states = new List<AnimationState> { new(Idle) };
        for (int v = 0; v < Variants.Length; v++)
            states.Add(new AnimationState(Flights[v], Flight(v)));
        return new AnimationController("CoinFlight", [], states);
    }

    private static AnimationClip Flight(int variant)
    {
        var (coins, spacing, bulge, alternate) = Variants[variant];
        var tracks = new List<ClipTrack>();
        for (int c = 0; c < coins; c++)
        {
            float start = FirstStart + c * spacing;
            float side = alternate && c % 2 == 1 ? -1f : 1f;
            tracks.AddRange(Coin(CoinNames[c], start, bulge * side));
        }
        return new AnimationClip(Flights[variant], Length, tracks);
    }

    private static IEnumerable<ClipTrack> Coin(string path, float start, float bulge)
    {
        yield return Keys.Fade(path,
            Keys.Value(0f, 0f, Ease.Step),
            Keys.Value(start, 1f, Ease.Linear),
            Keys.Value(start + FlightTime - 0.05f, 1f, Ease.Linear),
            Keys.Value(start + FlightTime + 0.03f, 0f));
        yield return Keys.Grow(path, Keys.Scale(start, 0.6f), Keys.Scale(start + 0.25f, 1.15f), Keys.Scale(start + FlightTime, 0.8f));
        yield return Keys.Move(path, Arc(start, bulge));
    }

    /// <summary>Keys along a curve that bows <paramref name="bulge"/> units to the side of the straight path, easing in and out.</summary>
    private static TrackKey[] Arc(float start, float bulge)
    {
        var along = End - Start;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var control = (Start + End) / 2f + side * (2f * bulge);
        const int steps = 4;
        var keys = new TrackKey[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float u = t * t * (3f - 2f * t);
            var p = (1f - u) * (1f - u) * Start + 2f * (1f - u) * u * control + u * u * End;
            keys[i] = Keys.Point(start + FlightTime * t, p, Ease.Linear);
        }
        return keys;
    }
}
