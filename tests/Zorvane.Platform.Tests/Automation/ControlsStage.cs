using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.Automation;

/// <summary>
/// Two canvases of controls that record their presses: the HUD below (sort order 0) and a pop-up canvas above it
/// (sort order 1). Positions are canvas units at the 1280×720 reference, centred offsets as in the UI tests.
/// </summary>
internal sealed class ControlsStage
{
    public ControlsStage(Action<ControlsStage> build, Vector2? window = null)
    {
        World = TestWorld.Create(scene =>
        {
            Scene = scene;
            Hud = AddCanvas(scene, "Hud", 0, window);
            Popup = AddCanvas(scene, "Popup", 1, window);
            build(this);
        }, new WorldOptions { Log = Log, Seed = 7 });
        Engine.Frame(TestWorld.Tick);
    }

    public World World { get; }
    public Engine Engine => World.Engine;
    public LogRecorder Log { get; } = new();
    public List<string> Presses { get; } = [];
    public Scene Scene { get; private set; } = null!;
    public Canvas Hud { get; private set; } = null!;
    public Canvas Popup { get; private set; } = null!;

    /// <summary>A button with an image, bound to the operation (and argument), that records "Operation" or "Operation(arg)".</summary>
    public Button Button(Canvas canvas, string operation, int? argument, float x, float y, UiKey shortcut = UiKey.None)
    {
        var rect = Box(canvas, operation, x, y, 120f, 60f);
        rect.Owner.AddComponent<Image>();
        var button = rect.Owner.AddComponent<Button>();
        button.Shortcut = shortcut;
        string name = argument is int a ? $"{operation}({a})" : operation;
        return argument is int arg
            ? button.Bind(operation, arg, () => Presses.Add(name))
            : button.Bind(operation, () => Presses.Add(name));
    }

    /// <summary>A plain panel that takes taps (a raycast target) without being a button.</summary>
    public UiRect Panel(Canvas canvas, float x, float y, float width, float height)
    {
        var rect = Box(canvas, "Panel", x, y, width, height);
        rect.Owner.AddComponent<Image>();
        return rect;
    }

    private UiRect Box(Canvas canvas, string name, float x, float y, float width, float height) =>
        Scene.CreateObject(name, canvas.Owner).AddComponent<UiRect>().Place(new(0.5f), new(0.5f), new(0.5f), new(x, y), new(width, height));

    private static Canvas AddCanvas(Scene scene, string name, int order, Vector2? window)
    {
        var canvas = scene.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = order;
        if (window is { } size)
            canvas.ScreenSize = size;
        return canvas;
    }
}
