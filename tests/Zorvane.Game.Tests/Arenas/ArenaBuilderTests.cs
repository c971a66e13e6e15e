/*
 * Checks each arena the builder can make by casting rays at its triangles and inspecting its
 * meshes. The theories take their indices from ArenaFixture, which builds one arena in a scene and
 * answers FirstHit and WorldVertices in world space. Downward rays test the floor and what lies
 * beneath it, and rays from camera positions test that the view is open. The remaining tests cover
 * names, the crowd's seating and the sharing of meshes between loads.
 */
using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Game.Tests.Models;
using Zorvane.Toolkit.Geometry;
using Zorvane.Toolkit.Tests.Geometry;

namespace Zorvane.Game.Tests.Arenas;

public sealed class ArenaBuilderTests
{
    /// <summary>
    /// Upper limit on mesh renderers in one arena; raising it lets an arena cost more draws.
    /// </summary>
    private const int MeshBudget = 6;

    /// <summary>Fighters stand anywhere in x ∈ [−7, 7] near the floor's middle row; a scaled-up boss stands about 3.2 tall.</summary>
    private const float FightReach = 7f;
    /// <summary>
    /// Floor rays start at this height, 0.8 above the tallest boss, so that whatever stands in the
    /// zone is met before the floor.
    /// </summary>
    private const float HeadRoom = 4f;

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void Every_arena_is_one_named_root_drawn_with_a_few_sound_meshes(int index)
    {
        var arena = new ArenaFixture(index);

        Assert.Same(arena.Parent, arena.Root.Parent);
        Assert.StartsWith("Arena_", arena.Root.Name, StringComparison.Ordinal);
        Assert.Equal(ArenaBuilder.NameOf(index), arena.Root.Name);
        Assert.InRange(arena.Renderers.Count, 3, MeshBudget);
        foreach (var renderer in arena.Renderers)
        {
            var mesh = renderer.Mesh!;
            Assert.NotNull(renderer.Material);
            Assert.InRange(mesh.VertexCount, 3, MeshBuilder.MaxVertices);
            Assert.Equal(0, MeshChecks.NonUnitNormals(mesh.Normals));
            // Triangles are compared with their own normals, so a face wound the wrong way fails
            // here even when its normals have unit length.
            Assert.Empty(MeshChecks.InwardTriangles(mesh.Positions, mesh.Normals, mesh.Indices));
        }
    }

    [Fact]
    public void Arenas_have_names_of_their_own_and_any_index_wraps_round()
    {
        var names = Enumerable.Range(0, ArenaBuilder.Count).Select(ArenaBuilder.NameOf).ToArray();

        Assert.True(ArenaBuilder.Count >= 3);
        Assert.Equal(names.Length, names.Distinct().Count());
        // Index −1 must give the last name, which a bare % would not do, since in C# it keeps the
        // sign.
        Assert.Equal(names[^1], ArenaBuilder.NameOf(-1));
        Assert.Equal(names[0], ArenaBuilder.NameOf(ArenaBuilder.Count));
    }

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void The_fight_zone_is_floored_at_zero_with_nothing_standing_in_it(int index)
    {
        var arena = new ArenaFixture(index);

        for (float x = -FightReach; x <= FightReach; x += 0.5f)
            for (float z = -3f; z <= 3f; z += 0.75f)
            {
                // The ray may travel 5, down to y = −1. A clear floor is hit at distance 4, giving
                // height 0; a box 1 tall would be hit at 3, giving height 1 and failing.
                var hit = arena.FirstHit(new Vector3(x, HeadRoom, z), -Vector3.UnitY, HeadRoom + 1f);
                Assert.True(hit is not null, $"No floor under ({x}, {z}).");
                Assert.InRange(HeadRoom - hit!.Value, -0.001f, 0.001f);
            }
    }

    /// <summary>
    /// The floor's plates cover everything under them, so a face there (the top of the block the floor stands on, the
    /// ground running on beneath it) is never seen, yet a software renderer rasterises it every frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void Nothing_lies_under_the_plated_floor_where_it_could_never_be_seen(int index)
    {
        var arena = new ArenaFixture(index);
        // Leaves a strip of this width along the floor's edges untested.
        const float rim = 0.75f;

        for (float x = -FightFloor.HalfLength + rim; x <= FightFloor.HalfLength - rim; x += 0.5f)
            for (float z = -FightFloor.HalfDepth + rim; z <= FightFloor.HalfDepth - rim; z += 0.5f)
            {
                // Starting 0.005 below the plates keeps their own undersides from counting as
                // hits.
                var underPlates = new Vector3(x, -FightFloor.InnerThickness - 0.005f, z);
                var hit = arena.FirstHit(underPlates, -Vector3.UnitY, 20f);
                Assert.True(hit is null, $"A face {hit} below ({x}, {z}) lies hidden under the floor.");
            }
    }

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void The_camera_side_stays_open_so_nothing_hides_the_fighters(int index)
    {
        var arena = new ArenaFixture(index);

        foreach (var eye in new[] { new Vector3(0f, 2.5f, 12f), new Vector3(-4f, 1.5f, 10f), new Vector3(4f, 3.5f, 14f) })
            for (float x = -FightReach; x <= FightReach; x += 1f)
                foreach (float y in new[] { 0.2f, 1.2f, 2.8f })
                {
                    var target = new Vector3(x, y, 0.5f);
                    var toward = target - eye;
                    // The direction is made unit length and the reach is the distance to the
                    // target, so things beyond the fighter do not count as hiding it.
                    var hit = arena.FirstHit(eye, Vector3.Normalize(toward), toward.Length());
                    Assert.True(hit is null, $"From {eye} something at {hit} hides {target}.");
                }
    }

    [Theory]
    [MemberData(nameof(ArenaFixture.Indices), MemberType = typeof(ArenaFixture))]
    public void A_seated_crowd_fills_the_back_and_both_sides_but_not_the_near_side(int index)
    {
        var crowd = new ArenaFixture(index).WorldVertices("Crowd").ToArray();

        // The narrow band in x makes this the back row's middle, which spectators at the sides
        // cannot satisfy. These three checks also fail on an empty crowd, which the last one would
        // let through.
        Assert.Contains(crowd, p => p.Z < -6f && MathF.Abs(p.X) < 4f);
        Assert.Contains(crowd, p => p.X < -10f);
        Assert.Contains(crowd, p => p.X > 10f);
        Assert.All(crowd, p => Assert.True(p.Z < FightFloor.HalfDepth, $"A spectator sits on the camera side at {p}."));
    }

    [Fact]
    public void Meshes_are_built_once_and_shared_by_every_load()
    {
        var first = new ArenaFixture(0);
        var second = new ArenaFixture(0);

        Assert.Equal(first.Renderers.Select(r => r.Mesh), second.Renderers.Select(r => r.Mesh));
        // Zip stops at the shorter list, so the comparison above is what catches a differing
        // count; this one demands the very same instances and not merely equal ones.
        Assert.All(first.Renderers.Zip(second.Renderers), pair => Assert.Same(pair.First.Mesh, pair.Second.Mesh));
    }
}
