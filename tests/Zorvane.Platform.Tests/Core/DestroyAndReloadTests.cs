/*
 * Checks how objects and whole scenes come to an end, and what may survive them. Destroying an
 * object and reloading a scene during a frame are both requests that are carried out when the
 * frame ends, so the tests compare the state before and after that point. Probes write each
 * callback as "label.callback" into one shared journal, whose order is the main evidence; tests
 * clear it to leave out the steps they are not about.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

public sealed class DestroyAndReloadTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_then_leaves_with_its_children()
    {
        SceneObject doomed = null!;
        SceneObject child = null!;
        bool aliveAfterTheCall = false;
        var engine = TestWorld.Load(scene =>
        {
            var killer = Probe.Attach(scene.CreateObject("Killer"), _journal, "Killer");
            doomed = scene.CreateObject("Doomed");
            child = scene.CreateObject("Child", doomed);
            child.Tag = "Target";
            Probe.Attach(doomed, _journal, "D");
            Probe.Attach(child, _journal, "C");
            killer.React = callback =>
            {
                // Acts in the second frame, when all probes have started and the journal no longer
                // holds their creation.
                if (callback != "frame" || scene.Engine.Clock.FrameCount != 2)
                    return;
                killer.Destroy(doomed);
                // Read inside the callback because the object is gone once Frame returns; until
                // then it counts as alive and can still be found by tag.
                aliveAfterTheCall = doomed.IsAlive && scene.FindWithTag("Target") == child;
            };
        });
        engine.Frame(TestWorld.Tick);
        _journal.Clear();

        engine.Frame(TestWorld.Tick);

        Assert.True(aliveAfterTheCall);
        Assert.False(doomed.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Null(engine.Scene!.FindWithTag("Target"));
        // The doomed objects still get their frame and after-frame callbacks. At the end of the
        // frame all are disabled before any is destroyed, so a component being disabled can still
        // rely on the others.
        Assert.Equal(
            ["Killer.frame", "D.frame", "C.frame", "Killer.after", "D.after", "C.after", "D.disabled", "C.disabled", "D.destroyed", "C.destroyed"],
            _journal);

        _journal.Clear();
        engine.Run(2);
        // The following frames show that the removed components have left the update passes as
        // well as the component list.
        Assert.Equal(["Killer.frame", "Killer.after", "Killer.frame", "Killer.after"], _journal);
        Assert.DoesNotContain(engine.Scene.Components, c => c.Owner == doomed || c.Owner == child);
    }

    [Fact]
    public void Destroying_a_child_and_its_parent_in_one_frame_ends_each_component_once()
    {
        SceneObject parent = null!;
        SceneObject child = null!;
        var engine = TestWorld.Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            child = scene.CreateObject("Child", parent);
            Probe.Attach(parent, _journal, "P");
            Probe.Attach(child, _journal, "C");
        });
        engine.Frame(TestWorld.Tick);
        _journal.Clear();

        // The child is named directly and again through its parent, and the parent twice, yet the
        // requests must merge into one ending for each.
        engine.Scene!.Destroy(child);
        engine.Scene.Destroy(parent);
        engine.Scene.Destroy(parent);
        // Carries out the pending destructions without running an update first.
        engine.EndFrame();

        Assert.Equal(1, _journal.Count(e => e == "C.destroyed"));
        Assert.Equal(1, _journal.Count(e => e == "P.destroyed"));
        Assert.Equal(1, _journal.Count(e => e == "C.disabled"));
        Assert.Equal(1, _journal.Count(e => e == "P.disabled"));
    }

    [Fact]
    public void An_object_that_was_never_active_leaves_without_callbacks_for_components_that_were_never_created()
    {
        SceneObject sleeping = null!;
        var engine = TestWorld.Load(scene =>
        {
            sleeping = scene.CreateObject("Sleeping");
            Probe.Attach(sleeping, _journal, "S");
            // Switched off while the scene is still being built, so the probe is never created and
            // has no disabled or destroyed callback to receive.
            sleeping.SetActive(false);
        });

        engine.Scene!.Destroy(sleeping);
        engine.Frame(TestWorld.Tick);

        Assert.False(sleeping.IsAlive);
        Assert.Empty(_journal);
    }

    [Fact]
    public void A_reload_asked_for_during_a_frame_finishes_that_frame_then_ends_the_old_scene_and_builds_a_new_one()
    {
        int builds = 0;
        // The engine starts with an empty scene, so "Arena" can be registered and loaded
        // separately.
        var engine = TestWorld.Load(static _ => { });
        engine.RegisterScene("Arena", scene =>
        {
            builds++;
            var first = Probe.Attach(scene.CreateObject("First"), _journal, $"First{builds}");
            Probe.Attach(scene.CreateObject("Second"), _journal, $"Second{builds}");
            // Limited to the first build; otherwise the second scene would ask for a reload in
            // each of its own frames too.
            if (builds == 1)
                first.React = callback =>
                {
                    if (callback == "frame")
                        scene.Engine.ReloadScene("Arena");
                };
        });
        engine.LoadScene("Arena");
        // LoadScene has already built the scene here, outside a frame; a reload requested within a
        // frame waits for the frame's end.
        var oldScene = engine.Scene!;
        var oldObjects = oldScene.Roots.ToArray();
        _journal.Clear();

        // Update and EndFrame are called separately to look in between: the request has been made,
        // but the old scene is still in place and no second build has run.
        engine.Update(TestWorld.Tick);
        Assert.Equal(1, builds);
        Assert.Same(oldScene, engine.Scene);
        engine.EndFrame();

        Assert.Equal(2, builds);
        Assert.NotSame(oldScene, engine.Scene);
        Assert.All(oldObjects, o => Assert.False(o.IsAlive));
        // The new scene is built after the old one has been fully disabled and destroyed. Its
        // components are created and enabled within EndFrame, while their start waits for the next
        // frame.
        Assert.Equal(
            ["First1.start", "Second1.start", "First1.frame", "Second1.frame", "First1.after", "Second1.after",
             "First1.disabled", "Second1.disabled", "First1.destroyed", "Second1.destroyed",
             "First2.create", "Second2.create", "First2.enabled", "Second2.enabled"],
            _journal);

        _journal.Clear();
        engine.Frame(TestWorld.Tick);
        Assert.Equal(["First2.start", "Second2.start", "First2.frame", "Second2.frame", "First2.after", "Second2.after"], _journal);
    }

    [Fact]
    public void After_a_reload_the_singleton_of_the_old_scene_counts_as_absent_and_static_events_reach_only_the_new_one()
    {
        var engine = TestWorld.Load(scene => scene.CreateObject("Keeper").AddComponent<LoneKeeper>());
        // Kept from before the reload, since Current will then refer to the new scene's keeper.
        var first = LoneKeeper.Current!;

        engine.ReloadScene(TestWorld.SceneName);
        engine.Frame(TestWorld.Tick);
        var second = engine.Scene!.FindAll<LoneKeeper>().Single();
        LoneKeeper.Ping();

        // Had the old instance still counted as present, the new one would have been refused; had
        // it stayed subscribed, its Heard would have gone up with the ping.
        Assert.False(second.WasRefused);
        Assert.Same(second, LoneKeeper.Current);
        Assert.False(first.Owner.IsAlive);
        Assert.Equal(0, first.Heard);
        Assert.Equal(1, second.Heard);
    }

    [Fact]
    public void An_object_spawned_while_the_old_scene_ends_goes_with_it_and_the_reload_still_happens()
    {
        int builds = 0;
        SceneObject? spawned = null;
        var engine = TestWorld.Load(scene =>
        {
            builds++;
            var dying = Probe.Attach(scene.CreateObject("Dying"), _journal, "D");
            dying.React = callback =>
            {
                // Spawns in both ending callbacks. As disabled comes before destroyed, the
                // variable ends up holding the object created at the latest moment, which must go
                // with the old scene too.
                if (callback is "disabled" or "destroyed")
                {
                    spawned = scene.CreateObject("Debris");
                    spawned.AddComponent<Worker>();
                }
            };
        });

        engine.ReloadScene(TestWorld.SceneName);
        engine.Frame(TestWorld.Tick);

        Assert.Equal(2, builds);
        Assert.NotNull(spawned);
        Assert.False(spawned.IsAlive);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void Sequences_and_delayed_calls_of_the_old_scene_never_run_again_after_a_reload()
    {
        int builds = 0;
        var oldWorkers = new List<Worker>();
        var engine = TestWorld.Load(scene =>
        {
            builds++;
            var worker = scene.CreateObject("Worker").AddComponent<Worker>();
            if (builds > 1)
            {
                // The second build starts nothing but this sequence, so a "late note" or a
                // recorded Ping could come from the old scene alone.
                worker.StartSequence(NewSceneNote(_journal));
                return;
            }
            oldWorkers.Add(worker);
            worker.StartSequence(LateNote(_journal));
            worker.CallLater(nameof(Worker.Ping), 0.5f);
            worker.CallRepeating(nameof(Worker.Ping), 0.25f, 0.25f);
        });
        // One frame of 1/16 s sets the timers going without reaching the earliest one, at 0.25 s.
        engine.Frame(TestWorld.Tick);

        engine.ReloadScene(TestWorld.SceneName);
        // Goes well past the due times of 0.25 s and 0.5 s, so anything left over from the old
        // scene would have shown itself.
        engine.RunFor(2f);

        Assert.Equal(2, builds);
        Assert.Equal(["new scene's sequence"], _journal);
        Assert.Empty(oldWorkers[0].Calls);
    }

    [Fact]
    public void A_destroyed_object_stops_its_sequences_and_delayed_calls()
    {
        Worker worker = null!;
        var engine = TestWorld.Load(scene => worker = scene.CreateObject("Worker").AddComponent<Worker>());
        worker.StartSequence(LateNote(_journal));
        worker.CallRepeating(nameof(Worker.Ping), 0.25f, 0.25f);

        // The destruction is completed by the end of the next frame, before either timer has come
        // due.
        engine.Scene!.Destroy(worker.Owner);
        engine.Frame(TestWorld.Tick);
        engine.RunFor(2f);

        Assert.Empty(_journal);
        Assert.Empty(worker.Calls);
    }

    private static IEnumerator<Wait> NewSceneNote(List<string> journal)
    {
        yield return Wait.For(0.25f);
        journal.Add("new scene's sequence");
    }

    private static IEnumerator<Wait> LateNote(List<string> journal)
    {
        // The wait before the note leaves a test time to destroy the owner or reload the scene
        // first.
        yield return Wait.For(0.5f);
        journal.Add("late note");
    }
}
