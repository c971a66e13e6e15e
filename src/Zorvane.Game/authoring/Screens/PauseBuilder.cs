/*
 * Builds the pause overlay once: a canvas carrying its own PauseMenu component, a small pause
 * button, and a tap-blocking backdrop that holds four centred cards. Build makes the backdrop
 * first, then the cards inside it, and stores each in a field of the PauseMenu. The buttons are
 * bound to that component's methods, so this code decides the layout and the component decides
 * what a press does. The backdrop is switched off at the end and the component is returned.
 */
using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The pause button and menu on a canvas of their own, above the adverts, that keeps taking input while the game
/// stands still: RESUME (Enter or Escape), SETTINGS, CONTROLS, QUIT TO DESKTOP, and the question before leaving a bout.
/// </summary>
internal static class PauseBuilder
{
    /// <summary>
    /// One label is made per entry, in this order. The placeholders {0} to {3} belong to the action
    /// buttons and {4} to pause, so keep the numbers with their meaning when lines are moved or
    /// reworded.
    /// </summary>
    private static readonly string[] ControlLines =
    [
        "{0}  {1}  {2}  {3}  /  X  Y  LB  RB   the action buttons",
        "ARROWS, TAB  /  D-PAD, STICK   move between controls",
        "ENTER, SPACE  /  A   press the one in the ring",
        "ESCAPE  /  B   back out of a panel or an advert",
        "{4}  /  START   pause",
        "F11   full screen;  SETTINGS change the keys",
    ];

    public static PauseMenu Build(Scene scene, UiSprites sprites)
    {
        var kit = new UiKit(scene, sprites);
        var root = scene.CreateObject("PauseCanvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 200;
        canvas.TakesInputWhileSuspended = true;
        var menu = root.AddComponent<PauseMenu>();

        var pause = kit.Press(root, "PauseButton", Spot.Around(0f, 0f, 204f, 24f, 42f, 42f), PanelLook.NavyButton.Rounded(21f), UiKey.Pause);
        kit.Text(pause.Owner, "Bars", Spot.Fill(3f), "II", TextLook.Headline(22f));
        pause.Bind(nameof(PauseMenu.Pause), menu.Pause);
        // Always on screen, so never where the focus starts: P, Escape or Start reach it anyway.
        pause.FocusPriority = -10;
        menu.PauseButton = pause.Owner;

        // Set before the cards, since Card and the settings builder parent what they make to
        // menu.Menu.
        menu.Menu = kit.Panel(root, "PauseMenu", Spot.Beyond(0.12f), PanelLook.Backdrop, blocksTaps: true).Owner;
        menu.Choices = BuildChoices(kit, menu);
        menu.Controls = BuildControls(kit, menu);
        menu.Settings = SettingsCardBuilder.Build(kit, menu.Menu, menu);
        menu.QuitCheck = BuildQuitCheck(kit, menu);
        menu.Menu.SetActive(false);
        return menu;
    }

    private static SceneObject BuildChoices(UiKit kit, PauseMenu menu)
    {
        var card = Card(kit, menu, "Choices", "PAUSED", 516f);
        var resume = kit.CaptionButton(card, "Resume", Row(0), PanelLook.GoldButton, "RESUME", 34f, UiKey.Back);
        resume.FocusPriority = 10;
        resume.Bind(nameof(PauseMenu.Resume), menu.Resume);
        kit.CaptionButton(card, "Settings", Row(1), PanelLook.NavyButton, "SETTINGS", 30f).Bind(nameof(PauseMenu.ShowSettings), menu.ShowSettings);
        kit.CaptionButton(card, "Controls", Row(2), PanelLook.NavyButton, "CONTROLS", 30f).Bind(nameof(PauseMenu.ShowControls), menu.ShowControls);
        // Bound to Quit, not QuitConfirmed; the button that confirms is on the quit check card.
        kit.CaptionButton(card, "Quit", Row(3), PanelLook.RedButton, "QUIT TO DESKTOP", 30f).Bind(nameof(PauseMenu.Quit), menu.Quit);
        return card;
    }

    private static SceneObject BuildControls(UiKit kit, PauseMenu menu)
    {
        var card = Card(kit, menu, "ControlsCard", "CONTROLS", 460f);
        var list = card.AddComponent<ControlsList>();
        list.Formats = ControlLines;
        list.Lines = new Label[ControlLines.Length];
        // Offsets run from 110 in steps of 42 to 320 for the sixth line. Back sits at 460 - 58 =
        // 402, so a seventh line at 362 would crowd it unless the card grows.
        for (int i = 0; i < ControlLines.Length; i++)
            list.Lines[i] = kit.Text(card, "Line" + i, Spot.Around(0.5f, 0f, 0f, 110f + 42f * i, 600f, 38f), "", TextLook.Plain(21f));
        var back = kit.CaptionButton(card, "Back", Spot.Around(0.5f, 1f, 0f, -58f, 260f, 64f), PanelLook.GoldButton, "BACK", 30f, UiKey.Back);
        back.FocusPriority = 10;
        back.Bind(nameof(PauseMenu.BackToChoices), menu.BackToChoices);
        return card;
    }

    private static SceneObject BuildQuitCheck(UiKit kit, PauseMenu menu)
    {
        var card = Card(kit, menu, "QuitCheck", "LEAVE THE BOUT?", 340f);
        kit.Text(card, "Warning", Spot.Around(0.5f, 0f, 0f, 118f, 560f, 40f), "The bout under way is lost; your progress is saved.", TextLook.Plain(22f));
        // Staying holds both the Back key and the higher focus priority, so a hasty press keeps
        // the bout.
        var stay = kit.CaptionButton(card, "Stay", Spot.Around(0.5f, 1f, -140f, -62f, 250f, 70f), PanelLook.GoldButton, "KEEP FIGHTING", 26f, UiKey.Back);
        stay.FocusPriority = 10;
        stay.Bind(nameof(PauseMenu.BackToChoices), menu.BackToChoices);
        kit.CaptionButton(card, "Leave", Spot.Around(0.5f, 1f, 140f, -62f, 250f, 70f), PanelLook.RedButton, "QUIT", 30f)
            .Bind(nameof(PauseMenu.QuitConfirmed), menu.QuitConfirmed);
        return card;
    }

    /// <summary>
    /// Needs menu.Menu to be set. The with expression copies the look, so the thicker border does
    /// not reach other users of PanelLook.Card.
    /// </summary>
    private static SceneObject Card(UiKit kit, PauseMenu menu, string name, string title, float height)
    {
        var card = kit.Panel(menu.Menu, name, Spot.Around(0.5f, 0.5f, 0f, 0f, 680f, height), PanelLook.Card with { BorderWidth = 5f }, blocksTaps: true).Owner;
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -34f, 420f, 80f), PanelLook.GoldRibbon, title, 46f);
        return card;
    }

    /// <summary>
    /// Rows 0 to 3 land at 120, 216, 312 and 408; a step of 96 less the height of 76 leaves gaps of
    /// 20.
    /// </summary>
    private static Spot Row(int index) => Spot.Around(0.5f, 0f, 0f, 120f + 96f * index, 400f, 76f);
}
