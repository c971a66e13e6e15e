/*
 * Checks how objects and components are found in a scene tree and what Scene.Instantiate does with
 * a template's references, lists and lifecycle. The tests build a small tree in the TestWorld.Load
 * callback, keep the objects they need in captured locals, and then search or copy. Linker and
 * SkinnedMeshRenderer supply references to be redirected, and Probe records the callbacks.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.Tests.Core;

public sealed class SceneGraphTests
{
    /// <summary>
    /// Written to by the probes on the templates; a probe on a copy writes to a list of its own.
    /// </summary>
    private readonly List<string> _journal = [];

    [Fact]
    public void Components_are_found_on_the_object_its_nearest_ancestor_or_below_it()
    {
        Worker top = null!;
        Worker middle = null!;
        Worker deep = null!;
        SceneObject leaf = null!;
        SceneObject root = null!;
        TestWorld.Load(scene =>
        {
            root = scene.CreateObject("Root");
            top = root.AddComponent<Worker>();
            var mid = scene.CreateObject("Mid", root);
            middle = mid.AddComponent<Worker>();
            leaf = scene.CreateObject("Leaf", mid);
            var side = scene.CreateObject("Side", root);
            deep = scene.CreateObject("Deep", side).AddComponent<Worker>();
        });

        // Leaf carries no Worker, and GetComponent looks at the object alone, not at its parents.
        Assert.Null(leaf.GetComponent<Worker>());
        // Both Mid and Root have a Worker above Leaf; the nearer one wins.
        Assert.Same(middle, leaf.GetComponentInParent<Worker>());
        // The downward search begins with the object itself, so Root's own Worker comes before
        // Mid's.
        Assert.Same(top, root.GetComponentInChildren<Worker>());
        // Child 1 is Side, which has no Worker, so the search has to go down to Deep.
        Assert.Same(deep, root.GetChild(1).GetComponentInChildren<Worker>());
        // Children holds direct children only, in the order they were created; Leaf and Deep are
        // not among them.
        Assert.Equal(["Mid", "Side"], root.Children.Select(c => c.Name));
    }

    [Fact]
    public void Finding_by_tag_skips_inactive_objects_and_gives_the_first_live_one()
    {
        SceneObject second = null!;
        var engine = TestWorld.Load(scene =>
        {
            // Created first and given the same tag, so a search that ignored the active flag would
            // return this one.
            var hidden = scene.CreateObject("Hidden");
            hidden.Tag = "Player";
            hidden.SetActive(false);
            var holder = scene.CreateObject("Holder");
            // Placed under a holder to show that the search goes below the scene's roots.
            second = scene.CreateObject("Second", holder);
            second.Tag = "Player";
        });

        Assert.Same(second, engine.Scene!.FindWithTag("Player"));
        Assert.Null(engine.Scene.FindWithTag("Enemy"));
    }

    [Fact]
    public void A_copy_points_its_references_at_its_own_parts_and_keeps_those_outside_the_template()
    {
        Linker linker = null!;
        SceneObject template = null!;
        SceneObject outside = null!;
        var engine = TestWorld.Load(scene =>
        {
            outside = scene.CreateObject("Arena");
            template = scene.CreateObject("Coin");
            template.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            var inner = scene.CreateObject("Shine", template);
            linker = template.AddComponent<Linker>();
            linker.Inner = inner;
            linker.InnerTransform = inner.Transform;
            linker.InnerWorker = inner.AddComponent<Worker>();
            linker.Outer = outside;
        });

        var copy = engine.Scene!.Instantiate(template, new Vector3(3f, 0f, 0f), Quaternion.Identity);
        var copied = copy.GetComponent<Linker>()!;

        // References to something inside the template (object, transform or component) must lead
        // to the matching part of the copy, found here by child index. The Arena lies outside the
        // template, so the copy refers to the very same object.
        Assert.NotSame(linker, copied);
        Assert.Same(copy.GetChild(0), copied.Inner);
        Assert.Same(copy.GetChild(0).Transform, copied.InnerTransform);
        Assert.Same(copy.GetChild(0).GetComponent<Worker>(), copied.InnerWorker);
        Assert.Same(outside, copied.Outer);
        // The position comes from the call, the scale from the template.
        Assert.Equal(new Vector3(3f, 0f, 0f), copy.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), copy.Transform.LocalScale);
        // Copying must leave the template's own references alone.
        Assert.Same(linker.Inner, template.GetChild(0));
    }

    [Fact]
    public void A_copy_made_while_running_is_created_at_once_and_started_next_frame_unless_its_template_is_inactive()
    {
        SceneObject live = null!;
        SceneObject dormant = null!;
        var engine = TestWorld.Load(scene =>
        {
            live = scene.CreateObject("Live");
            Probe.Attach(live, _journal, "Copy");
            dormant = scene.CreateObject("Dormant");
            Probe.Attach(dormant, _journal, "Dormant");
            dormant.SetActive(false);
        });
        // Lets the live template get through its own create, enabled and start calls. The journal
        // is then cleared because a copy's list begins with the template's entries, which would
        // otherwise stand before the copy's own.
        engine.Frame(TestWorld.Tick);
        _journal.Clear();

        var copy = engine.Scene!.Instantiate(live, Vector3.Zero, Quaternion.Identity).GetComponent<Probe>()!;
        var sleepingCopy = engine.Scene.Instantiate(dormant, Vector3.Zero, Quaternion.Identity).GetComponent<Probe>()!;
        // Creation and enabling happen inside Instantiate, while start waits for the next frame.
        // The label is copied too, so the copy also writes "Copy".
        Assert.Equal(["Copy.create", "Copy.enabled"], copy.Journal);
        Assert.False(sleepingCopy.Owner.ActiveSelf);

        engine.Frame(TestWorld.Tick);
        Assert.Equal(["Copy.create", "Copy.enabled", "Copy.start", "Copy.frame", "Copy.after"], copy.Journal);
        // A copy of an inactive template stays inactive and gets no callbacks, not even create.
        Assert.Empty(sleepingCopy.Journal);
        // The original goes on in its own journal. The copy's start is missing here, which shows
        // that the two lists are separate.
        Assert.Equal(["Copy.frame", "Copy.after"], _journal);
    }

    [Fact]
    public void A_copy_gets_its_own_lists_and_arrays_with_their_entries_pointed_at_its_own_parts()
    {
        Linker linker = null!;
        SceneObject outside = null!;
        var engine = TestWorld.Load(scene =>
        {
            outside = scene.CreateObject("Arena");
            var template = scene.CreateObject("Crowd");
            linker = template.AddComponent<Linker>();
            linker.Parts.Add(scene.CreateObject("Fan", template));
            linker.Parts.Add(outside);
            linker.Weights = [0.5f, 1f];
        });

        var copied = engine.Scene!.Instantiate(linker.Owner, Vector3.Zero, Quaternion.Identity).GetComponent<Linker>()!;
        // Changes the copy after it was made: if the list or the array were shared, these edits
        // would show up in the template below.
        copied.Parts.Add(outside);
        copied.Weights[0] = 9f;

        // The first entry was redirected to the copy's own Fan, the second kept as the outside
        // object, and the third is the one just added. The template still has two entries and its
        // first weight is still 0.5.
        Assert.Equal([copied.Owner.GetChild(0), outside, outside], copied.Parts);
        Assert.Equal([linker.Owner.GetChild(0), outside], linker.Parts);
        Assert.Equal([0.5f, 1f], linker.Weights);
    }

    [Fact]
    public void A_copied_skinned_model_is_moved_by_its_own_bones()
    {
        SceneObject model = null!;
        var engine = TestWorld.Load(scene =>
        {
            model = scene.CreateObject("Model");
            var hips = scene.CreateObject("Hips", model);
            var arm = scene.CreateObject("Arm", hips);
            // One bone is a child and the other a grandchild, so redirection has to work at more
            // than one depth and inside an array.
            model.AddComponent<SkinnedMeshRenderer>().Bones = [hips.Transform, arm.Transform];
        });

        var copy = engine.Scene!.Instantiate(model, new Vector3(5f, 0f, 0f), Quaternion.Identity);

        var bones = copy.GetComponent<SkinnedMeshRenderer>()!.Bones;
        Assert.Same(copy.GetChild(0).Transform, bones[0]);
        Assert.Same(copy.GetChild(0).GetChild(0).Transform, bones[1]);
        // The template must still be moved by its own hips, not by the copy's.
        Assert.Same(model.GetChild(0).Transform, model.GetComponent<SkinnedMeshRenderer>()!.Bones[0]);
    }
}
