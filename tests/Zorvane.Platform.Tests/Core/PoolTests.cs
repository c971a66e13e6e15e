/*
 * Checks object reuse through Scene.Spawn and Scene.Release, next to the plain path through
 * Scene.Instantiate. The constructor loads a scene holding one inactive template with a child, a
 * Spark, a disabled MeshRenderer and a Probe, and the tests spawn from it or from a template of
 * their own. A release takes effect as a frame runs, so the tests run one between handing a copy
 * back and looking for it in the pool. Copies come out inactive like their template, and a test
 * that wants callbacks must switch them on itself.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Copies a scene keeps for reuse: spawned again they start as new copies do, and released they leave the scene.</summary>
public sealed class PoolTests
{
    /// <summary>
    /// Differs from the zero position used for first spawns, so a reused copy that kept its old
    /// place would fail the comparison.
    /// </summary>
    private static readonly Vector3 There = new(4f, 1f, 0f);

    private readonly List<string> _journal = [];
    private readonly Engine _engine;
    private SceneObject _template = null!;
    private SceneObject _outside = null!;

    /// <summary>
    /// Gives the template values that differ from the usual defaults (scale 2, renderer off, object
    /// inactive), so a copy that fell back to defaults would be noticed. Lit holds one object
    /// inside the template and one outside it, because the two must be treated differently in a
    /// copy: the first is swapped for the copy's own child, the second is kept.
    /// </summary>
    public PoolTests()
    {
        _engine = TestWorld.Load(scene =>
        {
            _outside = scene.CreateObject("Arena");
            _template = scene.CreateObject("Spark");
            _template.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            var trail = scene.CreateObject("Trail", _template);
            trail.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            var spark = _template.AddComponent<Spark>();
            spark.Trail = trail;
            spark.Lit.Add(trail);
            spark.Lit.Add(_outside);
            _template.AddComponent<MeshRenderer>().IsEnabled = false;
            Probe.Attach(_template, _journal, "Spark");
            _template.SetActive(false);
        });
        // Runs one frame after loading, so the tests spawn into a scene that is already running.
        _engine.Frame();
    }

    private Scene Scene => _engine.Scene!;

    [Fact]
    public void A_copy_spawned_again_is_the_same_object_started_exactly_as_a_new_copy_would_be()
    {
        // The first life leaves traces to be wiped: four frames of callbacks in the journal and in
        // Spark's state, at another position and rotation than the second spawn asks for.
        var first = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        first.SetActive(true);
        _engine.Run(4);
        Scene.Release(first);
        _engine.Frame();

        var again = Scene.Spawn(_template, There, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));
        var fresh = Scene.Instantiate(_template, There, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));

        Assert.Same(first, again);
        // Compared before either copy is switched on, since activation and the frame after it add
        // journal entries and change Spark's count.
        AssertSameStart(fresh, again);
        again.SetActive(true);
        fresh.SetActive(true);
        _engine.Frame();
        Assert.Equal(fresh.GetComponent<Probe>()!.Journal, again.GetComponent<Probe>()!.Journal);
        // One frame has run in this second life; a count carried over from the first would be
        // higher than 1.
        Assert.Equal(1, again.GetComponent<Spark>()!.Frames);
    }

    [Fact]
    public void A_released_copy_shows_to_the_end_of_its_frame_then_has_left_the_picture_and_every_list()
    {
        var copy = Scene.Spawn(_template, There, Quaternion.Identity);
        copy.SetActive(true);
        // The template's renderer is disabled and its copies start that way, so it is enabled here
        // to make its later absence from Scene.MeshRenderers mean something.
        copy.GetComponent<MeshRenderer>()!.IsEnabled = true;
        _engine.Frame();
        var journal = copy.GetComponent<Probe>()!.Journal;
        // Drops the entries for creation and the first frame, which leaves only what happens from
        // the release on. The list belongs to the copy, not to the template.
        journal.Clear();

        Scene.Release(copy);
        Assert.True(copy.ActiveInHierarchy);
        _engine.Frame();

        Assert.False(copy.ActiveInHierarchy);
        Assert.DoesNotContain(copy, Scene.Roots);
        Assert.DoesNotContain(copy.GetComponent<MeshRenderer>()!, Scene.MeshRenderers);
        Assert.DoesNotContain(copy.GetComponent<Spark>()!, Scene.FindAll<Spark>());
        Assert.DoesNotContain(copy.GetComponent<Probe>()!, Scene.Components);
        // The released copy still gets its whole last frame, OnFrame and OnAfterFrame, before it
        // is disabled. It also hears OnDestroyed although it is only going back to the pool, so
        // components can clean up as they would at a real end.
        Assert.Equal(["Spark.frame", "Spark.after", "Spark.disabled", "Spark.destroyed"], journal);
    }

    [Fact]
    public void Copies_out_at_once_are_apart_and_both_come_back_for_the_next_two_spawns()
    {
        var a = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        var b = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(a, b);
        Scene.Release(a);
        Scene.Release(b);
        // Released twice on purpose: if b entered the pool twice, it could be handed out twice
        // among the three spawns below.
        Scene.Release(b);
        _engine.Frame();

        var c = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        var d = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        var e = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);

        // Compared as sets because the order in which the pool gives copies back is left open.
        // With two copies resting, the third spawn has to make a new one.
        Assert.Equal(new HashSet<SceneObject> { a, b }, new HashSet<SceneObject> { c, d });
        Assert.DoesNotContain(e, new[] { a, b });
        // Three live copies, c, d and e; the template is itself a root named "Spark" and has to be
        // left out of the count.
        Assert.Equal(3, Scene.Roots.Count(r => r.Name == "Spark" && r != _template));
    }

    [Fact]
    public void A_copy_destroyed_changed_or_never_spawned_is_destroyed_and_never_handed_out_again()
    {
        var destroyed = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        var reshaped = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        // An added child means the copy no longer has its template's shape, so releasing it
        // destroys it instead of keeping it.
        Scene.CreateObject("Extra", reshaped);
        var plain = Scene.CreateObject("Plain");
        Scene.Destroy(destroyed);
        Scene.Release(reshaped);
        // This object came from CreateObject and not from Spawn, so it has no pool to return to
        // and the release ends in its destruction.
        Scene.Release(plain);
        _engine.Frame();

        var next = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);

        Assert.False(destroyed.IsAlive);
        Assert.False(reshaped.IsAlive);
        Assert.False(plain.IsAlive);
        Assert.NotSame(destroyed, next);
        Assert.NotSame(reshaped, next);
    }

    [Fact]
    public void A_copy_resting_in_its_pool_is_not_alive_once_its_scene_is_unloaded()
    {
        var copy = Scene.Spawn(_template, Vector3.Zero, Quaternion.Identity);
        Scene.Release(copy);
        _engine.Frame();

        // The copy is out of the scene's lists while it rests, so closing the world has to reach
        // it through the pool.
        _engine.World().Close();

        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void Spawning_and_releasing_again_and_again_allocates_nothing_after_the_first_copies()
    {
        // Uses a template without a Probe, because Probe builds a string for each callback and
        // adds it to a growing list, which would count as allocation.
        var quiet = Scene.CreateObject("Quiet");
        quiet.AddComponent<Spark>().Trail = Scene.CreateObject("Trail", quiet);
        quiet.AddComponent<MeshRenderer>();
        quiet.SetActive(false);
        // Warm-up: the first cycles create the two copies and let internal storage grow before
        // anything is measured.
        for (int i = 0; i < 3; i++)
            Cycle(quiet);

        // Keeps the smallest of three rounds, so a single stray allocation in one round does not
        // fail the test. A cost paid on each of the 50 cycles would show up in all three rounds
        // and still be caught.
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
                Cycle(quiet);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>Two copies out at once, switched on and played a few frames, both handed back.</summary>
    private void Cycle(SceneObject template)
    {
        var a = Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var b = Scene.Spawn(template, There, Quaternion.Identity);
        a.SetActive(true);
        b.SetActive(true);
        _engine.Run(3);
        Scene.Release(a);
        Scene.Release(b);
        _engine.Frame();
    }

    /// <summary>
    /// Compares a new copy with a reused one part by part, and expects both to come from the same
    /// template at the same pose, with neither yet switched on. References are checked against the
    /// renewed copy's own child, since the two copies must not share parts.
    /// </summary>
    private static void AssertSameStart(SceneObject fresh, SceneObject renewed)
    {
        Assert.Equal(fresh.ActiveSelf, renewed.ActiveSelf);
        Assert.Equal(fresh.Transform.Position, renewed.Transform.Position);
        Assert.Equal(fresh.Transform.Rotation, renewed.Transform.Rotation);
        Assert.Equal(fresh.Transform.LocalScale, renewed.Transform.LocalScale);
        var (trail, renewedTrail) = (fresh.GetChild(0), renewed.GetChild(0));
        Assert.Equal(trail.ActiveSelf, renewedTrail.ActiveSelf);
        Assert.Equal(trail.Transform.LocalPosition, renewedTrail.Transform.LocalPosition);

        var (spark, renewedSpark) = (fresh.GetComponent<Spark>()!, renewed.GetComponent<Spark>()!);
        Assert.Equal((spark.Frames, spark.Glow, spark.IsEnabled), (renewedSpark.Frames, renewedSpark.Glow, renewedSpark.IsEnabled));
        Assert.Equal(spark.Heat, renewedSpark.Heat);
        Assert.Same(renewedTrail, renewedSpark.Trail);
        // Entry 0 must be the renewed copy's own trail, while entry 1 is the outside object that
        // both copies share.
        Assert.Equal([renewedTrail, spark.Lit[1]], renewedSpark.Lit);
        Assert.Equal(fresh.GetComponent<MeshRenderer>()!.IsEnabled, renewed.GetComponent<MeshRenderer>()!.IsEnabled);
        // Entries left from the renewed copy's first life would make the journals differ.
        Assert.Equal(fresh.GetComponent<Probe>()!.Journal, renewed.GetComponent<Probe>()!.Journal);
    }
}
