using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;
using Color = Zorvane.Platform.Rendering.Color;
using Image = Zorvane.Platform.UI.Image;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Paints the canvases, lowest sort order first, each in its laid-out drawing order: a widget's image, then its
/// slider, then its label. Canvas units become pixels through the canvas's scale factor. The shapes wait in the
/// painter; nothing here talks to the GPU.
/// </summary>
internal sealed class CanvasPass
{
    private const float LargestRingCorner = 36f;
    private static readonly Raylib_cs.Color RingColor = new(255, 214, 64, 255);

    private readonly UiPainter _paint;
    private readonly TextPainter _text;
    private readonly UiAtlas _atlas;
    private Button? _pointerOver;

    public CanvasPass(UiPainter paint, TextPainter text, UiAtlas atlas)
    {
        _paint = paint;
        _text = text;
        _atlas = atlas;
    }

    public void Draw(CanvasStack canvases, double now)
    {
        MarkPointerOver(canvases);
        var stack = canvases.TopDown;
        for (int i = stack.Count - 1; i >= 0; i--)
            DrawCanvas(stack[i], now);
    }

    private void DrawCanvas(Canvas canvas, double now)
    {
        float s = canvas.ScaleFactor;
        var whole = new ScreenRect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        var order = canvas.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var rect = order[i];
            _paint.ClipTo(rect.Clip == whole ? PixelRect.Everywhere : PixelRect.Covering(Pixels(rect.Clip, s)));
            DrawWidget(rect, s, UiLook.For(rect, s, now, canvas.Focused));
        }
        if (canvas.Focused?.Owner.GetComponent<UiRect>() is { } focused && IsDrawn(order, focused))
            DrawFocusRing(focused, s, now, Pixels(whole, s));
    }

    /// <summary>Marks the button a tap at the mouse would press, while the mouse is the device in use, for its hover look.</summary>
    private void MarkPointerOver(CanvasStack canvases)
    {
        var over = canvases.Scene?.Engine.LastInputDevice == InputDevice.Pointer ? canvases.ButtonAt(Raylib.GetMousePosition()) : null;
        if (over == _pointerOver)
            return;
        _pointerOver?.IsPointerOver = false;
        over?.IsPointerOver = true;
        _pointerOver = over;
    }

    /// <summary>
    /// The ring round the control keys and pads act on, breathing a little so it catches the eye: a band outside the
    /// control's box grown a little, its corners rounded to a quarter of the box's shorter side. It stays inside the
    /// window, and its corners stay small, so a control as large as the window is framed rather than cut by arcs.
    /// </summary>
    private void DrawFocusRing(UiRect rect, float s, double now, ScreenRect window)
    {
        _paint.ClipTo(PixelRect.Everywhere);
        float grow = (4f + 2f * (float)Math.Sin(now * 6.0)) * s;
        float width = MathF.Max(3f, 4f * s);
        var box = Pixels(rect.Rect, s);
        var ring = new ScreenRect(box.X - grow, box.Y - grow, box.Width + 2f * grow, box.Height + 2f * grow);
        var band = new ScreenRect(ring.X - width, ring.Y - width, ring.Width + 2f * width, ring.Height + 2f * width).Intersect(window);
        float radius = MathF.Min(MathF.Min(ring.Width, ring.Height) / 4f, LargestRingCorner * s) + width;
        _paint.Stroke(band, radius, width, RingColor);
    }

    // By index: a LINQ Contains over the list's interface would allocate every frame.
    private static bool IsDrawn(IReadOnlyList<UiRect> order, UiRect rect)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i] == rect)
                return true;
        return false;
    }

    private void DrawWidget(UiRect rect, float s, UiLook look)
    {
        var box = look.Place(rect.Rect, s);
        float unit = s * rect.WorldScale * look.Scale;
        if (rect.Image is { IsActiveAndEnabled: true } image)
            DrawImage(image, box, unit, look);
        if (rect.Slider is { IsActiveAndEnabled: true } slider)
            DrawSlider(slider, box, unit, look);
        if (rect.Label is { IsActiveAndEnabled: true, Text.Length: > 0 } label)
            _text.Draw(label.Text, box, label.FontSize * unit, label.Align, label.Wrap, Tint(label.Color, look),
                label.OutlineWidth * unit, Tint(label.OutlineColor, look));
    }

    private void DrawImage(Image image, ScreenRect box, float unit, UiLook look)
    {
        // A clear fill (a full-window panel behind a screen, the inside of a ring) blends to nothing: it is left out,
        // since every pixel the overlay covers is paid for on a software driver.
        var top = Tint(image.Color, look);
        if (image.Sprite is { } sprite)
        {
            if (top.A > 0 && _atlas.TryFind(sprite, out var region))
                DrawPicture(image, image.PreserveAspect ? Fit(box, sprite) : box, region, top);
        }
        else
        {
            var bottom = image.BottomColor is { } color ? Tint(color, look) : top;
            if (top.A > 0 || bottom.A > 0)
                DrawPanel(image, box, image.CornerRadius * unit, top, bottom);
        }
        if (image.BorderWidth > 0f && Tint(image.BorderColor, look) is { A: > 0 } border)
            _paint.Stroke(box, image.CornerRadius * unit, image.BorderWidth * unit, border);
    }

    private void DrawPicture(Image image, ScreenRect box, SpriteRegion region, Raylib_cs.Color color)
    {
        float f = image.FillAmount;
        var uv = region.Uv;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                _paint.Picture(region.TextureId, box with { Width = box.Width * f }, uv with { U1 = uv.U(f) }, color);
                break;
            case FillMethod.Vertical:
                _paint.Picture(region.TextureId, FromBottom(box, f), uv with { V0 = uv.V(1f - f) }, color);
                break;
            case FillMethod.Radial:
                _paint.Radial(region.TextureId, box, uv, f, color, color);
                break;
            default:
                _paint.Picture(region.TextureId, box, uv, color);
                break;
        }
    }

    private void DrawPanel(Image image, ScreenRect box, float radius, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        float f = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                _paint.Fill(box with { Width = box.Width * f }, radius, top, bottom);
                break;
            case FillMethod.Vertical:
                _paint.Fill(FromBottom(box, f), radius, Colors.Lerp(top, bottom, 1f - f), bottom);
                break;
            case FillMethod.Radial:
                _paint.Radial(box, f, top, bottom);
                break;
            default:
                _paint.Fill(box, radius, top, bottom);
                break;
        }
    }

    private void DrawSlider(Slider slider, ScreenRect box, float unit, UiLook look)
    {
        float radius = slider.CornerRadius * unit;
        if (Tint(slider.BackgroundColor, look) is { A: > 0 } background)
            _paint.Fill(box, radius, background, background);
        float f = Math.Clamp(slider.Fraction, 0f, 1f);
        if (f <= 0f)
            return;
        float width = box.Width * f;
        var fill = slider.FillsFromRight ? box with { X = box.Right - width, Width = width } : box with { Width = width };
        var top = Tint(slider.FillColor, look);
        _paint.Fill(fill, radius, top, slider.FillBottomColor is { } bottom ? Tint(bottom, look) : top);
    }

    private static ScreenRect Pixels(ScreenRect r, float s) => new(r.X * s, r.Y * s, r.Width * s, r.Height * s);

    private static ScreenRect FromBottom(ScreenRect box, float f) => box with { Y = box.Bottom - box.Height * f, Height = box.Height * f };

    /// <summary>The largest rect with the sprite's shape that fits in the box, centred in it.</summary>
    private static ScreenRect Fit(ScreenRect box, Sprite sprite)
    {
        float scale = MathF.Min(box.Width / sprite.Width, box.Height / sprite.Height);
        float w = sprite.Width * scale, h = sprite.Height * scale;
        return new ScreenRect(box.X + (box.Width - w) / 2f, box.Y + (box.Height - h) / 2f, w, h);
    }

    private static Raylib_cs.Color Tint(Color c, UiLook look) => Colors.ToBytes(c, look.Shade, look.Alpha);
}
