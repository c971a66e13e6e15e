using System.Numerics;
using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The four attack buttons in an arc around the right thumb: the main attack biggest in the corner, the others
/// fanned above and to its left, each named underneath with its key in a corner badge and, while it cools down,
/// the seconds left over its face.
/// </summary>
internal static class ActionPadBuilder
{
    private static readonly (float X, float Y, float Diameter)[] Arc =
    [
        (-118f, -124f, 136f),
        (-292f, -92f, 104f),
        (-272f, -262f, 104f),
        (-120f, -322f, 104f),
    ];

    /// <summary>The tutorial glow's size against its button's: its outer ring falls round the face, and the corner button's stays in the window.</summary>
    private const float HintSpan = 1.6f;

    private static readonly UiKey[] Shortcuts = [UiKey.Action1, UiKey.Action2, UiKey.Action3, UiKey.Action4];
    private static readonly string[] KeyCaps = ["1", "2", "3", "4"];
    private static readonly string[] PadCaps = ["X", "Y", "LB", "RB"];

    public static void Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        // Pivoted on the bottom-right corner, so the pad pops out of the corner it lives in.
        var whole = new Spot(Vector2.Zero, Vector2.One, Vector2.One, Vector2.Zero, Vector2.Zero);
        ui.ActionBtnPanel = kit.Tween(canvas, "ActionBtnPanel", whole, open: false);
        var pad = ui.ActionBtnPanel.Owner;
        ui.actionBtnsbg = kit.Panel(pad, "actionBtnsbg", Spot.Fill(), PanelLook.Backdrop).Owner;
        ui.actionBtnsbg.SetActive(false);
        for (int i = 0; i < Arc.Length; i++)
            ui._actionBtns[i] = ActionButton(kit, pad, i);
    }

    private static ActionButtons ActionButton(UiKit kit, SceneObject pad, int index)
    {
        var (x, y, d) = Arc[index];
        // The button's own picture only takes the taps: children draw over their parent, so the attack's face is a
        // child after the tutorial's glow, which then rings the face instead of covering it.
        var button = kit.Press(pad, "Action" + KeyCaps[index], Spot.Around(1f, 1f, x, y, d, d), PanelLook.Clear.Rounded(d / 2f), Shortcuts[index]);
        // In a bout the focus belongs on the attacks, the first one above all, not on the corner buttons around them.
        button.FocusPriority = index == 0 ? 2 : 1;
        var picture = button.GetComponent<Image>()!;
        picture.Sprite = kit.Sprites.AttackIconNone;
        var self = button.Owner;
        var whole = Spot.Around(0.5f, 0.5f, 0f, 0f, d, d);

        float glow = d * HintSpan;
        var hint = kit.Picture(self, "Hint", Spot.Around(0.5f, 0.5f, 0f, 0f, glow, glow), kit.Sprites.Hint);
        var pulse = hint.Owner.AddComponent<PulseEffect>();
        pulse.Btn = hint;
        pulse.spBtn1 = kit.Sprites.Hint;
        pulse.spBtn2 = kit.Sprites.HintLit;
        UiKit.Animate(hint.Owner, HintPulseMotion.Controller);
        // The tutorial says in words what to press, in the terms of the device last used.
        var says = kit.Text(hint.Owner, "HintText", Spot.Around(0f, 0.5f, (glow - d) / 2f - 160f, 0f, 300f, 34f), "CLICK IT", TextLook.Headline(24f).Right());
        var action = (BoundAction)index;
        TapToStartBuilder.Speak(says, "CLICK IT OR PRESS {0}", "PRESS {0}", "PRESS " + PadCaps[index], action);
        hint.Owner.SetActive(false);
        var face = kit.Picture(self, "Face", whole, kit.Sprites.AttackIconNone);

        // A radial fill sweeps its whole rect, so the overlay is a darkened disc sprite rather than a round panel.
        var cooldown = kit.Picture(self, "Cooldown", whole, kit.Sprites.AttackIconNone);
        cooldown.Color = Palette.Ink.WithAlpha(0.62f);
        cooldown.FillMethod = FillMethod.Radial;
        cooldown.Owner.SetActive(false);

        kit.Disc(self, "Rim", whole, PanelLook.Rim);
        var key = kit.Disc(self, "Key", Spot.Pinned(1f, 1f, 2f, 2f, 30f, 30f), PanelLook.NavyButton);
        var cap = kit.Text(key.Owner, "Cap", Spot.Fill(), KeyCaps[index], TextLook.Plain(KeyCaps[index].Length > 1 ? 14f : 18f));
        TapToStartBuilder.Speak(cap, "{0}", "{0}", PadCaps[index], action);
        var name = kit.Text(self, "Name", Spot.Around(0.5f, 1f, 0f, 20f, 160f, 26f), "PUNCH", TextLook.Plain(20f));
        var seconds = kit.Text(self, "Seconds", whole, "5", TextLook.Headline(MathF.Round(d * 0.36f)));
        seconds.Owner.SetActive(false);
        self.SetActive(false);
        return new ActionButtons { actionBtn = picture, face = face, BtnFiller = cooldown, attackName = name, seconds = seconds };
    }
}
