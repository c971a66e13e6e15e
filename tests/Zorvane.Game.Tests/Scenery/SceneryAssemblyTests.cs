/*
 * Dresses arenas by index and checks their cast, draw count, mesh reuse, geometry, visibility and
 * reactions to the end of a bout. The tests read the figures and renderers from a DressedArena,
 * and drive time and outcomes through its Stage. Visibility is worked out without drawing: Project
 * places a point on the screen, and FloorHides casts a ray at the floor's triangles. Arenas are
 * held in using declarations, so their scenes do not outlive the test that made them.
 */
using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Ringside;
using Zorvane.Authoring;
using Zorvane.Game.Tests.Arenas;
using Zorvane.Game.Tests.Models;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Tests.Geometry;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>The scenery each arena is dressed with: what it holds, what it costs to draw, and what the camera sees of it.</summary>
public sealed class SceneryAssemblyTests
{
    /// <summary>Draws the scenery of the arena on show may add to a frame the game keeps under 80.</summary>
    private const int DrawBudget = 16;

    /// <summary>Vertices a figure may have: each is skinned on the CPU every frame.</summary>
    private const int FigureVertexBudget = 4000;

    /// <summary>The top of the screen, in normalised height, that the health bars cover.</summary>
    private const float HudTop = 0.72f;

    /// <summary>Both rigs keep the body and the head at the same bone numbers.</summary>
    private const int Body = SpectatorRig.Body;
    private const int Head = SpectatorRig.Head;

    /// <summary>
    /// True announces a win, false a loss.
    /// </summary>
    public static TheoryData<bool> Outcomes => [true, false];

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void Each_arena_gets_its_own_crowd_prisoners_and_props_within_the_draw_budget_shown_only_with_it(int index)
    {
        using var arena = new DressedArena(index);

        Assert.InRange(arena.Spectators.Count, 6, 10);
        Assert.InRange(arena.Prisoners.Count, 2, 4);
        Assert.InRange(arena.Props.Count, 1, 3);
        // Same compares instances, so a figure holding an equal but separately built controller
        // fails.
        Assert.All(arena.Spectators, s => Assert.Same(SpectatorMachine.Controller, SceneryCast.Machine(s).Controller));
        Assert.All(arena.Prisoners, p => Assert.Same(PrisonerMachine.Controller, SceneryCast.Machine(p).Controller));
        // A prop counts only if it is set turning, has a speed other than zero and has a mesh to
        // draw.
        Assert.All(arena.Props, p => Assert.True(p._isRot && p._speed != 0f && p.GetComponent<MeshRenderer>()?.Mesh is not null));
        Assert.InRange(arena.Renderers.Count, 1, DrawBudget);

        // Switching off the root must silence the arena as well as hide it: the win is announced
        // afterwards, and neither clap trigger may be set on a spectator that is out of sight.
        arena.Root.SetActive(false);
        Assert.All(arena.Renderers, r => Assert.False(r.IsActiveAndEnabled));
        arena.Stage.Win();
        Assert.All(arena.Spectators, s => Assert.False(SceneryCast.Machine(s).IsTriggerSet("Clap1") || SceneryCast.Machine(s).IsTriggerSet("Clap2")));
    }

    [Fact]
    public void A_second_scene_load_only_creates_objects_and_reuses_every_mesh_and_machine()
    {
        for (int index = 0; index < ArenaBuilder.Count; index++)
        {
            // Both arenas are alive together, so the second must share what the first is still
            // using.
            using var first = new DressedArena(index);
            using var second = new DressedArena(index);

            // The reference comparer matches instances position by position. Meshes with equal
            // contents built twice would fail, and so would the same meshes in another order.
            Assert.Equal(Meshes(first), Meshes(second), ReferenceEqualityComparer.Instance);
            Assert.Equal(first.Below<AnimationMachine>().Select(m => m.Controller), second.Below<AnimationMachine>().Select(m => m.Controller), ReferenceEqualityComparer.Instance);
        }
    }

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void Every_mesh_faces_outwards_and_every_bone_of_a_figure_carries_part_of_it(int index)
    {
        using var arena = new DressedArena(index);

        foreach (var mesh in Meshes(arena))
        {
            // Unit normals are checked first, then the triangles' facing is judged against those
            // normals.
            Assert.Equal(0, MeshChecks.NonUnitNormals(mesh.Normals));
            Assert.Empty(MeshChecks.InwardTriangles(mesh.Positions, mesh.Normals, mesh.Indices));
        }
        foreach (var skin in arena.Below<SkinnedMeshRenderer>())
        {
            var mesh = skin.Mesh!;
            Assert.InRange(mesh.VertexCount, 1, FigureVertexBudget);
            // The distinct bone numbers in the vertices must be exactly 0 to the bone count less
            // one. With three bones that is 0, 1, 2: a missing 1 means a bone that moves nothing,
            // and a 3 points past the end of the array.
            Assert.Equal(Enumerable.Range(0, skin.Bones.Length).Select(b => (byte)b), mesh.BoneIndices!.Distinct().Order());
        }
    }

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void From_the_fight_camera_every_figures_head_is_in_view_below_the_health_bars_and_its_chest_clears_the_floor(int index)
    {
        using var arena = new DressedArena(index);
        arena.Stage.Step();
        // The fight camera at the start of a bout, rebuilt from the tuning values: it stands at
        // its offset from the midpoint between the two fighters' starting places.
        var eye = (Tuning.Ring.PlayerStart + Tuning.Ring.ComputerStart) / 2f + Tuning.Camera.Offset;
        // The aim cancels the offset along Z and drops by AimDrop, with no sideways part.
        var look = Mathx.LookRotation(new Vector3(0f, -Tuning.Camera.AimDrop, -Tuning.Camera.Offset.Z), Vector3.UnitY);
        // The angle grows in a straight line from MinZoom with the fighters' distance, reaching
        // MaxZoom when that distance equals ZoomLimiter. At half of ZoomLimiter it lies midway
        // between the two.
        float fieldOfView = Tuning.Camera.MinZoom + (Tuning.Camera.MaxZoom - Tuning.Camera.MinZoom) * Vector3.Distance(Tuning.Ring.PlayerStart, Tuning.Ring.ComputerStart) / Tuning.Camera.ZoomLimiter;
        var floor = new ArenaFixture(index);

        foreach (var skin in arena.Below<SkinnedMeshRenderer>())
        {
            // Both points are given in the bone's own space, so they follow the pose and the
            // placing of the figure: 0.16 up from the head bone, 0.3 up from the body bone.
            var head = skin.Bones[Head].TransformPoint(new Vector3(0f, 0.16f, 0f));
            var chest = skin.Bones[Body].TransformPoint(new Vector3(0f, 0.3f, 0f));
            var (x, y) = Project(eye, look, fieldOfView, head);
            // The screen runs from -1 to 1, so 0.95 leaves a small margin at the sides and bottom.
            // HudTop at 0.72 keeps heads out of the top 14% of the height, as (1 - 0.72) / 2 =
            // 0.14.
            Assert.True(MathF.Abs(x) < 0.95f && y > -0.95f && y < HudTop, $"{skin.Owner.Name}'s head is at ({x:0.00}, {y:0.00}) on screen.");
            Assert.False(FloorHides(floor, eye, head) || FloorHides(floor, eye, chest), $"The floor hides {skin.Owner.Name}'s head or chest.");
        }
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Cheers_and_the_boo_hand_back_to_the_idle_each_spectator_was_looping(bool won)
    {
        using var arena = new DressedArena(0);
        arena.Stage.Step();
        var machines = arena.Spectators.Select(SceneryCast.Machine).ToList();
        // Taken before the outcome is announced, in the order of the machines, so that each
        // spectator is later compared with its own idle and not just with some idle.
        var idles = machines.Select(m => m.CurrentStateName).ToList();

        if (won)
            arena.Stage.Win();
        else
            arena.Stage.Lose();
        arena.Stage.Step();
        // One frame after the announcement nobody may still be idling. Without this check, a crowd
        // that never reacted would pass the comparison at the end.
        Assert.All(machines, m => Assert.DoesNotContain(m.CurrentStateName, SpectatorMachine.Idles));
        // Four seconds must be enough for the reaction to play out and the machine to return.
        arena.Stage.Run(4f);

        Assert.Equal(idles, machines.Select(m => m.CurrentStateName));
        Assert.Empty(arena.Stage.Engine.Errors);
    }

    /// <summary>
    /// Keeps the order of the renderers, on which the comparison of two loads depends. A renderer
    /// that is neither a MeshRenderer nor a SkinnedMeshRenderer fails the cast.
    /// </summary>
    private static List<MeshData> Meshes(DressedArena arena) =>
        [.. arena.Renderers.Select(r => r switch { MeshRenderer m => m.Mesh!, _ => ((SkinnedMeshRenderer)r).Mesh! })];

    /// <summary>
    /// Tells whether a floor triangle lies between the eye and the point. It tries the triangles
    /// one by one, moved into world space, and stops at the first that blocks the view.
    /// </summary>
    private static bool FloorHides(ArenaFixture arena, Vector3 eye, Vector3 point)
    {
        var toward = point - eye;
        // Unit length makes the hit value a distance, which can be compared with the length of the
        // whole way to the point.
        var direction = Vector3.Normalize(toward);
        // Single throws unless exactly one renderer's owner is named Floor.
        var floor = arena.Renderers.Single(r => r.Owner.Name == "Floor");
        var (mesh, world) = (floor.Mesh!, floor.Transform.WorldMatrix);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = Vector3.Transform(mesh.Positions[mesh.Indices[t]], world);
            var b = Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world);
            var c = Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world);
            // A hit farther off than the point is floor behind it, and hides nothing.
            if (RayHits.Hit(eye, direction, a, b, c) is float d && d < toward.Length())
                return true;
        }
        return false;
    }

    /// <summary>Normalised screen position of a point: ±1 at the edges, up positive; mirroring does not matter here.</summary>
    private static (float X, float Y) Project(Vector3 eye, Quaternion look, float fieldOfView, Vector3 point)
    {
        var d = point - eye;
        // Depth is measured along the view direction, not straight to the point. The point must be
        // in front of the eye: zero depth would divide by zero, and a negative one would flip both
        // signs.
        float depth = Vector3.Dot(d, Vector3.Transform(Vector3.UnitZ, look));
        float tan = MathF.Tan(fieldOfView * Mathx.Deg2Rad / 2f);
        // The field of view is the full vertical angle, so the width is wider by 16:9. At 90° the
        // tangent is 1: a point 10 deep, 5 up and 5 across lands at y = 0.5 and x = 5 / 17.8 =
        // 0.28.
        float x = Vector3.Dot(d, Vector3.Transform(Vector3.UnitX, look)) / (depth * tan * 16f / 9f);
        float y = Vector3.Dot(d, Vector3.Transform(Vector3.UnitY, look)) / (depth * tan);
        return (x, y);
    }
}
