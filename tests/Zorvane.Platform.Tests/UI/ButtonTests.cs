/*
 * Checks how a button runs, finds and copies its bindings. UiRig builds a scene through a
 * callback, where the button is created with _calls as its record, and the bindings under test add
 * to the same list. Its contents after Press therefore show which bindings ran and in what order.
 */
using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

public sealed class ButtonTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_press_runs_every_binding_in_order_even_past_one_that_fails()
    {
        // The callback assigns the variable while UiRig is being constructed, so the button is
        // usable as soon as the constructor returns.
        Button button = null!;
        var rig = new UiRig(r => button = r.Button("Buy", null, 0f, 0f, 100f, 100f, _calls));
        // The failing binding sits between two that record. Its exception must end up in the
        // engine's errors, not reach the caller of Press.
        button.Bind("Fail", () => throw new InvalidOperationException("sold out"));
        button.Bind("Select", 2, () => _calls.Add("Select(2)"));

        bool pressed = button.Press();

        Assert.True(pressed);
        Assert.Equal(["Buy", "Select(2)"], _calls);
        Assert.Contains("sold out", Assert.Single(rig.Engine.Errors), StringComparison.Ordinal);
        Assert.Equal(rig.Engine.Clock.UnscaledTime, button.PressedAt);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("switched off")]
    [InlineData("inactive")]
    public void A_button_that_cannot_be_pressed_runs_nothing(string state)
    {
        Button button = null!;
        new UiRig(r => button = r.Button("Buy", null, 0f, 0f, 100f, 100f, _calls));
        switch (state)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "switched off":
                button.IsEnabled = false;
                break;
            // Here the owning object is switched off, while the button's own flags stay as they
            // were.
            default:
                button.Owner.SetActive(false);
                break;
        }

        Assert.False(button.Press());
        Assert.Empty(_calls);
    }

    [Fact]
    public void Bindings_can_be_found_by_operation_and_argument()
    {
        var button = new UiRig(_ => { }).Scene.CreateObject("B").AddComponent<Button>()
            .Bind("Upgrade", 1, () => { })
            .Bind("Close", () => { });

        // Both name and argument must match: "Upgrade" bound with 1 is not found with 2, and null
        // finds a binding made without an argument.
        Assert.True(button.IsBoundTo("Upgrade", 1));
        Assert.False(button.IsBoundTo("Upgrade", 2));
        Assert.True(button.IsBoundTo("Close", null));
        Assert.Equal(["Upgrade(1)", "Close"], button.Bindings.Select(b => b.Describe()));
    }

    [Fact]
    public void A_copied_button_keeps_its_own_bindings_apart_from_its_template()
    {
        Button template = null!;
        var rig = new UiRig(r => template = r.Button("Card", null, 0f, 0f, 100f, 100f, _calls));

        // The copy starts with the template's "Card" binding. Pressing the template adds one
        // "Card"; pressing the copy adds another, then "picked copy".
        var copy = rig.Scene.Instantiate(template.Owner, Vector3.Zero, Quaternion.Identity).GetComponent<Button>()!;
        copy.Bind("Pick", () => _calls.Add("picked copy"));
        template.Press();
        copy.Press();

        Assert.Equal(["Card", "Card", "picked copy"], _calls);
        Assert.Single(template.Bindings);
    }

    [Fact]
    public void A_binding_that_binds_more_to_its_own_button_finishes_the_press_and_the_new_one_runs_from_the_next()
    {
        Button button = null!;
        new UiRig(r => button = r.Button("Claim", null, 0f, 0f, 100f, 100f, _calls));
        // This adds to the bindings while Press is going through them. The first press records
        // only "Claim"; the second records "Claim" and one "Armed", although "Arm" has by then
        // bound a second one, which would run from the third press.
        button.Bind("Arm", () => button.Bind("Armed", () => _calls.Add("Armed")));

        button.Press();
        _calls.Add("|");
        button.Press();

        Assert.Equal(["Claim", "|", "Claim", "Armed"], _calls);
    }
}
