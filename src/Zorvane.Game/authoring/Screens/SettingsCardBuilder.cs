/*
 * Lays out the settings card under the pause backdrop and wires it to a SettingsPanel component
 * added to the card itself. Build makes the card and the panel first, then three section methods
 * fill it, each handing its labels or sliders to the panel's fields and binding its buttons to the
 * panel's methods. Only BACK goes to the PauseMenu instead. Positions are plain offsets within a
 * card 1000 wide and 620 high, so resizing one section can push it into its neighbour.
 */
using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The settings card of the pause canvas: sound on the left (three volumes with their − and + and the mute switch),
/// the display on the right (full screen, vsync, the frame-rate counter), the five keys along the bottom with a reset,
/// and BACK (Escape) under them.
/// </summary>
internal static class SettingsCardBuilder
{
    private const float Width = 1000f;
    private const float Height = 620f;
    /// <summary>
    /// Matched by index with the steps and operations arrays in BuildSound, and also used as the
    /// stem of object names such as MASTERDown and MASTERBar, so a new caption renames those
    /// objects too.
    /// </summary>
    private static readonly string[] VolumeNames = ["MASTER", "MUSIC", "EFFECTS"];
    /// <summary>
    /// The index is the action number passed to Rebind, so reordering the captions alone would put
    /// them over the wrong keys.
    /// </summary>
    private static readonly string[] KeyNames = ["ACTION 1", "ACTION 2", "ACTION 3", "ACTION 4", "PAUSE"];

    public static SceneObject Build(UiKit kit, SceneObject menu, PauseMenu pause)
    {
        var card = kit.Panel(menu, "SettingsCard", Spot.Around(0.5f, 0.5f, 0f, 0f, Width, Height), PanelLook.Card with { BorderWidth = 5f }, blocksTaps: true).Owner;
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -34f, 420f, 80f), PanelLook.GoldRibbon, "SETTINGS", 46f);
        // Added before the sections are built, because they bind to its methods and fill its
        // arrays.
        var panel = card.AddComponent<SettingsPanel>();
        BuildSound(kit, card, panel);
        BuildDisplay(kit, card, panel);
        BuildKeys(kit, card, panel);
        // The key row ends at 474 + 56 = 530, which leaves 90 for this button's 64 and its 24
        // offset from the bottom edge.
        var back = kit.CaptionButton(card, "Back", Spot.Pinned(0.5f, 1f, 0f, -24f, 260f, 64f), PanelLook.GoldButton, "BACK", 30f, UiKey.Back);
        back.FocusPriority = 10;
        back.Bind(nameof(PauseMenu.CloseSettings), pause.CloseSettings);
        return card;
    }

    private static void BuildSound(UiKit kit, SceneObject card, SettingsPanel panel)
    {
        Heading(kit, card, "SOUND", 40f);
        Action<int>[] steps = [panel.StepMaster, panel.StepMusic, panel.StepEffects];
        string[] operations = [nameof(SettingsPanel.StepMaster), nameof(SettingsPanel.StepMusic), nameof(SettingsPanel.StepEffects)];
        panel.Volumes = new Slider[steps.Length];
        panel.VolumeTexts = new Label[steps.Length];
        for (int i = 0; i < steps.Length; i++)
        {
            // Rows fall at 130, 200 and 270, and the mute switch at 340 carries on the same step
            // of 70.
            float y = 130f + 70f * i;
            // Copied for the two lambdas: a for loop shares one i, so steps[i] read at press time
            // would use 3, past the end of the array.
            var step = steps[i];
            kit.Text(card, VolumeNames[i], Spot.Box(40f, y, 130f, 56f), VolumeNames[i], TextLook.Plain(22f).Left());
            kit.CaptionButton(card, VolumeNames[i] + "Down", Spot.Box(170f, y, 56f, 56f), PanelLook.NavyButton, "-", 30f)
                .Bind(operations[i], -1, () => step(-1));
            panel.Volumes[i] = kit.Bar(card, VolumeNames[i] + "Bar", Spot.Box(236f, y + 16f, 140f, 24f), BarLook.Progress, 1f);
            kit.CaptionButton(card, VolumeNames[i] + "Up", Spot.Box(386f, y, 56f, 56f), PanelLook.NavyButton, "+", 30f)
                .Bind(operations[i], 1, () => step(1));
            panel.VolumeTexts[i] = kit.Text(card, VolumeNames[i] + "Value", Spot.Box(446f, y, 64f, 56f), "100%", TextLook.Plain(20f));
        }
        panel.MuteText = Switch(kit, card, "Mute", Spot.Box(40f, 340f, 440f, 60f), nameof(SettingsPanel.ToggleMute), panel.ToggleMute);
    }

    private static void BuildDisplay(UiKit kit, SceneObject card, SettingsPanel panel)
    {
        Heading(kit, card, "DISPLAY", 540f);
        panel.FullScreenText = Switch(kit, card, "FullScreen", Spot.Box(540f, 128f, 420f, 60f), nameof(SettingsPanel.ToggleFullScreen), panel.ToggleFullScreen);
        panel.VSyncText = Switch(kit, card, "VSync", Spot.Box(540f, 198f, 420f, 60f), nameof(SettingsPanel.ToggleVSync), panel.ToggleVSync);
        panel.FrameRateText = Switch(kit, card, "FrameRate", Spot.Box(540f, 268f, 420f, 60f), nameof(SettingsPanel.ToggleFrameRate), panel.ToggleFrameRate);
    }

    private static void BuildKeys(UiKit kit, SceneObject card, SettingsPanel panel)
    {
        kit.Text(card, "KeysHeading", Spot.Box(40f, 414f, 900f, 30f), "KEYS  (PICK ONE, THEN PRESS THE NEW KEY; ESCAPE KEEPS THE OLD)", TextLook.Golden(20f).Left());
        panel.KeyTexts = new Label[KeyNames.Length];
        for (int i = 0; i < KeyNames.Length; i++)
        {
            // A fresh copy per pass, so each key's lambda keeps its own number; capturing i would
            // give every key 5.
            int action = i;
            // Keys start at 40, 192, 344, 496 and 648. The last ends at 788, 12 short of the reset
            // button at 800, so a sixth key would land on that button.
            float x = 40f + 152f * i;
            kit.Text(card, KeyNames[i], Spot.Box(x, 446f, 140f, 26f), KeyNames[i], TextLook.Soft(18f));
            var key = kit.Press(card, "Key" + i, Spot.Box(x, 474f, 140f, 56f), PanelLook.NavyButton);
            key.Bind(nameof(SettingsPanel.Rebind), action, () => panel.Rebind(action));
            panel.KeyTexts[i] = kit.Text(key.Owner, "Caption", Spot.Fill(6f), "", TextLook.Headline(20f));
        }
        kit.CaptionButton(card, "ResetKeys", Spot.Box(800f, 474f, 160f, 56f), PanelLook.RedButton, "RESET KEYS", 20f)
            .Bind(nameof(SettingsPanel.ResetKeys), panel.ResetKeys);
    }

    private static void Heading(UiKit kit, SceneObject card, string text, float x) =>
        kit.Text(card, text + "Heading", Spot.Box(x, 84f, 420f, 36f), text, TextLook.Golden(26f).Left());

    /// <summary>
    /// Returns the caption and not the button, as the caption starts empty and the panel needs the
    /// label to show the setting's state.
    /// </summary>
    private static Label Switch(UiKit kit, SceneObject card, string name, Spot spot, string operation, Action toggle)
    {
        var button = kit.Press(card, name, spot, PanelLook.TealButton);
        button.Bind(operation, toggle);
        return kit.Text(button.Owner, "Caption", Spot.Fill(6f), "", TextLook.Headline(24f));
    }
}
