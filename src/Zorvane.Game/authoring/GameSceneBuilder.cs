/*
 * Assembles the scene in a single pass in which later steps use what earlier ones made. Build
 * creates the components, passes the fighters on to the camera and the screens, and joins
 * everything in the Wire methods and binding calls once both ends of each link exist. Some steps
 * depend on state that others leave on components, namely the arena list, the player's mesh list
 * and the style array, so moving one call can break another that looks unrelated. GameSetup passes
 * Build to the scene definition.
 */
using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Fighters;
using Zorvane.Authoring.Icons;
using Zorvane.Authoring.Screens;
using Zorvane.Authoring.Wiring;

namespace Zorvane.Authoring;

/// <summary>
/// Builds the one game scene, as a scene editor would have saved it: the game manager and its peers first
/// (their creation and start run in that order), then the arenas, the fighters, the cameras, the sound, the
/// style choice and the screens, whose widgets go straight into the components that show them, and finally every
/// reference and binding between them.
/// </summary>
internal static class GameSceneBuilder
{
    public static void Build(Zorvane.Platform.Core.Scene scene)
    {
        var game = scene.CreateObject("GameManager").AddComponent<GameManager>();
        var ads = scene.CreateObject("AdsController").AddComponent<AdsController>();
        var ui = scene.CreateObject("UIManager").AddComponent<UIManager>();
        var camera = scene.CreateObject("CameraController").AddComponent<CameraController>();
        var sound = scene.CreateObject("SoundController").AddComponent<SoundController>();

        BuildArenas(scene, game);
        // Takes the arena list that BuildArenas has just filled, so it has to follow it.
        Ringside.SceneryAssembly.Build(scene, game.env_Obj);
        // Both fighters must exist before the camera and the screens, which are handed their
        // transforms and components.
        var player = BuildPlayer(scene);
        var computer = BuildComputer(scene);
        CameraAssembly.Build(scene, camera, player.Transform, computer.Transform,
            FighterAssembly.CameraAim(scene, player, Tuning.Camera.AimHeight), FighterAssembly.CameraAim(scene, computer, Tuning.Camera.AimHeight));
        SoundAssembly.Build(scene, sound);
        var styles = scene.CreateObject("StyleSelection").AddComponent<StyleSelection>();
        var sprites = UiArt.Sprites();
        // The returned controls are needed again further down, by the card scroll and the control
        // bindings.
        var controls = GameUiBuilder.Build(scene, sprites, ui, styles, player, computer);
        HouseAdBuilder.Build(scene);
        var pause = PauseBuilder.Build(scene, sprites);
        CameraAssembly.Frame(scene, camera, ui, player, computer);
        FighterKit.Equip(scene, player, 1, "Player");
        FighterKit.Equip(scene, computer, 2, "Enemy");
        player._powerUp = FighterKit.PowerAura(scene, player);

        // Has to run before the card scroll is built, because it creates the attackingStyles array
        // whose length, 7 from StyleCatalog, is read there.
        WireGame(scene, game, ui, camera, player, computer, styles);
        WireFighters(ui, camera, player, computer);
        styles.uiManager = ui;
        CardScrollAssembly.Build(controls, ui, styles, game.attackingStyles.Length);
        ads.uiManager = ui;
        ads.appKey = scene.Engine.AdsAppKey;
        // The roster and the control bindings both take their count from the built player, so the
        // two agree on how many looks there are.
        RosterAssembly.Fill(ui, player._playerMesh.Count);
        ControlBindings.Bind(ui, styles, controls, game, player._playerMesh.Count);
        ControlBindings.BindSettings(ui, pause);
        RingAssembly.Build(scene, player, computer);
    }

    private static void BuildArenas(Zorvane.Platform.Core.Scene scene, GameManager game)
    {
        var environment = scene.CreateObject("Environment");
        for (int i = 0; i < ArenaBuilder.Count; i++)
        {
            // One index picks the arena, its lighting and its place in env_Obj, which keeps the
            // three matched. The list is added to and not created here, so GameManager must
            // already hold one.
            var arena = ArenaBuilder.Build(scene, environment, i);
            arena.AddComponent<ArenaLight>().Lighting = ArenaLighting.For(i);
            game.env_Obj.Add(arena);
        }
        game.skyBoxMaterials = [.. Skies.All];
    }

    private static PlayerController BuildPlayer(Zorvane.Platform.Core.Scene scene) =>
        FighterAssembly.Build<PlayerController>(scene, "Player", Tuning.Ring.PlayerStart, +1f, FighterRoster.Players, FighterMachine.Controller);

    /// <summary>The computer's regular opponents come first, then every player look, so a bout can be a mirror match.</summary>
    private static AiController BuildComputer(Zorvane.Platform.Core.Scene scene)
    {
        // With n opponents, player look p lands at position n + p. Code that picks a look by
        // position depends on this order.
        var computer = FighterAssembly.Build<AiController>(scene, "Enemy", Tuning.Ring.ComputerStart, -1f,
            [.. FighterRoster.Opponents, .. FighterRoster.Players], FighterMachine.Controller);
        // Bosses go into a field of their own and so don't shift the positions of the looks above.
        computer.boss_ch = FighterAssembly.Bosses(scene, computer, FighterRoster.Bosses);
        computer.WaitForaction = Tuning.Pace.ComputerWaitForAction;
        computer.m_material = FighterMaterials.Normal;
        computer.d_material = FighterMaterials.Mirror;
        return computer;
    }

    private static void WireGame(Zorvane.Platform.Core.Scene scene, GameManager game, UIManager ui, CameraController camera,
        PlayerController player, AiController computer, StyleSelection styles)
    {
        game.uiManager = ui;
        game.cameraController = camera;
        game.pController = player;
        game.aController = computer;
        game._sSelection = styles;
        game.slowMotion = Tuning.Pace.SlowMotion;
        game.characterIcons = [.. Portraits.For(FighterRoster.All)];
        game.CharacterPrice = Tuning.Shop.CharacterPrice;
        game.attackingStyles = StyleCatalog.CreateStyles(scene.Engine.Store);
        // The street style is created apart, with index -1, and isn't an entry of attackingStyles.
        game.CustomStyle = StyleCatalog.CreateCustomStyle(scene.Engine.Store);
    }

    private static void WireFighters(UIManager ui, CameraController camera, PlayerController player, AiController computer)
    {
        // The shared base type is enough for what both fighters need. The links below need the
        // concrete types, and since each fighter points at the other, they can only be set once
        // both are built.
        foreach (Characters fighter in new Characters[] { player, computer })
        {
            fighter.uiManager = ui;
            fighter._cameraController = camera;
        }
        player._aicontroller = computer;
        computer.pController = player;
    }
}
