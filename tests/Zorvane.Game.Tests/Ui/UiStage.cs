using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring.Ui;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>The game's UI built into a real engine scene with nothing else in it, stepped one 60 Hz frame at a time.</summary>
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
        Engine.RegisterScene("ui", scene => Ui = GameUiBuilder.Build(scene, TestSprites.Make()));
        Engine.LoadScene("ui");
        Ui.Canvas.ScreenSize = new Vector2(width, height);
        Step();
    }

    public Engine Engine { get; }
    public GameUi Ui { get; private set; } = null!;
    public Canvas Canvas => Ui.Canvas;

    /// <summary>Runs whole frames for about <paramref name="seconds"/>, at least one.</summary>
    public void Step(float seconds = Frame)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / Frame));
        for (int i = 0; i < frames; i++)
            Engine.Step(Frame);
    }

    public static ScreenRect RectOf(SceneObject obj) => obj.GetComponent<UiRect>()!.Rect;

    public bool IsDrawn(SceneObject obj) => obj.GetComponent<UiRect>() is { } rect && Canvas.DrawOrder.Contains(rect);
}
