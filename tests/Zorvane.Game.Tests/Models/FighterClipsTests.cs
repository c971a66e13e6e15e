/*
 * Checks the idle animation on every fighter model and the helpers that build clips from poses.
 * The model tests pose a fighter at a given time, skin its mesh and measure the resulting
 * vertices, so they judge what is seen and not just the bone angles. The helper tests use small
 * poses made of bone rotations in degrees and an optional sink, and look at the tracks and turns
 * that come out.
 */
using System.Numerics;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Animation;

namespace Zorvane.Game.Tests.Models;

public sealed class FighterClipsTests
{
    /// <summary>
    /// Pairs each fighter with four moments, all within the loop, which is at least 1 s long.
    /// </summary>
    public static TheoryData<string, float> NamesAndTimes()
    {
        var data = new TheoryData<string, float>();
        foreach (var look in FighterRoster.All)
            foreach (float t in new[] { 0f, 0.3f, 0.6f, 0.9f })
                data.Add(look.Name, t);
        return data;
    }

    [Theory]
    [MemberData(nameof(FighterFixture.Names), MemberType = typeof(FighterFixture))]
    public void Every_idle_track_finds_its_object_on_every_model(string name)
    {
        var fighter = FighterFixture.For(name);

        // Tracks find their bones by path from the model's root, so each model needs the same bone
        // hierarchy.
        Assert.All(FighterClips.Idle.Tracks, track => Assert.NotNull(TestScene.Resolve(fighter.Root, track.Path)));
    }

    [Fact]
    public void The_idle_loops_without_a_jump()
    {
        var idle = FighterClips.Idle;

        Assert.InRange(idle.Length, 1f, 1.5f);
        foreach (var track in idle.Tracks)
        {
            var start = track.Sample(0f);
            var end = track.Sample(idle.Length);
            // A quaternion and its negative are the same rotation, so the absolute dot product is
            // used: it is 1 for equal rotations and the gap is then 0. Other tracks are compared
            // by plain distance.
            float gap = track.Property == TrackProperty.LocalRotation ? 1f - MathF.Abs(Vector4.Dot(start, end)) : Vector4.Distance(start, end);
            Assert.True(gap < 1e-4f, $"'{track.Path}' jumps when the idle loops.");
        }
    }

    [Theory]
    [MemberData(nameof(NamesAndTimes))]
    public void Through_the_idle_the_soles_stay_on_the_floor_and_the_fists_guard_the_chin(string name, float time)
    {
        var fighter = FighterFixture.For(name);
        fighter.Pose(FighterClips.Idle, time);
        var (positions, _) = fighter.Skinned();

        float sole = fighter.VerticesOf(positions, RigBone.FootL, RigBone.FootR).Min(p => p.Y);
        Assert.InRange(sole, -0.03f, 0.03f);
        // The lowest point of the whole mesh is checked as well, so that no other part sinks
        // through the floor.
        Assert.InRange(positions.Min(p => p.Y), -0.03f, 0.03f);
        var chest = fighter.Bone(RigBone.Chest).Position;
        var head = fighter.Bone(RigBone.Head).Position;
        foreach (var hand in new[] { RigBone.HandL, RigBone.HandR })
        {
            // The fist's place is the average of the vertices belonging to the hand.
            var fist = fighter.VerticesOf(positions, hand).Aggregate(Vector3.Zero, (sum, p) => sum + p) / fighter.VerticesOf(positions, hand).Count();
            // The lower limit grows with the body: 0.15 above the chest at height 1.8, about 0.167
            // at height 2. The upper limit is a fixed 0.15 above the head bone.
            Assert.InRange(fist.Y, chest.Y + 0.15f * fighter.Look.Body.Height / 1.8f, head.Y + 0.15f);
            Assert.True(fist.Z > chest.Z + 0.1f, $"{hand} is not held in front of the chest.");
            // Keeps each fist near the middle, within 0.3 of the shoulder width to either side of
            // the head.
            Assert.InRange(MathF.Abs(fist.X - head.X), 0f, 0.3f * fighter.Look.Body.ShoulderWidth);
        }
    }

    [Fact]
    public void A_clip_keys_each_bone_only_where_a_pose_names_it_and_sinks_only_when_asked()
    {
        var raised = FighterClips.Pose((RigBone.UpperArmL, new Vector3(-90f, 0f, 0f)));
        var looking = FighterClips.Pose((RigBone.UpperArmL, Vector3.Zero), (RigBone.Head, new Vector3(0f, 30f, 0f)));

        var still = FighterClips.Clip("Still", 1f, (0f, raised), (1f, looking));
        var crouch = FighterClips.Clip("Crouch", 1f, (0f, raised), (1f, looking.Sunk(0.2f)));

        // Neither pose sinks, so there is no track for the root, only one for each bone named.
        Assert.Equal([RigPaths.Head, RigPaths.UpperArmL], still.Tracks.Select(t => t.Path).Order());
        // Both poses name the upper arm, which gives it two keys; only the second names the head,
        // which gets one.
        Assert.Equal(2, still.Tracks.Single(t => t.Path == RigPaths.UpperArmL).Keys.Count);
        Assert.Single(still.Tracks.Single(t => t.Path == RigPaths.Head).Keys);
        // The sink is a position track with an empty path, which means the root itself. A pose
        // sunk by 0.2 gives a height of -0.2 at its time, and the pose without a sink gives 0.
        var sink = crouch.Tracks.Single(t => t.Path.Length == 0);
        Assert.Equal(TrackProperty.LocalPosition, sink.Property);
        Assert.Equal(-0.2f, sink.Sample(1f).Y, 4);
        Assert.Equal(0f, sink.Sample(0f).Y, 4);
    }

    [Fact]
    public void Overlaying_poses_keeps_the_base_and_takes_the_overlay()
    {
        var punch = FighterClips.Guard.With(FighterClips.Pose((RigBone.LowerArmL, Vector3.Zero)));

        Assert.Equal(Vector3.Zero, punch.Turns[RigBone.LowerArmL]);
        Assert.Equal(FighterClips.Guard.Turns[RigBone.Head], punch.Turns[RigBone.Head]);
        // The lower arm is already part of the guard, so the overlay replaces its turn and adds no
        // new entry.
        Assert.Equal(FighterClips.Guard.Turns.Count, punch.Turns.Count);
        Assert.Equal(FighterClips.Guard.Sink, punch.Sink);
        // The guard must have a sink of its own, or the comparison above would also hold if the
        // overlay had reset it to zero.
        Assert.True(punch.Sink > 0f);
    }
}
