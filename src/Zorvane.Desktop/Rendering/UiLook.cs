using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// How a widget is shown this frame beyond its own colours: its opacity, dimmed when its button cannot be
/// pressed, a little lighter while the pointer rests on it or it has the focus, and back to its own colours and
/// shrunk about its button's centre for a few frames after a press.
/// </summary>
internal readonly record struct UiLook(float Alpha, float Shade, float Scale, Vector2 Pivot)
{
    private const float PressedScale = 0.93f;
    private const float LitShade = 1.14f;
    private const float DimShade = 0.5f;

    public static UiLook For(UiRect rect, float pixelsPerUnit, double now, Button? focused)
    {
        if (rect.ButtonAbove is not { } button)
            return new UiLook(rect.WorldAlpha, 1f, 1f, Vector2.Zero);
        if (!button.Interactable)
            return new UiLook(rect.WorldAlpha, DimShade, 1f, Vector2.Zero);
        if (button.ShowsPressed(now) && button.Owner.GetComponent<UiRect>() is { } buttonRect)
            return new UiLook(rect.WorldAlpha, 1f, PressedScale, buttonRect.Rect.Center * pixelsPerUnit);
        float shade = button.IsPointerOver || button == focused ? LitShade : 1f;
        return new UiLook(rect.WorldAlpha, shade, 1f, Vector2.Zero);
    }

    /// <summary>A canvas rect in window pixels, shrunk about the pivot when pressed.</summary>
    public ScreenRect Place(ScreenRect canvasRect, float pixelsPerUnit)
    {
        var topLeft = new Vector2(canvasRect.X, canvasRect.Y) * pixelsPerUnit;
        var size = new Vector2(canvasRect.Width, canvasRect.Height) * pixelsPerUnit;
        if (Scale != 1f)
        {
            topLeft = Pivot + (topLeft - Pivot) * Scale;
            size *= Scale;
        }
        return new ScreenRect(topLeft.X, topLeft.Y, size.X, size.Y);
    }
}
