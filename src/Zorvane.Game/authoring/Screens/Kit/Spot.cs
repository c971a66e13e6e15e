using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>Where a widget sits in its parent: anchors, pivot, offset and size, as a rect takes them.</summary>
internal readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public static Spot Fill(float inset = 0f) => new(Vector2.Zero, Vector2.One, Middle, Vector2.Zero, new Vector2(-2f * inset));

    /// <summary>Reaches past the parent by a fraction of it on each side, so a backdrop still covers the screen while its panel pops in.</summary>
    public static Spot Beyond(float fraction) => new(new Vector2(-fraction), new Vector2(1f + fraction), Middle, Vector2.Zero, Vector2.Zero);

    /// <summary>A full-width strip h high, held at the height ay of the parent (0 top, 1 bottom) and moved down by y.</summary>
    public static Spot Strip(float ay, float y, float h) => new(new Vector2(0f, ay), new Vector2(1f, ay), new Vector2(0.5f, ay), new Vector2(0f, y), new Vector2(0f, h));

    /// <summary>A w×h box whose top-left corner is (x, y) from the parent's top-left corner.</summary>
    public static Spot Box(float x, float y, float w, float h) => Pinned(0f, 0f, x, y, w, h);

    /// <summary>A w×h box holding its point (ax, ay) to the same point of the parent, moved by (x, y).</summary>
    public static Spot Pinned(float ax, float ay, float x, float y, float w, float h)
    {
        var anchor = new Vector2(ax, ay);
        return new Spot(anchor, anchor, anchor, new Vector2(x, y), new Vector2(w, h));
    }

    /// <summary>A w×h box centred (x, y) away from the point (ax, ay) of the parent, so it scales about its middle.</summary>
    public static Spot Around(float ax, float ay, float x, float y, float w, float h)
    {
        var anchor = new Vector2(ax, ay);
        return new Spot(anchor, anchor, Middle, new Vector2(x, y), new Vector2(w, h));
    }

    public void ApplyTo(UiRect rect) => rect.Place(AnchorMin, AnchorMax, Pivot, Offset, Size);
}
