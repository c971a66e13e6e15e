/*
 * Proves that a busy physics step allocates no managed memory once warmed up. Arrange builds two
 * fighters, two walls and two projectiles and fills the shared lists; Step moves the fighters,
 * switches the limbs and measures the physics call alone. The test runs the warm-up first, then
 * three measured rounds, and finally uses the report counters to show that the steps had real work
 * to do.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

public sealed class AllocationTests
{
    private const int WarmUpSteps = 300;
    private const int MeasuredSteps = 300;

    private readonly PhysicsStage _stage = new();
    private readonly List<SceneObject> _fighters = [];
    private readonly List<SceneObject> _limbs = [];
    private readonly List<ReportCounter> _counters = [];

    /// <summary>
    /// Two swaying fighters whose limb volumes keep entering the other's body and switching on and off, and two fast
    /// projectiles bouncing between walls through both of them: every step sweeps, and reports keep coming.
    /// </summary>
    [Fact]
    public void A_bout_steps_without_allocating()
    {
        Arrange();
        // Buffers that grow to their working size and code compiled on first use allocate here,
        // outside the measurement.
        for (int i = 0; i < WarmUpSteps; i++)
            Step(i);
        var (entriesBefore, collisionsBefore) = Reports();

        // The least of three rounds: a steady allocation shows in each, a one-off of the runtime's own in one only.
        long allocated = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long thisRound = 0;
            // The index runs on from round to round (300 to 599, 600 to 899, 900 to 1199), so the
            // sway continues without a jump.
            for (int i = WarmUpSteps; i < WarmUpSteps + MeasuredSteps; i++)
                thisRound += Step(i + round * MeasuredSteps);
            allocated = Math.Min(allocated, thisRound);
        }

        Assert.Equal(0, allocated);
        var (entries, collisions) = Reports();
        // Zero bytes would prove little in a quiet scene, so entries and collisions must have gone
        // on during the measured rounds.
        Assert.True(entries - entriesBefore > 10, $"{entries - entriesBefore} entries");
        Assert.True(collisions - collisionsBefore > 10, $"{collisions - collisionsBefore} collisions");
    }

    /// <summary>Moves and switches things as game code would, then returns what the physics step alone allocated.</summary>
    private long Step(int index)
    {
        // The shift runs between -0.6 and 0.6, one swing taking about 42 steps. Both fighters get
        // the same shift and so stay 1.8 apart.
        float sway = 0.6f * MathF.Sin(index * 0.15f);
        _fighters[0].Transform.Position = new Vector3(-0.9f + sway, 0f, 0f);
        _fighters[1].Transform.Position = new Vector3(0.9f + sway, 0f, 0f);
        // Every 25th step flips all the limbs, 12 times a round, so that volumes appear and vanish
        // between steps.
        if (index % 25 == 0)
            foreach (var limb in _limbs)
                limb.SetActive(!limb.ActiveSelf);
        // The reading starts only after the moves and switches, so what those allocate doesn't
        // count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Scene.Systems.StepPhysics(PhysicsStage.Step);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private (int Entries, int Collisions) Reports()
    {
        int entries = 0, collisions = 0;
        foreach (var counter in _counters)
        {
            entries += counter.Entries;
            collisions += counter.Collisions;
        }
        return (entries, collisions);
    }

    private void Arrange()
    {
        // The order matters: Step places the first fighter on the left and the second on the
        // right, and the facing of 1 and -1 points their limbs at each other.
        Fighter(1, "Player", 1f);
        Fighter(2, "Enemy", -1f);
        Wall(-6f);
        Wall(6f);
        // The projectile shares key 1 with the first fighter, and the knife below shares key 2
        // with the second.
        Projectile(1, new Vector3(-3f, 0.5f, 0f), 100f).AddComponent<SphereCollider>().Radius = 0.15f;
        var knife = Projectile(2, new Vector3(3f, 1f, 0f), -120f).AddComponent<CapsuleCollider>();
        knife.Radius = 0.05f;
        knife.Height = 0.4f;
    }

    private void Fighter(int group, string tag, float facing)
    {
        var root = _stage.Object(tag, Vector3.Zero);
        root.AddComponent<CollisionGroup>().Key = group;
        root.AddComponent<RigidBody>().IsKinematic = true;
        _fighters.Add(root);
        var body = _stage.Object("body", Vector3.Zero, root);
        body.Tag = tag;
        _counters.Add(body.AddComponent<ReportCounter>());
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        capsule.Radius = 0.3f;
        // The limbs stand at heights 0.4, 0.75, 1.1 and 1.45, half a unit in front of the root.
        for (int i = 0; i < 4; i++)
            Limb(root, new Vector3(facing * 0.5f, 0.4f + 0.35f * i, 0f), i);
    }

    private void Limb(SceneObject root, Vector3 offset, int index)
    {
        var limb = _stage.Object("limb", root.Transform.Position + offset, root);
        _counters.Add(limb.AddComponent<ReportCounter>());
        // Even limbs are spheres and odd ones boxes, each turned 30° further than the last, so
        // both shapes and tilted boxes are exercised.
        Collider volume = index % 2 == 0 ? limb.AddComponent<SphereCollider>() : limb.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Transform.Rotate(Vector3.UnitZ, 30f * index);
        _limbs.Add(limb);
    }

    private void Wall(float x)
    {
        var wall = _stage.Object("wall", new Vector3(x, 1f, 0f));
        wall.Tag = "Wall";
        // The wall is only 0.2 thick, which a projectile at 100 units a second crosses in 2 ms.
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 4f, 4f);
    }

    /// <summary>
    /// The object comes back without a collider; the caller adds the shape.
    /// </summary>
    private SceneObject Projectile(int group, Vector3 position, float speed)
    {
        var projectile = _stage.Object("projectile", position);
        projectile.AddComponent<CollisionGroup>().Key = group;
        projectile.AddComponent<RigidBody>().Velocity = new Vector3(speed, 0f, 0f);
        _counters.Add(projectile.AddComponent<ReportCounter>());
        return projectile;
    }
}
