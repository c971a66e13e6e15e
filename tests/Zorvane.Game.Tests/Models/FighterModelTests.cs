/*
 * Builds fighter models in throwaway scenes and checks skeleton, skin, mesh shape, size ordering
 * and mesh sharing. The theories take one roster name per case and get a freshly built model
 * through FighterFixture.For, while the facts choose looks straight from FighterRoster. Geometry
 * is judged by MeshChecks, on the mesh as stored or on the vertices that Skinned returns. No test
 * poses a clip first, so skinned results describe the rest pose.
 */
using Zorvane.Authoring.Fighters;
using Zorvane.Toolkit.Tests.Geometry;

namespace Zorvane.Game.Tests.Models;

public sealed class FighterModelTests
{
    /// <summary>
    /// Upper limit on the vertices of one fighter mesh, far tighter than the 65,536 that its ushort
    /// triangle indices could address.
    /// </summary>
    private const int VertexBudget = 6000;

    [Theory]
    [MemberData(nameof(FighterFixture.Names), MemberType = typeof(FighterFixture))]
    public void Every_model_is_an_inactive_root_over_exactly_the_shared_skeleton(string name)
    {
        var fighter = FighterFixture.For(name);

        Assert.Equal(name, fighter.Root.Name);
        Assert.False(fighter.Root.ActiveSelf);
        // Both sides are sorted, so sibling order is free, but a missing, extra or duplicated
        // object below the root still breaks the equality.
        var paths = TestScene.Descendants(fighter.Root).Select(o => TestScene.PathOf(fighter.Root, o)).Order();
        Assert.Equal(RigPaths.All.Order(), paths);
    }

    [Theory]
    [MemberData(nameof(FighterFixture.Names), MemberType = typeof(FighterFixture))]
    public void The_skin_follows_the_models_own_bones_in_rig_order(string name)
    {
        var fighter = FighterFixture.For(name);

        // Unlike the hierarchy check, this comparison is unsorted: a vertex stores its bone as a
        // number, so slot n of Bones must hold the object at path n or the vertices would follow
        // the wrong bone.
        Assert.Equal(RigPaths.All, fighter.Skin.Bones.Select(b => TestScene.PathOf(fighter.Root, b.Owner)));
        Assert.Same(FighterMaterials.Normal, fighter.Skin.Material);
        var bones = fighter.Mesh.BoneIndices;
        Assert.NotNull(bones);
        Assert.All(bones, b => Assert.InRange(b, 0, fighter.Skin.Bones.Length - 1));
        // Each rig bone must move at least one vertex; a bone without any would animate with
        // nothing visible following it.
        Assert.All(Enum.GetValues<RigBone>(), bone => Assert.Contains((byte)bone, bones));
    }

    [Theory]
    [MemberData(nameof(FighterFixture.Names), MemberType = typeof(FighterFixture))]
    public void Every_mesh_is_within_budget_faces_outward_and_has_unit_normals(string name)
    {
        var mesh = FighterFixture.For(name).Mesh;

        Assert.InRange(mesh.VertexCount, 1, VertexBudget);
        Assert.Equal(0, MeshChecks.NonUnitNormals(mesh.Normals));
        // The winding test compares each triangle's cross product with the sum of its corner
        // normals and passes over triangles of almost no area, so an empty list means that none of
        // the rest would be culled from outside.
        Assert.Empty(MeshChecks.InwardTriangles(mesh.Positions, mesh.Normals, mesh.Indices));
    }

    [Theory]
    [MemberData(nameof(FighterFixture.Names), MemberType = typeof(FighterFixture))]
    public void In_the_rest_pose_a_fighter_stands_on_the_floor_at_its_height_and_symmetric(string name)
    {
        var fighter = FighterFixture.For(name);
        var (positions, normals) = fighter.Skinned();
        var (min, max) = MeshChecks.Bounds(positions);

        // The lowest skinned vertex may miss the floor at Y = 0 by 0.002 either way, while the top
        // has an uneven margin: for a body height of 1.8 it may lie anywhere from 1.79 to 2.2.
        Assert.InRange(min.Y, -0.002f, 0.002f);
        Assert.InRange(max.Y, fighter.Look.Body.Height - 0.01f, fighter.Look.Body.Height + 0.4f);
        // The two extremes cancel when the model reaches equally far to both sides, as with -0.5
        // and 0.5, so this compares outer extents.
        Assert.InRange(min.X + max.X, -0.002f, 0.002f);
        Assert.Empty(MeshChecks.InwardTriangles(positions, normals, fighter.Mesh.Indices));
    }

    [Fact]
    public void Regular_fighters_are_about_human_height_and_every_boss_outweighs_every_one_of_them()
    {
        // Volume of the axis-aligned box around the rest pose, not of the body itself: a box of 1
        // by 2 by 0.5 gives 1.
        float Bulk(FighterLook look)
        {
            var (min, max) = MeshChecks.Bounds(new FighterFixture(look).Skinned().Positions);
            var size = max - min;
            return size.X * size.Y * size.Z;
        }

        Assert.All(FighterRoster.Players.Concat(FighterRoster.Opponents), l => Assert.InRange(l.Body.Height, 1.6f, 1.9f));
        float biggestRegular = FighterRoster.Players.Concat(FighterRoster.Opponents).Max(Bulk);
        Assert.All(FighterRoster.Bosses, boss => Assert.True(Bulk(boss) > biggestRegular, $"{boss.Name} is no bigger than a regular fighter."));
        Assert.All(FighterRoster.Bosses, boss => Assert.True(boss.Body.Height > FighterRoster.Players.Max(p => p.Body.Height)));
    }

    [Fact]
    public void A_look_is_sculpted_once_and_its_mesh_shared_by_every_model_of_it()
    {
        var look = FighterRoster.Players[0];
        var first = new FighterFixture(look);
        // The copy is a separate look with equal values, so sharing holds only if the mesh is
        // found by value and not by reference.
        var second = new FighterFixture(look with { Name = look.Name });
        var other = new FighterFixture(FighterRoster.Players[1]);

        Assert.Same(first.Mesh, second.Mesh);
        Assert.Same(first.Mesh, FighterModelBuilder.MeshFor(look));
        Assert.NotSame(first.Mesh, other.Mesh);
        // Only the mesh is shared. Each model needs bones of its own, or posing one would move the
        // other.
        Assert.NotSame(first.Skin.Bones[0], second.Skin.Bones[0]);
    }

    [Fact]
    public void Bone_paths_name_the_enum_bones_and_parents_come_first()
    {
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            // Paths write the side after a dot and the enum does not, so "Hand.L" must reduce to
            // "HandL".
            Assert.Equal(bone.ToString(), RigPaths.NameOf(bone).Replace(".", "", StringComparison.Ordinal));
            if (RigPaths.ParentOf(bone) is { } parent)
            {
                // With parents numbered below their children, one pass in enum order meets each
                // parent before its children. A bone without a parent skips both checks.
                Assert.True(parent < bone);
                Assert.Equal(RigPaths.Of(parent) + "/" + RigPaths.NameOf(bone), RigPaths.Of(bone));
            }
        }
        // Two full paths are spelled out because the loop only compares RigPaths with itself and
        // the enum, and would accept a consistently wrong hierarchy.
        Assert.Equal("Hips/Spine/Chest/Shoulder.L/UpperArm.L/LowerArm.L/Hand.L", RigPaths.HandL);
        Assert.Equal("Hips/UpperLeg.R/LowerLeg.R/Foot.R", RigPaths.FootR);
    }

    [Fact]
    public void Left_parts_sit_on_plus_x()
    {
        var fighter = new FighterFixture(FighterRoster.Players[0]);

        Assert.True(fighter.Bone(RigBone.HandL).Position.X > 0f);
        Assert.True(fighter.Bone(RigBone.FootR).Position.X < 0f);
    }
}
