using System.Collections.Concurrent;
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// Fighting-style emblems: a shield in the style's primary colour, trimmed and stamped with a motif in its
/// secondary colour. Each distinct request is drawn once per process.
/// </summary>
public static class StyleEmblems
{
    public const int Size = 160;

    private static readonly Vector2 Center = new(80f, 80f);
    private static readonly ConcurrentDictionary<(string, Rgba, Rgba, int), Lazy<Sprite>> s_emblems = new();

    public static int MotifCount { get; } = Enum.GetValues<EmblemMotif>().Length;

    /// <summary>The emblem named <paramref name="name"/>; motif numbers past the last wrap round to the first.</summary>
    public static Sprite Create(string name, Rgba primary, Rgba secondary, int motif)
    {
        var kind = (EmblemMotif)(((motif % MotifCount) + MotifCount) % MotifCount);
        // Painted when first shown: a scene holds every style's emblem but shows few at first.
        return s_emblems.GetOrAdd((name, primary, secondary, (int)kind),
            _ => new Lazy<Sprite>(() => new Sprite(name, Size, Size, () => Draw(name, primary, secondary, kind).Pixels))).Value;
    }

    private static Sprite Draw(string name, Rgba primary, Rgba secondary, EmblemMotif motif)
    {
        Tint field = Tint.Around(primary), trim = Tint.Around(secondary);
        var c = new SpriteCanvas(Size, Size);
        c.FillPath(Shapes.Shield(Center, 132f, 144f), Paint.Linear(new(20f, 10f), new(140f, 150f), trim.Light, trim.Dark));
        c.FillPath(Field(), Paint.Radial(new(60f, 44f), 120f, field.Light, field.Dark));
        c.Draw(Motif(c, motif, new MotifInk(trim, Rgba.Lerp(field.Dark, Rgba.Black, 0.5f))));
        Gloss(c);
        c.Outline(5f, Ink.Outline);
        c.DropShadow(new(0f, 5f), 6f, Ink.Shadow);
        return c.ToSprite(name);
    }

    /// <summary>The motif, outlined and trimmed to the inner field of the shield.</summary>
    private static SpriteCanvas Motif(SpriteCanvas emblem, EmblemMotif motif, MotifInk ink)
    {
        var layer = emblem.NewLayer();
        layer.PushTransform(Matrix3x2.CreateTranslation(-50f, -50f) * Matrix3x2.CreateScale(0.9f) * Matrix3x2.CreateTranslation(80f, 78f));
        EmblemPainter.Paint(layer, motif, ink);
        layer.PopTransform();
        layer.Outline(3.5f, ink.Deep);
        var outside = new PathBuilder().Polygon([new(0f, 0f), new(Size, 0f), new(Size, Size), new(0f, Size)]);
        foreach (var (points, _) in Field().Contours)
            outside.Polygon([.. points]);
        layer.InMode(BlendMode.Erase, k => k.FillPath(outside, Ink.White, FillRule.EvenOdd));
        return layer;
    }

    /// <summary>The inner field of the shield, inside the trim.</summary>
    private static PathBuilder Field() => Shapes.Shield(Center + new Vector2(0f, -1f), 110f, 120f);

    private static void Gloss(SpriteCanvas c) => c.InMode(BlendMode.Atop, k =>
    {
        k.FillRect(new(0f, 0f), new(80f, Size), Ink.White.WithAlpha(0.1f));
        k.StrokeArc(new(80f, 150f), 128f, 242f, 28f, 4f, Ink.White.WithAlpha(0.5f));
    });
}
