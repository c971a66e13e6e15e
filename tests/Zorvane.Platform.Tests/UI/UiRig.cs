using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

/// <summary>A loaded scene with one canvas at 1280×720 reference; widgets are added while the scene builds.</summary>
internal sealed class UiRig
{
    public UiRig(Action<UiRig> build, float windowWidth = 1280f, float windowHeight = 720f)
    {
        Engine = TestWorld.Load(scene =>
        {
            Scene = scene;
            Canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            Canvas.ScreenSize = new Vector2(windowWidth, windowHeight);
            build(this);
        });
        Engine.Frame(TestWorld.Tick);
    }

    public Engine Engine { get; }
    public Scene Scene { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;

    /// <summary>A widget placed by anchors, pivot, anchored position and size, under the canvas or another widget.</summary>
    public UiRect Widget(string name, SceneObject? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var obj = Scene.CreateObject(name, parent ?? Canvas.Owner);
        return obj.AddComponent<UiRect>().Place(anchorMin, anchorMax, pivot, position, size);
    }

    /// <summary>A centred widget of the given size at an offset from its parent's centre.</summary>
    public UiRect Box(string name, SceneObject? parent, float x, float y, float width, float height) =>
        Widget(name, parent, new(0.5f), new(0.5f), new(0.5f), new(x, y), new(width, height));

    /// <summary>A centred button with an image that counts its presses.</summary>
    public Button Button(string name, SceneObject? parent, float x, float y, float width, float height, List<string> presses)
    {
        var rect = Box(name, parent, x, y, width, height);
        rect.Owner.AddComponent<Image>();
        return rect.Owner.AddComponent<Button>().Bind(name, () => presses.Add(name));
    }

    /// <summary>A canvas point given as a fraction across and down the screen.</summary>
    public Vector2 At(float x, float y) => Canvas.Size * new Vector2(x, y);
}
