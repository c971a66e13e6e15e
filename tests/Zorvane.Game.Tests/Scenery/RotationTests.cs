/*
 * Checks the orientation a prop reaches after one second against one computed by hand from axis,
 * speed and time scale. The theory builds a stage whose callback creates the prop, sets the
 * clock's scale, runs, then measures the angle between the two rotations. The prop starts tilted,
 * so a turn about a world axis would not pass for a turn about its own.
 */
using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>A turning prop over one real second, at its own pace and under the game's time scale.</summary>
public sealed class RotationTests
{
    private static readonly Quaternion Tilted = Mathx.FromEuler(new Vector3(20f, 35f, -10f));

    /// <summary>
    /// Degrees are speed × time scale × one second: 90 at scale 0.1 gives 9. A prop switched off
    /// must stay at 0 whatever its speed.
    /// </summary>
    public static TheoryData<Rotation.Rot, float, float, bool, float> Turns => new()
    {
        { Rotation.Rot.yAxis, 90f, 1f, true, 90f },
        { Rotation.Rot.xAxis, 90f, 1f, true, 90f },
        { Rotation.Rot.zAxis, -90f, 1f, true, -90f },
        { Rotation.Rot.yAxis, 90f, 0.1f, true, 9f },
        { Rotation.Rot.zAxis, 90f, 1f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_prop_turns_about_its_own_axis_by_its_speed_in_game_time(Rotation.Rot axis, float speed, float timeScale, bool turning, float degrees)
    {
        // Assigned inside the build callback, and read again only after the run.
        Rotation prop = null!;
        using var stage = new SceneryStage(scene =>
        {
            var obj = scene.CreateObject("Prop");
            obj.Transform.LocalRotation = Tilted;
            prop = obj.AddComponent<Rotation>();
            prop._rot = axis;
            prop._speed = speed;
            prop.IsRot(turning);
        });
        stage.Engine.Clock.TimeScale = timeScale;

        stage.Run(1f);

        var local = axis switch { Rotation.Rot.xAxis => Vector3.UnitX, Rotation.Rot.yAxis => Vector3.UnitY, _ => Vector3.UnitZ };
        // The turn stands on the right of the product, so it applies in the prop's local space,
        // before the tilt.
        var expected = Tilted * Quaternion.CreateFromAxisAngle(local, degrees * Mathx.Deg2Rad);
        // A quaternion and its negative are the same rotation, hence the absolute value. The clamp
        // keeps rounding just above 1 from making the arc cosine NaN.
        float off = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(expected, prop.Transform.LocalRotation)), 0f, 1f)) * Mathx.Rad2Deg;
        Assert.True(off < 0.5f, $"{off}° away from {degrees}° about its own {axis}.");
    }
}
