using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.UI;

/// <summary>
/// The root of a screen overlay. It scales a reference resolution to the window, lays out every widget
/// below it in drawing order (later children on top) and answers taps from the top down.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly float[] ProbeFractions = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];
    private readonly List<UiRect> _drawOrder = [];

    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>Canvases with a higher order draw later and take taps first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The button keys and pads act on, when it is on this canvas and keys or a pad were used last: it gets the focus ring.</summary>
    public Button? Focused { get; internal set; }

    /// <summary>Whether taps and keys still reach this canvas while the game is suspended (the advert's canvas).</summary>
    public bool TakesInputWhileSuspended { get; set; }

    /// <summary>Window size in pixels; the host sets it before each frame.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas in its own units: the reference size stretched to the window's shape.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Visible widgets in drawing order, as of the last layout.</summary>
    public IReadOnlyList<UiRect> DrawOrder => _drawOrder;

    internal override void Register(Scene scene) => scene.Systems.Canvases.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Canvases.Remove(this);

    public void Layout()
    {
        _drawOrder.Clear();
        ScaleFactor = MathF.Max(0.01f, MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y));
        Size = ScreenSize / ScaleFactor;
        var root = new ScreenRect(0f, 0f, Size.X, Size.Y);
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            LayoutTree(children[i], root, root, 1f, 1f, false);
    }

    /// <summary>The button a tap at this canvas point would press, or none (a non-button widget on top takes it).</summary>
    public Button? HitTest(Vector2 point)
    {
        if (Catcher(point) is not { } rect)
            return null;
        var button = rect.ButtonAbove;
        // A closing panel swallows the tap: a second press on it must not act on a screen that is going away.
        return button is { Interactable: true } && button.IsActiveAndEnabled && !rect.IsClosing ? button : null;
    }

    /// <summary>Whether a tap at this point stops on this canvas, on a button or on anything else that takes taps.</summary>
    public bool Catches(Vector2 point) => Catcher(point) is not null;

    /// <summary>The frontmost widget that takes taps under the point.</summary>
    private UiRect? Catcher(Vector2 point)
    {
        for (int i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var rect = _drawOrder[i];
            if (TakesTaps(rect) && rect.Rect.Contains(point) && rect.Clip.Contains(point))
                return rect;
        }
        return null;
    }

    /// <summary>Presses what a tap at this point hits; true when a button took it.</summary>
    public bool TapAt(Vector2 point) => HitTest(point)?.Press() ?? false;

    /// <summary>A point where a tap would reach the button, if it is visible and uncovered somewhere.</summary>
    public Vector2? ReachablePoint(Button button)
    {
        if (button.Owner.GetComponent<UiRect>() is not { } rect || !_drawOrder.Contains(rect))
            return null;
        var r = rect.Rect.Intersect(rect.Clip);
        foreach (float fy in ProbeFractions)
            foreach (float fx in ProbeFractions)
            {
                var p = new Vector2(r.X + r.Width * fx, r.Y + r.Height * fy);
                if (HitTest(p) == button)
                    return p;
            }
        return null;
    }

    private void LayoutTree(SceneObject obj, ScreenRect parent, ScreenRect clip, float alpha, float scale, bool closing)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var rect = obj.GetComponent<UiRect>();
        if (rect is null)
            return;
        if (!rect.WidgetsCached)
            rect.CacheWidgets();
        var local = obj.Transform.LocalScale;
        float worldScale = scale * local.X;
        rect.Rect = Place(rect, parent, scale, local);
        rect.Clip = clip;
        rect.WorldAlpha = alpha * rect.Alpha;
        rect.WorldScale = worldScale;
        rect.IsClosing = closing || rect.Panel is { IsClosing: true };
        if (rect.WorldAlpha <= 0.001f || worldScale <= 0.001f)
            return;
        _drawOrder.Add(rect);
        var childClip = rect.Masks ? clip.Intersect(rect.Rect) : clip;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            LayoutTree(children[i], rect.Rect, childClip, rect.WorldAlpha, worldScale, rect.IsClosing);
    }

    /// <summary>Lays a rect out in its parent; sizes and offsets shrink with the parents' scale, then its own scale applies about the pivot.</summary>
    private static ScreenRect Place(UiRect rect, ScreenRect parent, float parentScale, Vector3 ownScale)
    {
        var parentOrigin = new Vector2(parent.X, parent.Y);
        var parentSize = new Vector2(parent.Width, parent.Height);
        var anchorMin = parentOrigin + rect.AnchorMin * parentSize;
        var anchorMax = parentOrigin + rect.AnchorMax * parentSize;
        var size = (anchorMax - anchorMin) + rect.Size * parentScale;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, rect.Pivot) + rect.AnchoredPosition * parentScale;
        var scaled = size * new Vector2(ownScale.X, ownScale.Y);
        var topLeft = pivotPoint - rect.Pivot * scaled;
        return new ScreenRect(topLeft.X, topLeft.Y, scaled.X, scaled.Y);
    }

    private static bool TakesTaps(UiRect rect) =>
        rect.Image is { RaycastTarget: true, IsActiveAndEnabled: true } || rect.Label is { RaycastTarget: true, IsActiveAndEnabled: true };
}
