using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// How a widget is shown this frame beyond its own colours: its opacity, dimmed when its button cannot be
/// pressed, and shrunk about its button's centre just after a press.
/// </summary>
internal readonly record struct UiLook(float Alpha, float Shade, float Scale, Vector2 Pivot)
{
    private const double PressedFor = 0.15;
    private const float PressedScale = 0.93f;
    private const float DimShade = 0.5f;

    public static UiLook For(UiRect rect, float pixelsPerUnit, double now)
    {
        if (rect.ButtonAbove is not { } button)
            return new UiLook(rect.WorldAlpha, 1f, 1f, Vector2.Zero);
        float shade = button.Interactable ? 1f : DimShade;
        if (now - button.PressedAt >= PressedFor || button.Owner.GetComponent<UiRect>() is not { } buttonRect)
            return new UiLook(rect.WorldAlpha, shade, 1f, Vector2.Zero);
        return new UiLook(rect.WorldAlpha, shade, PressedScale, buttonRect.Rect.Center * pixelsPerUnit);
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
