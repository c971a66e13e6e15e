using System.Numerics;
using Zorvane.Authoring.Screens;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// The game's UI built into a real engine scene with nothing else in it, stepped one 60 Hz frame at a time. The game
/// components the screens fill sit on an object that stays off, so none of their own code ever runs.
/// </summary>
internal sealed class UiStage
{
    public const float Frame = 1f / 60f;

    public UiStage(float width = 1280f, float height = 720f)
    {
        World = new World(new SceneDefinition("ui", Build), new WorldOptions { Seed = 7 });
        Canvas = Engine.Scene!.FindAll<Canvas>().Single();
        Canvas.ScreenSize = new Vector2(width, height);
        Step();
    }

    public World World { get; }
    public Engine Engine => World.Engine;
    public UiSprites Sprites { get; } = TestSprites.Make();
    public UIManager Ui { get; private set; } = null!;
    public StyleSelection Styles { get; private set; } = null!;
    public PlayerController Player { get; private set; } = null!;
    public AiController Rival { get; private set; } = null!;
    public UiControls Controls { get; private set; } = null!;
    public Canvas Canvas { get; }

    /// <summary>The strip's cards, top card first.</summary>
    public IReadOnlyList<SceneObject> Cards => Controls.CardStrip.GetChild(0).Children;

    /// <summary>Runs the whole frames that cover <paramref name="seconds"/>; one frame by default.</summary>
    public void Step(float seconds = Frame) => World.Run(seconds);

    public static ScreenRect RectOf(SceneObject obj) => obj.GetComponent<UiRect>()!.Rect;

    public bool IsDrawn(SceneObject obj) => obj.GetComponent<UiRect>() is { } rect && Canvas.DrawOrder.Contains(rect);

    private void Build(Zorvane.Platform.Core.Scene scene)
    {
        var game = scene.CreateObject("Game");
        game.SetActive(false);
        Ui = game.AddComponent<UIManager>();
        Styles = game.AddComponent<StyleSelection>();
        Player = game.AddComponent<PlayerController>();
        Rival = game.AddComponent<AiController>();
        Controls = GameUiBuilder.Build(scene, Sprites, Ui, Styles, Player, Rival);
    }
}
