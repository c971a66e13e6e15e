/*
 * Checks when the engine calls a component's callbacks: creation, enabling, start, the frame
 * passes and disabling. Probes append "label.callback" to a shared journal, and the tests compare
 * its exact order, so an extra, missing or moved callback fails them. Creation and enabling happen
 * as soon as a component first becomes live, at load or later, while start waits for the beginning
 * of the next frame. Some probes react to a callback by changing the scene, which shows how
 * changes made in the middle of a frame are handled.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Load_creates_every_active_component_before_any_enabled_and_starts_before_the_first_frame()
    {
        var engine = TestWorld.Load(scene =>
        {
            Probe.Attach(scene.CreateObject("A"), _journal, "A");
            var sleeping = scene.CreateObject("B");
            Probe.Attach(sleeping, _journal, "B");
            // Off before the load completes, so "B" must be absent from both journals below.
            sleeping.SetActive(false);
            Probe.Attach(scene.CreateObject("C"), _journal, "C");
        });

        // Creation is finished for all active components before the first is enabled, so an
        // enabled callback can count on the others having been created.
        Assert.Equal(["A.create", "C.create", "A.enabled", "C.enabled"], _journal);

        _journal.Clear();
        engine.Frame(TestWorld.Tick);

        // The same holds within a frame: each step runs through all components before the next
        // step begins.
        Assert.Equal(["A.start", "C.start", "A.frame", "C.frame", "A.after", "C.after"], _journal);
    }

    [Fact]
    public void Creation_start_and_frames_follow_the_order_the_scene_added_components_not_the_hierarchy()
    {
        var engine = TestWorld.Load(scene =>
        {
            var parent = scene.CreateObject("Parent");
            var child = scene.CreateObject("Child", parent);
            // Attached in the order child, unrelated object, parent, which neither the hierarchy
            // nor the order in which the objects were created would give.
            Probe.Attach(child, _journal, "Child");
            Probe.Attach(scene.CreateObject("Later"), _journal, "Later");
            Probe.Attach(parent, _journal, "Parent");
        });
        engine.Frame(TestWorld.Tick);

        string[] order = ["Child", "Later", "Parent"];
        Assert.Equal(order.Select(l => l + ".create"), _journal.Where(e => e.EndsWith(".create", StringComparison.Ordinal)));
        Assert.Equal(order.Select(l => l + ".start"), _journal.Where(e => e.EndsWith(".start", StringComparison.Ordinal)));
        Assert.Equal(order.Select(l => l + ".frame"), _journal.Where(e => e.EndsWith(".frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_component_on_an_object_inactive_at_load_is_created_at_its_first_activation_and_started_before_its_first_frame()
    {
        var engine = TestWorld.Load(scene =>
        {
            var waker = Probe.Attach(scene.CreateObject("Waker"), _journal, "Waker");
            var sleeping = scene.CreateObject("Sleeping");
            Probe.Attach(sleeping, _journal, "Sleeping");
            sleeping.SetActive(false);
            int frames = 0;
            waker.React = callback =>
            {
                // Wakes the sleeper in the second frame, from inside the frame pass.
                if (callback == "frame" && ++frames == 2)
                    sleeping.SetActive(true);
            };
        });
        engine.Run(3);

        // Creation and enabling interrupt the waker's second frame, but the sleeper gets no frame
        // or after-frame call in it. Its start comes at the beginning of the third frame, ahead of
        // all frame calls.
        Assert.Equal(
            ["Waker.create", "Waker.enabled",
             "Waker.start", "Waker.frame", "Waker.after",
             "Waker.frame", "Sleeping.create", "Sleeping.enabled", "Waker.after",
             "Sleeping.start", "Waker.frame", "Sleeping.frame", "Waker.after", "Sleeping.after"],
            _journal);
    }

    [Theory]
    [InlineData("own flag")]
    [InlineData("parent flag")]
    [InlineData("component flag")]
    public void Every_change_of_liveness_calls_enabled_or_disabled_once_while_creation_and_start_stay_single(string how)
    {
        SceneObject parent = null!;
        Probe probe = null!;
        var engine = TestWorld.Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            probe = Probe.Attach(scene.CreateObject("Child", parent), _journal, "P");
        });
        engine.Frame(TestWorld.Tick);

        for (int round = 0; round < 2; round++)
        {
            LiveSwitch.Set(how, parent, probe, false);
            // Repeats the value already set; this must not add a second disabled entry.
            LiveSwitch.Set(how, parent, probe, false);
            // These frames leave no trace in the journal, as a component that is not live gets no
            // frame calls.
            engine.Run(2);
            LiveSwitch.Set(how, parent, probe, true);
            engine.Frame(TestWorld.Tick);
        }

        // Both rounds add the same four entries, without another create or start, whichever of the
        // three switches is used.
        Assert.Equal(
            ["P.create", "P.enabled", "P.start", "P.frame", "P.after",
             "P.disabled", "P.enabled", "P.frame", "P.after",
             "P.disabled", "P.enabled", "P.frame", "P.after"],
            _journal);
    }

    [Fact]
    public void A_child_switched_off_under_an_inactive_parent_hears_nothing_and_wakes_only_when_both_are_on()
    {
        SceneObject parent = null!;
        SceneObject child = null!;
        var engine = TestWorld.Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            child = scene.CreateObject("Child", parent);
            Probe.Attach(child, _journal, "C");
        });
        engine.Frame(TestWorld.Tick);
        _journal.Clear();

        // This is the one change that reaches the child. Its own flag then goes off unnoticed, and
        // switching the parent on again leaves it inactive.
        parent.SetActive(false);
        child.SetActive(false);
        parent.SetActive(true);
        engine.Frame(TestWorld.Tick);
        Assert.Equal(["C.disabled"], _journal);

        child.SetActive(true);
        // Enabled is called within SetActive, without waiting for a frame.
        Assert.Equal(["C.disabled", "C.enabled"], _journal);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void An_object_switched_on_and_off_again_before_any_frame_is_started_only_when_it_is_live_at_a_frame()
    {
        SceneObject late = null!;
        var engine = TestWorld.Load(scene =>
        {
            late = scene.CreateObject("Late");
            Probe.Attach(late, _journal, "L");
            late.SetActive(false);
        });

        // Switched on and off between frames: creation happens and cannot be undone, but start is
        // held back because the object is not live when the frames run.
        late.SetActive(true);
        late.SetActive(false);
        engine.Run(2);
        Assert.Equal(["L.create", "L.enabled", "L.disabled"], _journal);

        late.SetActive(true);
        engine.Run(2);
        // The postponed start is made up for once, in the first of the two frames, which both call
        // the probe.
        Assert.Equal(1, _journal.Count(e => e == "L.start"));
        Assert.Equal(2, _journal.Count(e => e == "L.frame"));
    }

    [Fact]
    public void A_component_added_while_running_is_created_at_once_and_started_in_the_next_update()
    {
        SceneObject host = null!;
        var engine = TestWorld.Load(scene => host = scene.CreateObject("Host"));
        engine.Frame(TestWorld.Tick);

        var holder = host.Scene.CreateObject("Holder", host);
        // The probe is attached while its object is off, so creation and enabling follow from
        // SetActive(true), and the journal shows them before another frame has run.
        holder.SetActive(false);
        Probe.Attach(holder, _journal, "N");
        holder.SetActive(true);
        Assert.Equal(["N.create", "N.enabled"], _journal);

        engine.Frame(TestWorld.Tick);
        Assert.Equal(["N.create", "N.enabled", "N.start", "N.frame", "N.after"], _journal);
    }

    [Theory]
    [InlineData("at load")]
    [InlineData("at activation")]
    [InlineData("in a copy")]
    public void A_component_that_adds_a_part_to_its_own_object_when_created_gets_a_live_part(string when)
    {
        SceneObject host = null!;
        var engine = TestWorld.Load(scene =>
        {
            host = scene.CreateObject("Host");
            var child = scene.CreateObject("Child", host);
            child.AddComponent<SelfEquipping>();
            host.AddComponent<SelfEquipping>();
            // Inactive at load in two of the three cases, which postpones creation to the
            // activation below.
            host.SetActive(when == "at load");
        });
        if (when == "at activation")
            host.SetActive(true);
        if (when == "in a copy")
        {
            // The original is activated first, so it is already equipped when the copy is made;
            // from here on the checks look at the copy.
            host.SetActive(true);
            host = engine.Scene!.Instantiate(host, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        }
        engine.Frame(TestWorld.Tick);

        foreach (var equipped in new[] { host, host.GetChild(0) }.Select(o => o.GetComponent<SelfEquipping>()!))
        {
            Assert.NotNull(equipped.Part);
            Assert.Same(equipped.Owner, equipped.Part.Owner);
            Assert.True(equipped.Part.IsActiveAndEnabled);
        }
        // Counts the workers on the host and its child alone. Two in all means one for each
        // object, so copying an equipped object must not leave it with a second part.
        Assert.Equal(2, engine.Scene!.FindAll<Worker>().Count(w => w.Owner == host || w.Owner.Parent == host));
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void After_frame_calls_come_after_every_frame_call_and_after_the_timed_sequences()
    {
        var engine = TestWorld.Load(scene =>
        {
            var first = Probe.Attach(scene.CreateObject("First"), _journal, "First");
            Probe.Attach(scene.CreateObject("Second"), _journal, "Second");
            first.React = callback =>
            {
                // The sequence belongs to the first component, yet its entry must come after the
                // second component's frame call.
                if (callback == "start")
                    first.StartSequence(Ticker(_journal));
            };
        });
        engine.Run(2);

        // The last five entries are those of the second frame, by which time the sequence has
        // passed its first wait.
        Assert.Equal(
            ["First.frame", "Second.frame", "sequence", "First.after", "Second.after"],
            _journal.TakeLast(5));
    }

    [Fact]
    public void Switching_a_started_effect_off_and_on_every_frame_allocates_nothing()
    {
        var engine = TestWorld.Load(scene =>
        {
            var effect = scene.CreateObject("HitEffect");
            effect.AddComponent<Worker>();
            effect.AddComponent<Platform.Audio.AudioSource>();
            scene.CreateObject("Spark", effect).AddComponent<Worker>();
            // Flips the effect each frame, so half of the frames enable it, together with its
            // child and audio source, and the other half disable it.
            scene.CreateObject("Fighter").AddComponent<FrameHook>().Each = () => effect.SetActive(!effect.ActiveSelf);
        });
        // Creation and start happen in these frames, which leaves the measurement with repeated
        // switching alone.
        engine.Run(50);

        Assert.Equal(0, engine.AllocatedWhileRunning(200));
    }

    [Fact]
    public void An_error_in_one_component_is_reported_and_the_others_still_run()
    {
        var engine = TestWorld.Load(scene =>
        {
            // Attached before the healthy probe, so an exception that broke off the pass would
            // keep "H" from being called.
            var faulty = Probe.Attach(scene.CreateObject("Faulty"), _journal, "F");
            faulty.React = callback =>
            {
                if (callback == "frame")
                    throw new InvalidOperationException("boom");
            };
            Probe.Attach(scene.CreateObject("Healthy"), _journal, "H");
        });
        engine.Run(2);

        Assert.Equal(2, _journal.Count(e => e == "H.frame"));
        // One report for each of the two frames: the faulty component stays in the passes after
        // its first error.
        Assert.Equal(2, engine.Errors.Count);
        Assert.Contains("boom", engine.Errors[0], StringComparison.Ordinal);
    }

    private static IEnumerator<Wait> Ticker(List<string> journal)
    {
        // Never ends by itself; each round waits for a frame and then adds one entry, so the
        // journal shows where in the frame sequences are resumed.
        while (true)
        {
            yield return Wait.Frame;
            journal.Add("sequence");
        }
    }
}
