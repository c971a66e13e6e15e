using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring.Screens;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;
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
        var services = new EngineServices(
            new MemoryPreferenceStore(),
            NullLogger.Instance,
            new NetworkReachability(true),
            new SilentAnalytics(),
            new LocalSocial(),
            new HouseAdvertising(NullLogger.Instance),
            "test-key",
            Seed: 7);
        Engine = new Engine(services);
        Engine.RegisterScene("ui", Build);
        Engine.LoadScene("ui");
        Canvas = Engine.Scene!.FindAll<Canvas>().Single();
        Canvas.ScreenSize = new Vector2(width, height);
        Step();
    }

    public Engine Engine { get; }
    public UiSprites Sprites { get; } = TestSprites.Make();
    public UIManager Ui { get; private set; } = null!;
    public StyleSelection Styles { get; private set; } = null!;
    public PlayerController Player { get; private set; } = null!;
    public AiController Rival { get; private set; } = null!;
    public UiControls Controls { get; private set; } = null!;
    public Canvas Canvas { get; }

    /// <summary>The strip's cards, top card first.</summary>
    public IReadOnlyList<SceneObject> Cards => Controls.CardStrip.GetChild(0).Children;

    /// <summary>Runs whole frames for about <paramref name="seconds"/>, at least one.</summary>
    public void Step(float seconds = Frame)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / Frame));
        for (int i = 0; i < frames; i++)
            Engine.Step(Frame);
    }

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
