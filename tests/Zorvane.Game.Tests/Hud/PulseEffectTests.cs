/*
 * Checks the pulsing hint on the action buttons, which swaps between a plain and a lit sprite. One
 * test plays the tutorial and records the sprite after every step; the other calls the pulse event
 * by hand and compares the sprites.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Hud;

public sealed class PulseEffectTests
{
    [Fact]
    public void The_tutorial_hint_lights_for_half_a_second_at_the_swell_of_every_pulse()
    {
        var world = GameWorld.AtLevel(1);
        Assert.True(world.Press(nameof(GameManager.GameStart)));
        var hint = world.Ui._actionBtns[0].actionBtn.Owner.GetChild(0);
        var image = hint.GetComponent<Image>()!;
        Assert.True(hint.ActiveInHierarchy);

        var runs = new List<(string Sprite, int Frames)>();
        for (int frame = 0; frame < 132; frame++)
        {
            world.Step();
            string shown = image.Sprite!.Name;
            // Joins equal neighbours into runs: Hint, Hint, HintLit becomes (Hint, 2), (HintLit,
            // 1).
            if (runs.Count > 0 && runs[^1].Sprite == shown)
                runs[^1] = (shown, runs[^1].Frames + 1);
            else
                runs.Add((shown, 1));
        }

        Assert.Equal(["Hint", "HintLit", "Hint", "HintLit", "Hint"], runs.Select(r => r.Sprite));
        // Half a second is about 30 steps. Only the two lit runs are measured, as the first and
        // last plain ones are cut off by the recording.
        Assert.All([runs[1], runs[3]], lit => Assert.InRange(lit.Frames, 29, 31));
        world.AssertNoErrors();
    }

    [Fact]
    public void True_shows_the_second_sprite_and_false_the_first()
    {
        var world = GameWorld.AtLevel(1);
        var pulse = world.Ui._actionBtns[1].actionBtn.Owner.GetChild(0).GetComponent<PulseEffect>()!;

        pulse.PulseEffectEvent(true);
        Assert.Same(pulse.spBtn2, pulse.Btn.Sprite);
        pulse.PulseEffectEvent(false);
        Assert.Same(pulse.spBtn1, pulse.Btn.Sprite);
        // Without this, a button with the same sprite twice would pass both checks above.
        Assert.NotSame(pulse.spBtn1, pulse.spBtn2);
    }
}
