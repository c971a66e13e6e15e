using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// The ring's rules for the two fighters: they stay on the fight line inside the ring, face each other and
/// never pass through one another; between moves they drift back to their fighting distance.
/// </summary>
public sealed class FighterSpacing : Component
{
    public Transform Player { get; set; } = null!;
    public Transform Computer { get; set; } = null!;

    /// <summary>Half the length of the fight line along x.</summary>
    public float RingHalfLength { get; set; }

    /// <summary>Closest the two bodies' centres may come.</summary>
    public float MinimumGap { get; set; }

    /// <summary>The distance they settle at between moves.</summary>
    public float RestGap { get; set; }

    /// <summary>How fast (units per second) they drift back to the resting distance.</summary>
    public float Drift { get; set; }

    /// <summary>True while a fighter is busy and must not be drifted.</summary>
    public Func<bool> IsBusy { get; set; } = static () => false;

    protected override void OnAfterFrame()
    {
        var p = Player.Position;
        var c = Computer.Position;
        p.X = Math.Clamp(p.X, -RingHalfLength, RingHalfLength - MinimumGap);
        c.X = Math.Clamp(c.X, -RingHalfLength + MinimumGap, RingHalfLength);
        if (c.X - p.X < MinimumGap)
        {
            float middle = (p.X + c.X) / 2f;
            p.X = middle - MinimumGap / 2f;
            c.X = middle + MinimumGap / 2f;
        }
        else if (!IsBusy())
        {
            float gap = c.X - p.X;
            float step = MathF.Min(MathF.Abs(gap - RestGap) / 2f, Drift * Time.DeltaTime) * MathF.Sign(RestGap - gap);
            p.X -= step;
            c.X += step;
        }
        Player.Position = new Vector3(p.X, p.Y, 0f);
        Computer.Position = new Vector3(c.X, c.Y, 0f);
        Player.Rotation = FacingX(+1f);
        Computer.Rotation = FacingX(-1f);
    }

    private static Quaternion FacingX(float direction) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, direction * MathF.PI / 2f);
}
