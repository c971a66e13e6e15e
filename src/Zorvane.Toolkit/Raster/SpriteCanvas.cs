using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// A picture in float RGBA that shapes are painted onto with smooth edges. Pixels are kept premultiplied, so
/// compositing is one multiply-add, and handed out straight by <see cref="ToPixels"/>. Shapes are placed in the
/// space of the current transform (turns, uniform scales, moves); angles are degrees, clockwise on screen from +X.
/// Each shape first gathers its coverage in a mask, then paints it once: overlapping parts of one shape never
/// double up their alpha.
/// </summary>
public sealed class SpriteCanvas
{
    private readonly float[] _rgba;
    private readonly float[] _mask;
    private readonly Stack<Matrix3x2> _saved = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private Matrix3x2 _inverse = Matrix3x2.Identity;
    private float _scale = 1f;
    private PixelBox _covered = PixelBox.Empty;
    private PixelBox _painted = PixelBox.Empty;

    public SpriteCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
        _mask = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public BlendMode Mode { get; set; } = BlendMode.Over;

    /// <summary>Paints with <paramref name="mode"/> for the length of <paramref name="paint"/>, then goes back to the current mode.</summary>
    public void InMode(BlendMode mode, Action<SpriteCanvas> paint)
    {
        var saved = Mode;
        Mode = mode;
        paint(this);
        Mode = saved;
    }

    /// <summary>Places what follows by <paramref name="local"/> inside the current placement, until <see cref="PopTransform"/>.</summary>
    public void PushTransform(Matrix3x2 local)
    {
        _saved.Push(_transform);
        SetTransform(local * _transform);
    }

    public void PopTransform() => SetTransform(_saved.Pop());

    /// <summary>A blank canvas of the same size and placement, to paint a part on before it is outlined and laid on.</summary>
    public SpriteCanvas NewLayer()
    {
        var layer = new SpriteCanvas(Width, Height);
        layer.SetTransform(_transform);
        return layer;
    }

    /// <summary>The straight-alpha colour of one pixel.</summary>
    public Rgba GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        float a = _rgba[i + 3];
        return a <= 0f ? Rgba.Clear : new Rgba(_rgba[i] / a, _rgba[i + 1] / a, _rgba[i + 2] / a, a);
    }

    public void FillCircle(Vector2 center, float radius, Paint paint)
    {
        AddField(ShapeField.Circle(center, radius), center - new Vector2(radius), center + new Vector2(radius));
        Apply(paint);
    }

    /// <summary>A ring of the given line width centred on the circle.</summary>
    public void StrokeCircle(Vector2 center, float radius, float width, Paint paint)
    {
        var reach = new Vector2(radius + width / 2f);
        AddField(ShapeField.Ring(center, radius, width), center - reach, center + reach);
        Apply(paint);
    }

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, Paint paint) =>
        StrokeCircle(center, (innerRadius + outerRadius) / 2f, outerRadius - innerRadius, paint);

    public void FillEllipse(Vector2 center, Vector2 radii, Paint paint)
    {
        AddField(ShapeField.Ellipse(center, radii), center - radii, center + radii);
        Apply(paint);
    }

    /// <summary>Part of a circle's ring with round ends, from <paramref name="startDegrees"/> on by <paramref name="sweepDegrees"/>.</summary>
    public void StrokeArc(Vector2 center, float radius, float startDegrees, float sweepDegrees, float width, Paint paint)
    {
        var reach = new Vector2(radius + width / 2f);
        AddField(ShapeField.Arc(center, radius, startDegrees, sweepDegrees, width), center - reach, center + reach);
        Apply(paint);
    }

    public void FillRect(Vector2 min, Vector2 size, Paint paint) => FillRoundedRect(min, size, 0f, paint);

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Paint paint)
    {
        AddField(ShapeField.RoundedRect(min, size, radius), min, min + size);
        Apply(paint);
    }

    /// <summary>A line of the given width centred on the rounded rectangle's edge.</summary>
    public void StrokeRoundedRect(Vector2 min, Vector2 size, float radius, float width, Paint paint)
    {
        var reach = new Vector2(width / 2f);
        AddField(ShapeField.RoundedRectEdge(min, size, radius, width), min - reach, min + size + reach);
        Apply(paint);
    }

    /// <summary>Any simple or self-crossing polygon, convex or not.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Paint paint, FillRule rule = FillRule.NonZero)
    {
        AddPolygon([ToDevice(corners)], rule);
        Apply(paint);
    }

    public void FillPath(PathBuilder path, Paint paint, FillRule rule = FillRule.NonZero)
    {
        AddPolygon([.. path.Contours.Select(c => ToDevice(c.Points.ToArray()))], rule);
        Apply(paint);
    }

    /// <summary>Strokes every contour with round joins and ends.</summary>
    public void StrokePath(PathBuilder path, float width, Paint paint)
    {
        foreach (var (points, closed) in path.Contours)
        {
            AddSegments(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points), width);
            if (closed && points.Count > 2)
                AddSegment(points[^1], points[0], width);
        }
        Apply(paint);
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Paint paint)
    {
        AddSegment(from, to, width);
        Apply(paint);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float width, Paint paint)
    {
        AddSegments(points, width);
        Apply(paint);
    }

    /// <summary>A soft light fading from full <paramref name="color"/> at the centre to nothing at the radius.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Glow(Vector2 center, float radius, Rgba color)
    {
        var box = DeviceBox(center - new Vector2(radius), center + new Vector2(radius));
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                float t = MathF.Min(Vector2.Distance(Local(x, y), center) / radius, 1f);
                float fade = 1f - t * t;
                _mask[y * Width + x] = MathF.Max(_mask[y * Width + x], fade * fade);
            }
        }
        _covered = _covered.Union(box);
        Apply(color);
    }

    /// <summary>Lays a band of <paramref name="width"/> pixels round everything painted so far, behind it.</summary>
    public void Outline(float width, Rgba color)
    {
        var region = Reach(width + 1f);
        MaskOps.Dilate(Alpha(), _mask, Width, region, width);
        ApplyBehind(color, region);
    }

    /// <summary>Lays a blurred copy of the silhouette behind it, moved by <paramref name="offset"/> pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DropShadow(Vector2 offset, float blur, Rgba color)
    {
        var alpha = Alpha();
        int dx = (int)MathF.Round(offset.X), dy = (int)MathF.Round(offset.Y);
        int spread = (int)MathF.Round(blur / 2f);
        var source = _painted;
        var region = new PixelBox(source.X0 + dx, source.Y0 + dy, source.X1 + dx, source.Y1 + dy).Grow(3 * spread + 1).Clip(Width, Height);
        for (int y = region.Y0; y < region.Y1; y++)
        {
            for (int x = region.X0; x < region.X1; x++)
            {
                int sx = x - dx, sy = y - dy;
                bool inside = (uint)sx < (uint)Width && (uint)sy < (uint)Height;
                _mask[y * Width + x] = inside ? alpha[sy * Width + sx] : 0f;
            }
        }
        MaskOps.Blur(_mask, Width, region, spread);
        ApplyBehind(color, region);
    }

    /// <summary>A soft halo round the silhouette reaching about <paramref name="radius"/> pixels, behind it.</summary>
    public void OuterGlow(float radius, Rgba color)
    {
        int spread = (int)MathF.Round(radius / 3f);
        var region = Reach(radius / 3f + 3 * spread + 2f);
        MaskOps.Dilate(Alpha(), _mask, Width, region, radius / 3f);
        MaskOps.Blur(_mask, Width, region, spread);
        ApplyBehind(color, region);
    }

    /// <summary>Composites another canvas of the same size onto this one with the current <see cref="Mode"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(SpriteCanvas layer, float opacity = 1f)
    {
        if (layer.Width != Width || layer.Height != Height)
            throw new ArgumentException("Layers must match the canvas size.", nameof(layer));
        var box = layer._painted;
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                int k = (y * Width + x) * 4;
                float a = layer._rgba[k + 3] * opacity;
                if (a > 0f)
                    Blend(k, layer._rgba[k] * opacity, layer._rgba[k + 1] * opacity, layer._rgba[k + 2] * opacity, a, Mode);
            }
        }
        Grew(box);
    }

    /// <summary>The picture as straight-alpha RGBA bytes, row by row from the top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToPixels()
    {
        var bytes = new byte[Width * Height * 4];
        for (int k = 0; k < bytes.Length; k += 4)
        {
            float a = _rgba[k + 3];
            if (a <= 0f)
                continue;
            float unmultiply = 1f / a;
            bytes[k] = ToByte(_rgba[k] * unmultiply);
            bytes[k + 1] = ToByte(_rgba[k + 1] * unmultiply);
            bytes[k + 2] = ToByte(_rgba[k + 2] * unmultiply);
            bytes[k + 3] = ToByte(a);
        }
        return bytes;
    }

    /// <summary>Writes one premultiplied pixel as it is, for pictures made elsewhere (the portrait rasteriser).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void SetPremultiplied(int x, int y, float r, float g, float b, float a)
    {
        int k = (y * Width + x) * 4;
        (_rgba[k], _rgba[k + 1], _rgba[k + 2], _rgba[k + 3]) = (r, g, b, a);
        Grew(new PixelBox(x, y, x + 1, y + 1));
    }

    private void SetTransform(Matrix3x2 transform)
    {
        _transform = transform;
        if (!Matrix3x2.Invert(transform, out _inverse))
            throw new ArgumentException("The canvas transform must be invertible.", nameof(transform));
        _scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
    }

    private Vector2 Local(int x, int y) => Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), _inverse);

    private Vector2[] ToDevice(ReadOnlySpan<Vector2> points)
    {
        var device = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            device[i] = Vector2.Transform(points[i], _transform);
        return device;
    }

    private PixelBox DeviceBox(Vector2 min, Vector2 max)
    {
        Span<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var d = Vector2.Transform(corner, _transform);
            lo = Vector2.Min(lo, d);
            hi = Vector2.Max(hi, d);
        }
        return PixelBox.Around(lo.X, lo.Y, hi.X, hi.Y).Grow(1).Clip(Width, Height);
    }

    /// <summary>
    /// Adds a field's coverage: half a pixel either side of the edge blends. Pixels go in tiles; a tile whose
    /// centre lies further from the edge than the tile reaches is all in or all out and skips the per-pixel work.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddField(ShapeField field, Vector2 min, Vector2 max)
    {
        const int tile = 8;
        var box = DeviceBox(min, max);
        float reach = tile * 0.7072f + 0.5f;
        var step = new Vector2(_inverse.M11, _inverse.M12);
        for (int ty = box.Y0; ty < box.Y1; ty += tile)
        {
            for (int tx = box.X0; tx < box.X1; tx += tile)
            {
                int x1 = Math.Min(tx + tile, box.X1), y1 = Math.Min(ty + tile, box.Y1);
                float judged = field.IsExact ? field.Distance(Vector2.Transform(new Vector2(tx + tile / 2f, ty + tile / 2f), _inverse)) * _scale : 0f;
                if (judged > reach)
                    continue;
                for (int y = ty; y < y1; y++)
                {
                    var p = Local(tx, y);
                    for (int x = tx; x < x1; x++, p += step)
                    {
                        ref float m = ref _mask[y * Width + x];
                        m = judged < -reach ? 1f : MathF.Max(m, Math.Clamp(0.5f - field.Distance(p) * _scale, 0f, 1f));
                    }
                }
            }
        }
        _covered = _covered.Union(box);
    }

    private void AddSegments(ReadOnlySpan<Vector2> points, float width)
    {
        if (points.Length == 1)
            AddSegment(points[0], points[0], width);
        for (int i = 0; i + 1 < points.Length; i++)
            AddSegment(points[i], points[i + 1], width);
    }

    private void AddSegment(Vector2 a, Vector2 b, float width)
    {
        var reach = new Vector2(width / 2f);
        AddField(ShapeField.Segment(a, b, width), Vector2.Min(a, b) - reach, Vector2.Max(a, b) + reach);
    }

    private void AddPolygon(IReadOnlyList<Vector2[]> deviceContours, FillRule rule) =>
        _covered = _covered.Union(Scanline.Fill(deviceContours, rule, _mask, Width, Height));

    /// <summary>Paints the gathered coverage and clears it for the next shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Apply(Paint paint)
    {
        var box = _covered;
        var solid = paint.At(Vector2.Zero);
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                ref float m = ref _mask[y * Width + x];
                if (m <= 0f)
                    continue;
                var c = paint.IsSolid ? solid : paint.At(Local(x, y));
                float a = c.A * m;
                m = 0f;
                Blend((y * Width + x) * 4, c.R * a, c.G * a, c.B * a, a, Mode);
            }
        }
        if (Mode is BlendMode.Over or BlendMode.Under)
            Grew(box);
        _covered = PixelBox.Empty;
    }

    private void ApplyBehind(Rgba color, PixelBox region)
    {
        var mode = Mode;
        Mode = BlendMode.Under;
        _covered = region;
        Apply(color);
        Mode = mode;
    }

    /// <summary>Where paint can be: everything painted so far, grown by <paramref name="distance"/> pixels.</summary>
    private PixelBox Reach(float distance) => _painted.Grow((int)MathF.Ceiling(distance)).Clip(Width, Height);

    private void Grew(PixelBox box) => _painted = _painted.Union(box);

    private float[] Alpha()
    {
        var alpha = new float[Width * Height];
        for (int i = 0; i < alpha.Length; i++)
            alpha[i] = _rgba[i * 4 + 3];
        return alpha;
    }

    /// <summary>Composites one premultiplied colour into the pixel at index <paramref name="k"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int k, float r, float g, float b, float a, BlendMode mode)
    {
        ref float dr = ref _rgba[k];
        ref float dg = ref _rgba[k + 1];
        ref float db = ref _rgba[k + 2];
        ref float da = ref _rgba[k + 3];
        switch (mode)
        {
            case BlendMode.Atop:
                dr = r * da + dr * (1f - a);
                dg = g * da + dg * (1f - a);
                db = b * da + db * (1f - a);
                break;
            case BlendMode.Under:
                float behind = 1f - da;
                dr += r * behind;
                dg += g * behind;
                db += b * behind;
                da += a * behind;
                break;
            case BlendMode.Erase:
                dr *= 1f - a;
                dg *= 1f - a;
                db *= 1f - a;
                da *= 1f - a;
                break;
            default:
                dr = r + dr * (1f - a);
                dg = g + dg * (1f - a);
                db = b + db * (1f - a);
                da = a + da * (1f - a);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
