/*
 * Checks how clip tracks turn keys into values on an object: interpolation, easing, rotation,
 * looping, paths and failed binding. OneTrack makes a one-second clip with two keys, so seconds
 * played equal the fraction of the clip; a MachineRig runs it on a body, and the test reads the
 * property back after a set time.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;
using static Zorvane.Platform.Tests.Animation.MachineRig;

namespace Zorvane.Platform.Tests.Animation;

public sealed class AnimatedPropertiesTests
{
    /// <summary>
    /// The ease sits on the first key because a key shapes the stretch that follows it. An empty
    /// path aims the track at the body itself.
    /// </summary>
    private static AnimationController OneTrack(TrackProperty property, Vector4 from, Vector4 to, Ease ease = Ease.Linear, string path = "", bool loop = false) =>
        Controller([], null, new AnimationState("Pop", new AnimationClip("pop", 1f,
            [new ClipTrack(path, property, new TrackKey(0f, from, ease), new TrackKey(1f, to))]), loop));

    /// <summary>
    /// Gives the body a UiRect and an Image, which the anchored position, alpha, fill and colour
    /// tracks need as targets.
    /// </summary>
    private static MachineRig Widget(AnimationController controller) => new(controller, body =>
    {
        body.AddComponent<UiRect>();
        body.AddComponent<Image>();
    });

    [Theory]
    [InlineData(TrackProperty.LocalPosition, 0f, 10f, 5f)]
    [InlineData(TrackProperty.LocalScale, 1f, 3f, 2f)]
    [InlineData(TrackProperty.AnchoredPosition, -100f, 100f, 0f)]
    [InlineData(TrackProperty.Alpha, 0f, 1f, 0.5f)]
    [InlineData(TrackProperty.FillAmount, 1f, 0f, 0.5f)]
    [InlineData(TrackProperty.Color, 0f, 1f, 0.5f)]
    public void A_track_moves_its_property_from_key_to_key(TrackProperty property, float from, float to, float halfway)
    {
        var rig = Widget(OneTrack(property, new Vector4(from), new Vector4(to)));

        rig.Engine.RunFor(0.5f);
        Assert.Equal(halfway, Read(rig.Body, property), 3);

        // Brings the total to 1.5 seconds, past the end of the clip, so this also shows that the
        // last key's value is held.
        rig.Engine.RunFor(1f);
        Assert.Equal(to, Read(rig.Body, property), 3);
    }

    /// <summary>
    /// The curve runs from 0 to 1, so the expected value is the eased fraction itself: In gives 0.5
    /// squared, 0.25, and Out gives 1 - 0.25 = 0.75. Smooth equals Linear at the middle, so its
    /// second row tells them apart: 3 × 0.0625 - 2 × 0.015625 = 0.15625. Step stays at the first
    /// key until the next is reached.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Step, 0.75f, 0f)]
    [InlineData(Ease.In, 0.5f, 0.25f)]
    [InlineData(Ease.Out, 0.5f, 0.75f)]
    [InlineData(Ease.Smooth, 0.5f, 0.5f)]
    [InlineData(Ease.Smooth, 0.25f, 0.15625f)]
    public void The_ease_of_a_key_shapes_the_way_to_the_next_one(Ease ease, float at, float expected)
    {
        var rig = Widget(OneTrack(TrackProperty.LocalPosition, Vector4.Zero, new Vector4(1f), ease));

        rig.Engine.RunFor(at);

        Assert.Equal(expected, rig.Body.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Rotations_keyed_in_degrees_turn_through_the_short_way()
    {
        var rig = Widget(OneTrack(TrackProperty.LocalRotation, Vector4.Zero, new Vector4(0f, 90f, 0f, 0f)));

        rig.Engine.RunFor(0.5f);

        Assert.Equal(45f, rig.Body.Transform.LocalEulerAngles.Y, 2);
    }

    /// <summary>
    /// After 2.25 seconds the looping clip is a quarter into its third round and reads 0.25, while
    /// the other stays at 1.
    /// </summary>
    [Fact]
    public void A_looping_track_starts_over_and_one_that_plays_once_holds_its_last_key()
    {
        var looping = Widget(OneTrack(TrackProperty.LocalPosition, Vector4.Zero, new Vector4(1f), loop: true));
        var once = Widget(OneTrack(TrackProperty.LocalPosition, Vector4.Zero, new Vector4(1f)));

        looping.Engine.RunFor(2.25f);
        once.Engine.RunFor(2.25f);

        Assert.Equal(0.25f, looping.Body.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, once.Body.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Tracks_follow_their_path_to_a_descendant()
    {
        var rig = new MachineRig(OneTrack(TrackProperty.LocalPosition, Vector4.Zero, new Vector4(2f), path: "Hips/Spine"), body =>
            body.Scene.CreateObject("Spine", body.Scene.CreateObject("Hips", body)));

        rig.Engine.RunFor(1f);

        Assert.Equal(new Vector3(2f), rig.Body.FindChild("Hips")!.FindChild("Spine")!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, rig.Body.Transform.LocalPosition);
    }

    /// <summary>
    /// The body here has a "Hips" child but no UiRect or Image. The first row fails on the path,
    /// the others on the missing component. The failure does not leave the constructor as an
    /// exception; it is collected in the engine's errors and leaves the machine unbound.
    /// </summary>
    [Theory]
    [InlineData(TrackProperty.LocalPosition, "Hips/Missing")]
    [InlineData(TrackProperty.Alpha, "")]
    [InlineData(TrackProperty.FillAmount, "")]
    [InlineData(TrackProperty.Color, "")]
    public void A_track_whose_target_or_property_is_missing_fails_loudly_when_the_machine_is_created(TrackProperty property, string path)
    {
        var rig = new MachineRig(OneTrack(property, Vector4.Zero, Vector4.One, path: path), body => body.Scene.CreateObject("Hips", body));

        Assert.Single(rig.Engine.Errors);
        Assert.False(rig.Machine.IsBound);
    }

    /// <summary>
    /// One component stands for the whole value, since the tracks read this way carry the same
    /// number in all four. The last arm takes any property not named above as the colour, so a new
    /// property needs its own arm.
    /// </summary>
    private static float Read(SceneObject body, TrackProperty property) => property switch
    {
        TrackProperty.LocalPosition => body.Transform.LocalPosition.X,
        TrackProperty.LocalScale => body.Transform.LocalScale.Y,
        TrackProperty.AnchoredPosition => body.GetComponent<UiRect>()!.AnchoredPosition.Y,
        TrackProperty.Alpha => body.GetComponent<UiRect>()!.Alpha,
        TrackProperty.FillAmount => body.GetComponent<Image>()!.FillAmount,
        _ => body.GetComponent<Image>()!.Color.G,
    };
}
