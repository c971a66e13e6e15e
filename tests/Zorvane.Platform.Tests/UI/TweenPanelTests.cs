/*
 * Checks how TweenPanel opens and closes: Toggle changes IsOpen at once, while opacity and scale
 * follow over Duration and the object is switched off only when a closing pop ends. Rig must be
 * called first in a test, because it fills the shared panel and rect fields. Time passes only when
 * the test steps the engine, so the moments between toggle and end can be checked exactly.
 */
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

public sealed class TweenPanelTests
{
    private const float Pop = 0.25f;

    private TweenPanel _panel = null!;
    private UiRect _rect = null!;

    /// <summary>
    /// The callback runs inside the UiRig constructor, so both fields are set by the time this
    /// returns. The active state is set last, once the components and the duration are in place.
    /// </summary>
    private UiRig Rig(bool openAtLoad) => new(r =>
    {
        _rect = r.Box("Panel", null, 0f, 0f, 400f, 300f);
        _rect.Owner.AddComponent<Image>();
        _panel = _rect.Owner.AddComponent<TweenPanel>();
        _panel.Duration = Pop;
        _rect.Owner.SetActive(openAtLoad);
    });

    [Fact]
    public void Toggling_a_closed_panel_switches_it_on_and_pops_it_fully_open()
    {
        var rig = Rig(openAtLoad: false);

        _panel.Toggle();

        Assert.True(_panel.IsOpen);
        Assert.True(_panel.Owner.ActiveSelf);
        rig.Engine.RunFor(Pop);
        Assert.Equal(1f, _rect.Alpha);
        Assert.Equal(1f, _panel.Transform.LocalScale.X);
        Assert.Contains(_rect, rig.Canvas.DrawOrder);
    }

    [Fact]
    public void Toggling_an_open_panel_closes_it_at_once_and_switches_it_off_when_the_pop_ends()
    {
        var rig = Rig(openAtLoad: false);
        _panel.Toggle();
        rig.Engine.RunFor(Pop);

        _panel.Toggle();

        Assert.False(_panel.IsOpen);
        rig.Engine.RunFor(Pop / 2f);
        Assert.True(_panel.Owner.ActiveSelf);
        // Halfway through, the panel must be partly transparent, which rules out a jump to either
        // end.
        Assert.InRange(_rect.Alpha, 0.01f, 0.99f);
        // One tick more than the remaining half, so the switch-off need not fall exactly on the
        // last frame of the pop.
        rig.Engine.RunFor(Pop / 2f + TestWorld.Tick);
        Assert.False(_panel.Owner.ActiveSelf);
        Assert.False(_panel.IsOpen);
    }

    [Fact]
    public void A_panel_open_from_load_pops_closed_over_its_whole_duration()
    {
        var rig = Rig(openAtLoad: true);
        Assert.True(_panel.IsOpen);

        _panel.Toggle();
        rig.Engine.RunFor(Pop / 2f);

        // A panel that was never toggled open must still start closing from fully open; starting
        // from zero progress would have hidden it by now.
        Assert.True(_panel.Owner.ActiveSelf);
        Assert.InRange(_rect.Alpha, 0.01f, 0.99f);
        rig.Engine.RunFor(Pop);
        Assert.False(_panel.Owner.ActiveSelf);
    }

    [Fact]
    public void A_panel_switched_off_directly_counts_as_closed_so_the_next_toggle_opens_it()
    {
        var rig = Rig(openAtLoad: false);
        _panel.Toggle();
        rig.Engine.RunFor(Pop);

        // Goes around Toggle, so IsOpen has to take the object's active state into account and not
        // just the last toggle.
        _panel.Owner.SetActive(false);
        Assert.False(_panel.IsOpen);
        _panel.Toggle();

        Assert.True(_panel.IsOpen);
        Assert.True(_panel.Owner.ActiveSelf);
        rig.Engine.RunFor(Pop);
        Assert.Equal(1f, _rect.Alpha);
    }

    [Fact]
    public void A_panel_switched_back_on_directly_is_shown_open()
    {
        var rig = Rig(openAtLoad: false);
        _panel.Toggle();
        rig.Engine.RunFor(Pop);
        _panel.Owner.SetActive(false);

        _panel.Owner.SetActive(true);
        rig.Engine.RunFor(Pop);

        Assert.True(_panel.IsOpen);
        Assert.Equal(1f, _rect.Alpha);
        Assert.Contains(_rect, rig.Canvas.DrawOrder);
    }

    [Fact]
    public void IsOpen_answers_for_the_latest_toggle_even_in_the_middle_of_a_pop()
    {
        var rig = Rig(openAtLoad: false);
        var answers = new List<bool>();

        _panel.Toggle();
        answers.Add(_panel.IsOpen);
        rig.Engine.RunFor(Pop / 2f);
        _panel.Toggle();
        answers.Add(_panel.IsOpen);
        rig.Engine.RunFor(Pop / 4f);
        // From here three toggles follow with no frame between them, so the answer cannot come
        // from the animation's progress.
        _panel.Toggle();
        answers.Add(_panel.IsOpen);
        _panel.Toggle();
        answers.Add(_panel.IsOpen);
        _panel.Toggle();
        answers.Add(_panel.IsOpen);
        rig.Engine.RunFor(Pop * 2f);

        Assert.Equal([true, false, true, false, true], answers);
        Assert.True(_panel.Owner.ActiveSelf);
        Assert.Equal(1f, _rect.Alpha);
    }

    [Fact]
    public void The_pop_runs_in_real_time_even_while_the_game_is_frozen()
    {
        var rig = Rig(openAtLoad: false);
        // Stops game time, so a pop driven by scaled time would never end and the panel would stay
        // on.
        rig.Engine.Clock.TimeScale = 0f;

        _panel.Toggle();
        rig.Engine.RunFor(Pop);
        _panel.Toggle();
        rig.Engine.RunFor(Pop + TestWorld.Tick);

        Assert.False(_panel.Owner.ActiveSelf);
    }

    [Fact]
    public void A_closing_panel_swallows_taps_on_its_buttons_until_it_opens_again()
    {
        var presses = new List<string>();
        var rig = Rig(openAtLoad: true);
        rig.Button("Inside", _panel.Owner, 0f, 0f, 200f, 100f, presses);
        // The button was added after the rig's own first frame and needs this one to be laid out
        // before it is tapped.
        rig.Engine.Frame(TestWorld.Tick);

        _panel.Toggle();
        rig.Engine.Frame(Pop / 4f);
        Assert.Contains(_rect, rig.Canvas.DrawOrder);
        // The panel is still drawn a quarter of the way through closing, yet its button no longer
        // reacts.
        Assert.False(rig.Canvas.TapAt(rig.At(0.5f, 0.5f)));

        _panel.Toggle();
        rig.Engine.Frame(Pop / 4f);
        Assert.True(rig.Canvas.TapAt(rig.At(0.5f, 0.5f)));
        Assert.Equal(["Inside"], presses);
    }
}
