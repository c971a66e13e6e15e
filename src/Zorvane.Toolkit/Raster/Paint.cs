using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// What a shape is filled with: one colour or a two-colour gradient. Gradient points are in the same space as the
/// shapes, so a gradient turns and scales with the canvas transform. A colour converts to a solid paint.
/// </summary>
public readonly struct Paint
{
    private readonly PaintKind _kind;
    private readonly Rgba _from;
    private readonly Rgba _to;
    private readonly Vector2 _origin;
    private readonly Vector2 _axis;
    private readonly float _radius;

    private Paint(PaintKind kind, Rgba from, Rgba to, Vector2 origin, Vector2 axis, float radius)
    {
        _kind = kind;
        _from = from;
        _to = to;
        _origin = origin;
        _axis = axis;
        _radius = radius;
    }

    public static Paint Solid(Rgba color) => new(PaintKind.Solid, color, color, Vector2.Zero, Vector2.Zero, 0f);

    /// <summary>From <paramref name="fromColor"/> at <paramref name="from"/> to <paramref name="toColor"/> at <paramref name="to"/>, flat beyond both.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, Rgba fromColor, Rgba toColor)
    {
        var d = to - from;
        float lengthSquared = MathF.Max(d.LengthSquared(), 1e-6f);
        return new Paint(PaintKind.Linear, fromColor, toColor, from, d / lengthSquared, 0f);
    }

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius and beyond.</summary>
    public static Paint Radial(Vector2 center, float radius, Rgba inner, Rgba outer) =>
        new(PaintKind.Radial, inner, outer, center, Vector2.Zero, MathF.Max(radius, 1e-3f));

    public static implicit operator Paint(Rgba color) => Solid(color);

    internal bool IsSolid => _kind == PaintKind.Solid;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Rgba At(Vector2 p) => _kind switch
    {
        PaintKind.Linear => Mix(Vector2.Dot(p - _origin, _axis)),
        PaintKind.Radial => Mix(Vector2.Distance(p, _origin) / _radius),
        _ => _from,
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Rgba Mix(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba(_from.R + (_to.R - _from.R) * t, _from.G + (_to.G - _from.G) * t, _from.B + (_to.B - _from.B) * t, _from.A + (_to.A - _from.A) * t);
    }

    private enum PaintKind
    {
        Solid,
        Linear,
        Radial,
    }
}
