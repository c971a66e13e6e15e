/*
 * Checks the scalar, angle and rotation helpers at the edges of their input: fractions outside 0
 * to 1, ranges without width, angles beyond a full turn and directions that leave a rotation
 * undetermined.
 */
using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Maths;

public sealed class MathxTests
{
    [Theory]
    [InlineData(0f, 10f, -0.5f, 0f)]
    [InlineData(0f, 10f, 0f, 0f)]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    [InlineData(0f, 10f, 1f, 10f)]
    [InlineData(0f, 10f, 1.5f, 10f)]
    [InlineData(10f, -10f, 0.75f, -5f)]
    public void Lerp_clamps_its_fraction(float a, float b, float t, float expected)
    {
        Assert.Equal(expected, Mathx.Lerp(a, b, t), 5);
        Assert.Equal(new Vector3(expected), Mathx.Lerp(new Vector3(a), new Vector3(b), t));
    }

    /// <summary>
    /// The last case has no width; the answer must be 0, not the NaN of 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 2.5f, 0.25f)]
    [InlineData(0f, 10f, -3f, 0f)]
    [InlineData(0f, 10f, 13f, 1f)]
    [InlineData(5f, 5f, 5f, 0f)]
    public void InverseLerp_gives_the_clamped_fraction(float a, float b, float value, float expected)
    {
        Assert.Equal(expected, Mathx.InverseLerp(a, b, value), 5);
    }

    /// <summary>
    /// Zero is included and 360 is not: a full turn folds to 0.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-720f, 0f)]
    public void Wrap360_folds_any_angle_into_0_to_360(float degrees, float expected)
    {
        Assert.Equal(expected, Mathx.Wrap360(degrees), 4);
    }

    [Theory]
    [InlineData(95f, 10f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(-90f, 45f, 0f)]
    [InlineData(170f, 300f, 60f)]
    [InlineData(90f, 30f, 20f)]
    [InlineData(-90f, 200f, -40f)]
    public void Any_rotation_survives_a_trip_through_euler_angles(float pitch, float yaw, float roll)
    {
        var q = Mathx.FromEuler(new Vector3(pitch, yaw, roll));

        // Rotations are compared, not angles, since one rotation has several spellings: pitch 95°,
        // yaw 10° is also pitch 85°, yaw 190°, roll 180°.
        var back = Mathx.FromEuler(Mathx.ToEuler(q));

        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{q} came back as {back}.");
    }

    [Fact]
    public void LookRotation_straight_up_still_gives_a_valid_rotation_facing_up()
    {
        // Forward and up are parallel here, so their cross product is zero and can't supply a side
        // axis.
        var q = Mathx.LookRotation(Vector3.UnitY, Vector3.UnitY);

        Assert.Equal(1f, q.Length(), 4);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, q)) < 1e-4f);
        // A zero direction has nothing to face and gives the identity.
        Assert.Equal(Quaternion.Identity, Mathx.LookRotation(Vector3.Zero, Vector3.UnitY));
    }
}
