using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The fighter roster: a round button bottom left, and the drawer it slides in from the left edge, with the
/// previewed fighter turning beside it over a plate with its name and price. The drawer holds a 5×4 grid of
/// fighter buttons with a lock layer over it, and under the grid the locked fighter's name with buy,
/// watch-to-unlock or select. The drawer's close button comes back for the scene to bind.
/// </summary>
internal static class RosterBuilder
{
    public const int Fighters = 20;

    /// <summary>Names the camera's wiring finds: the open drawer's room, and the plate that shows while it is out.</summary>
    public const string DrawerRoom = "DrawerRoom";
    public const string PreviewPlate = "PreviewPlate";
    private const int Columns = 5;
    private const float Cell = 60f;
    private const float CellPitch = 68f;
    private const float DrawerWidth = 364f;

    public static Button Build(UiKit kit, SceneObject canvas, UIManager ui, Characters player)
    {
        ui.characterSelectionPanel = kit.Node(canvas, "characterSelectionPanel", Spot.Fill());
        var close = BuildDrawer(kit, ui.characterSelectionPanel, ui);
        BuildPreview(kit, ui.characterSelectionPanel, ui, player);
        BuildToggle(kit, ui.characterSelectionPanel, ui);
        return close;
    }

    /// <summary>The plate under the previewed fighter, who stands clear of the drawer beside it: its name, and its price while locked.</summary>
    private static void BuildPreview(UiKit kit, SceneObject area, UIManager ui, Characters player)
    {
        // The room the open drawer takes from the left of the screen: the camera frames the fighters beside it.
        kit.Node(area, DrawerRoom, Spot.Pinned(0f, 0.5f, 0f, 0f, DrawerMotion.RosterOut.X + DrawerWidth, 720f));
        var plate = kit.Panel(area, PreviewPlate, Spot.Around(0.5f, 1f, -20f, -112f, 300f, 96f), PanelLook.Pill.Rounded(24f)).Owner;
        plate.SetActive(false);
        var preview = area.AddComponent<RosterPreview>();
        preview.Drawer = ui.SelectionPanel;
        preview.OpenState = DrawerMotion.Open;
        preview.Fighter = player;
        preview.LockMarks = ui.characterSelection_ch;
        preview.Plate = plate;
        preview.Step = Tuning.Screens.RosterPreviewStep;
        preview.TurnSpeed = Tuning.Screens.RosterPreviewTurn;
        preview.Name = kit.Text(plate, "Name", Spot.Box(0f, 4f, 300f, 46f), "FIGHTER", TextLook.Headline(32f));
        preview.PriceTag = kit.Node(plate, "Price", Spot.Box(0f, 50f, 300f, 40f));
        kit.Picture(preview.PriceTag, "Coin", Spot.Box(92f, 2f, 36f, 36f), kit.Sprites.Coin);
        preview.Price = kit.Text(preview.PriceTag, "Amount", Spot.Box(134f, 0f, 120f, 40f), "500", TextLook.Golden(30f).Left());
    }

    private static Button BuildDrawer(UiKit kit, SceneObject area, UIManager ui)
    {
        var holder = kit.Node(area, "SelectionPanel", Spot.Fill());
        var shut = DrawerMotion.RosterShut;
        var drawer = UiKit.Faded(kit.Panel(holder, DrawerMotion.DrawerPath, Spot.Box(shut.X, shut.Y, DrawerWidth, 478f), PanelLook.Card, blocksTaps: true)).Owner;
        kit.Text(drawer, "Title", Spot.Box(18f, 6f, 240f, 48f), "FIGHTERS", TextLook.Golden(30f).Left());
        var close = kit.CloseButton(drawer, Spot.Pinned(1f, 0f, -8f, 8f, 44f, 44f));
        BuildGrid(kit, drawer, ui);
        BuildFooter(kit, drawer, ui);
        ui.SelectionPanel = UiKit.Animate(holder, DrawerMotion.Roster);
        return close;
    }

    private static void BuildGrid(UiKit kit, SceneObject drawer, UIManager ui)
    {
        int rows = Fighters / Columns;
        var grid = kit.Node(drawer, "Grid", Spot.Box(16f, 58f, CellPitch * (Columns - 1) + Cell, CellPitch * (rows - 1) + Cell));
        ui.BtnSprites = kit.Node(grid, "BtnSprites", Spot.Fill());
        for (int i = 0; i < Fighters; i++)
            FighterButton(kit, ui.BtnSprites, i);
        ui.characterSelection_ch = kit.Node(grid, "characterSelection_ch", Spot.Fill());
        for (int i = 0; i < Fighters; i++)
            LockEntry(kit, ui.characterSelection_ch, i);
    }

    private static Spot CellSpot(int index) => Spot.Box(index % Columns * CellPitch, index / Columns * CellPitch, Cell, Cell);

    /// <summary>A fighter's button, its picture the fighter's icon once the game puts it in.</summary>
    private static void FighterButton(UiKit kit, SceneObject grid, int index)
    {
        var button = kit.Press(grid, "Fighter" + index, CellSpot(index), PanelLook.Blank.Rounded(12f));
        // As the roster slides in, keys start on its first fighter rather than on the controls around it.
        button.FocusPriority = 1;
        kit.Panel(button.Owner, "Rim", Spot.Fill(), PanelLook.Rim.Rounded(12f) with { BorderWidth = 3f });
    }

    /// <summary>An entry over fighter <paramref name="index"/>'s button; its lock mark sits in the corner and lets taps through to the button.</summary>
    private static void LockEntry(UiKit kit, SceneObject layer, int index)
    {
        var entry = kit.Node(layer, "Entry" + index, CellSpot(index));
        kit.Picture(entry, "Lock", Spot.Pinned(1f, 1f, 4f, 4f, 24f, 24f), kit.Sprites.Lock).Owner.SetActive(false);
    }

    private static void BuildFooter(UiKit kit, SceneObject drawer, UIManager ui)
    {
        ui.CharacterLock = kit.Picture(drawer, "CharacterLock", Spot.Box(16f, 330f, 40f, 40f), kit.Sprites.Lock).Owner;
        ui.CharacterLock.SetActive(false);
        ui.Charactertxt = kit.Text(drawer, "Charactertxt", Spot.Box(64f, 330f, 284f, 40f), "FIGHTER", TextLook.Plain(28f).Left());
        ui.Charactertxt.Owner.SetActive(false);

        ui.BuyBtn = kit.Press(drawer, "BuyBtn", Spot.Box(14f, 378f, 140f, 88f), PanelLook.GoldButton).Owner;
        kit.Picture(ui.BuyBtn, "Coin", Spot.Pinned(0.5f, 0f, 0f, 8f, 36f, 36f), kit.Sprites.Coin);
        ui.Pricetxt = kit.Text(ui.BuyBtn, "Pricetxt", Spot.Box(0f, 46f, 140f, 36f), "500", TextLook.Headline(28f));
        ui.BuyBtn.SetActive(false);

        BuildWatch(kit, drawer, ui);

        var select = kit.CaptionButton(drawer, "selectionBtn", Spot.Box(82f, 390f, 200f, 64f), PanelLook.TealButton, "SELECT", 32f);
        select.FocusPriority = 10;
        ui.selectionBtn = select.Owner;
        ui.selectionBtn.SetActive(false);
    }

    /// <summary>Watch-to-unlock: a pip per video the fighter needs, lit as they are watched.</summary>
    private static void BuildWatch(UiKit kit, SceneObject drawer, UIManager ui)
    {
        var watch = kit.Press(drawer, "RewardedadBtn", Spot.Box(164f, 378f, 186f, 88f), PanelLook.GreenButton).Owner;
        ui.RewardedadBtn = watch;
        kit.Picture(watch, "Video", Spot.Box(8f, 8f, 36f, 36f), kit.Sprites.Video);
        ui.rewardedtxt = kit.Text(watch, "rewardedtxt", Spot.Box(48f, 4f, 132f, 52f), "WATCH 3 ADs TO UNLOCK", TextLook.Plain(16f).Wrapped());
        ui.rewardedBars = kit.Node(watch, "rewardedBars", Spot.Box(12f, 62f, 162f, 18f));
        for (int i = 0; i < 5; i++)
        {
            var pip = kit.Panel(ui.rewardedBars, "Bar" + i, Spot.Box(i * 34f, 0f, 26f, 18f), PanelLook.Socket.Rounded(9f)).Owner;
            kit.Panel(pip, "Filled", Spot.Fill(3f), PanelLook.GoldButton.Rounded(6f) with { BorderWidth = 0f }).Owner.SetActive(false);
        }
        watch.SetActive(false);
    }

    /// <summary>The round button that opens the drawer; its picture turns to a cross while the drawer is out.</summary>
    private static void BuildToggle(UiKit kit, SceneObject area, UIManager ui)
    {
        ui.ch_sprite = kit.Sprites.RosterButton;
        ui.cross_sprite = kit.Sprites.Cross;
        ui.characterselectionbtn = kit.Press(area, "characterselectionbtn", Spot.Pinned(0f, 1f, 20f, -20f, 112f, 112f), PanelLook.VioletCard.Rounded(28f)).Owner;
        ui.chBtn = kit.Picture(ui.characterselectionbtn, "chBtn", Spot.Around(0.5f, 0f, 0f, 44f, 64f, 64f), ui.ch_sprite);
        kit.Text(ui.characterselectionbtn, "Caption", Spot.Box(0f, 80f, 112f, 26f), "FIGHTERS", TextLook.Plain(18f));
    }
}
