using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>Makes the widgets of one scene: every one an object with a rect, plus what it shows. Nothing here runs per frame.</summary>
internal sealed class UiKit(Zorvane.Platform.Core.Scene scene, UiSprites sprites)
{
    public UiSprites Sprites => sprites;

    public SceneObject Node(SceneObject parent, string name, Spot spot)
    {
        var obj = scene.CreateObject(name, parent);
        spot.ApplyTo(obj.AddComponent<UiRect>());
        return obj;
    }

    /// <summary>A plain panel; it lets taps through unless it <paramref name="blocksTaps"/>.</summary>
    public Image Panel(SceneObject parent, string name, Spot spot, PanelLook look, bool blocksTaps = false) =>
        Paint(Node(parent, name, spot), look, blocksTaps);

    /// <summary>A round panel: its corners are half its (fixed) size.</summary>
    public Image Disc(SceneObject parent, string name, Spot spot, PanelLook look, bool blocksTaps = false) =>
        Panel(parent, name, spot, look.Rounded(MathF.Min(spot.Size.X, spot.Size.Y) / 2f), blocksTaps);

    /// <summary>A decorative sprite that never takes a tap.</summary>
    public Image Picture(SceneObject parent, string name, Spot spot, Sprite sprite)
    {
        var image = Node(parent, name, spot).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    public Label Text(SceneObject parent, string name, Spot spot, string text, TextLook look)
    {
        var label = Node(parent, name, spot).AddComponent<Label>();
        label.Text = text;
        look.ApplyTo(label);
        return label;
    }

    /// <summary>A panel that takes taps and carries a button.</summary>
    public Button Press(SceneObject parent, string name, Spot spot, PanelLook look, UiKey shortcut = UiKey.None)
    {
        var button = Panel(parent, name, spot, look, blocksTaps: true).Owner.AddComponent<Button>();
        button.Shortcut = shortcut;
        return button;
    }

    public Slider Bar(SceneObject parent, string name, Spot spot, BarLook look, float max)
    {
        var slider = Node(parent, name, spot).AddComponent<Slider>();
        look.ApplyTo(slider);
        slider.MaxValue = max;
        slider.Value = max;
        return slider;
    }

    /// <summary>A panel that pops open and shut; a shut one starts with its object off.</summary>
    public TweenPanel Tween(SceneObject parent, string name, Spot spot, bool open)
    {
        var obj = Node(parent, name, spot);
        var tween = obj.AddComponent<TweenPanel>();
        obj.SetActive(open);
        return tween;
    }

    public static Image Paint(SceneObject obj, PanelLook look, bool blocksTaps)
    {
        var image = obj.AddComponent<Image>();
        look.ApplyTo(image);
        image.RaycastTarget = blocksTaps;
        return image;
    }

    /// <summary>Makes a widget's subtree fully transparent, as animated pop-ups rest between their shows.</summary>
    public static T Faded<T>(T widget) where T : Component
    {
        widget.Owner.GetComponent<UiRect>()!.Alpha = 0f;
        return widget;
    }

    public static AnimationMachine Animate(SceneObject obj, AnimationController controller)
    {
        var machine = obj.AddComponent<AnimationMachine>();
        machine.Controller = controller;
        return machine;
    }
}
