/*
 * Checks when overlapping colliders record an entry in their contact logs. Each test places boxes
 * and spheres on a PhysicsStage, moves them or switches them off and on, runs frames, and then
 * compares the Entered lists. Those lists accumulate, so a second entry with the same collider
 * shows as a repeated element. A move or switch is judged only after Frame or Frames has run,
 * which makes the number and place of those calls part of what is tested.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

public sealed class TriggerEnterTests
{
    /// <summary>
    /// Lies 20 units along x, clear of the bodies, which stand at x = 0 or x = 5.
    /// </summary>
    private static readonly Vector3 Far = new(20f, 0f, 0f);

    /// <summary>
    /// xUnit builds a new instance for each test case, so no collider or log carries over from one
    /// case to the next.
    /// </summary>
    private readonly PhysicsStage _stage = new();

    [Fact]
    public void An_overlap_is_reported_once_and_again_after_separating()
    {
        var body = _stage.Box("body", Vector3.Zero, Vector3.One);
        var volume = _stage.Sphere("volume", Far, 0.3f, trigger: true);
        var log = PhysicsStage.Log(volume);

        volume.Transform.Position = new Vector3(0.6f, 0f, 0f);
        // Five frames of unbroken overlap must add one element, not five.
        _stage.Frames(5);
        Assert.Equal([body], log.Entered);

        volume.Transform.Position = Far;
        // This frame lets the separation be noticed. Without it the volume would overlap the body
        // at both neighbouring steps, and the second entry could not be told from a lasting
        // contact.
        _stage.Frame();
        volume.Transform.Position = new Vector3(-0.6f, 0f, 0f);
        _stage.Frames(3);
        Assert.Equal([body, body], log.Entered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_sides_hear_the_entry_with_the_other_collider(bool otherIsTrigger)
    {
        var other = _stage.Box("other", Vector3.Zero, Vector3.One, trigger: otherIsTrigger);
        var volume = _stage.Sphere("volume", new Vector3(0.6f, 0f, 0f), 0.3f, trigger: true);
        // A second log on the same object shows that the entry reaches more than one listener,
        // while the disabled log on the other object must stay empty.
        var second = volume.Owner.AddComponent<ContactLog>();
        var silenced = other.Owner.AddComponent<ContactLog>();
        silenced.IsEnabled = false;

        _stage.Frame();

        Assert.Equal([other], PhysicsStage.Log(volume).Entered);
        Assert.Equal([other], second.Entered);
        Assert.Equal([volume], PhysicsStage.Log(other).Entered);
        Assert.Empty(silenced.Entered);
        // A trigger overlap belongs in Entered only; nothing may turn up as a collision.
        Assert.Empty(PhysicsStage.Log(volume).Collided);
    }

    /// <summary>Effects are placed on the opponent while off, then switched on: the overlap is new when they come on.</summary>
    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("parent")]
    public void A_trigger_switched_on_inside_an_overlap_reports(string how)
    {
        var body = _stage.Box("body", Vector3.Zero, Vector3.One);
        var effect = _stage.Object("effect", Far);
        // The volume is a child of effect, so moving effect from x = 20 to 0 carries it onto the
        // body without touching its own transform.
        var volume = _stage.Sphere("volume", Far, 0.3f, trigger: true, parent: effect);
        SwitchOff(volume, how);
        _stage.Frames(2);
        effect.Transform.Position = Vector3.Zero;
        _stage.Frame();
        // The volume was off before, during and after the move, so arriving on the body must go
        // unheard.
        Assert.Empty(PhysicsStage.Log(volume).Entered);

        SwitchOn(volume, how);
        _stage.Frame();

        Assert.Equal([body], PhysicsStage.Log(volume).Entered);
        Assert.Equal([volume], PhysicsStage.Log(body).Entered);
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    public void A_trigger_switched_off_and_on_between_two_steps_reports_again(string how)
    {
        var body = _stage.Box("body", Vector3.Zero, Vector3.One);
        var volume = _stage.Sphere("volume", Vector3.Zero, 0.3f, trigger: true);
        _stage.Frame();

        // No frame runs between the two switches, so the switching itself has to end the contact;
        // comparing overlaps from step to step would find the pair touching both times.
        SwitchOff(volume, how);
        SwitchOn(volume, how);
        _stage.Frame();

        Assert.Equal([body, body], PhysicsStage.Log(volume).Entered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleported_trigger_reports(bool moveParent)
    {
        // With moveParent set, only root is given the new position, and the child volume must be
        // found there all the same.
        var body = _stage.Box("body", new Vector3(5f, 0f, 0f), Vector3.One);
        var root = _stage.Object("root", Far);
        var volume = _stage.Sphere("volume", Far, 0.3f, trigger: true, parent: root);
        _stage.Frames(2);

        (moveParent ? root.Transform : volume.Transform).Position = new Vector3(5.2f, 0.3f, 0f);
        _stage.Frame();

        Assert.Equal([body], PhysicsStage.Log(volume).Entered);
    }

    /// <summary>Switching either side off ends the contact: nothing is heard while off, and coming back on is a new entry.</summary>
    [Theory]
    [InlineData("collider", true)]
    [InlineData("object", true)]
    [InlineData("parent", true)]
    [InlineData("collider", false)]
    [InlineData("object", false)]
    [InlineData("parent", false)]
    public void A_switched_off_collider_reports_nothing_and_ends_its_contacts(string how, bool switchTrigger)
    {
        // Both colliders get a parent because the "parent" case switches whichever side the test
        // picked.
        var body = _stage.Box("body", Vector3.Zero, Vector3.One, parent: _stage.Object("fighter", Vector3.Zero));
        var volume = _stage.Sphere("volume", Far, 0.3f, trigger: true, parent: _stage.Object("limb", Far));
        var log = PhysicsStage.Log(volume);
        volume.Transform.Position = Vector3.Zero;
        _stage.Frame();
        Collider switched = switchTrigger ? volume : body;

        SwitchOff(switched, how);
        _stage.Frames(2);
        // The volume leaves and returns while one side is off. Neither that nor the earlier frames
        // may add to the single entry.
        volume.Transform.Position = Far;
        _stage.Frame();
        volume.Transform.Position = new Vector3(0.2f, 0f, 0f);
        _stage.Frames(2);
        Assert.Equal([body], log.Entered);

        SwitchOn(switched, how);
        _stage.Frame();
        Assert.Equal([body, body], log.Entered);
    }

    private static void SwitchOff(Collider collider, string how) => Switch(collider, how, false);

    private static void SwitchOn(Collider collider, string how) => Switch(collider, how, true);

    private static void Switch(Collider collider, string how, bool on)
    {
        switch (how)
        {
            case "collider":
                collider.IsEnabled = on;
                break;
            case "object":
                collider.Owner.SetActive(on);
                break;
            // Any other word switches the parent, so a mistyped name lands here too, and the
            // collider's owner must have a parent.
            default:
                collider.Owner.Parent!.SetActive(on);
                break;
        }
    }
}
