/*
 * Folds a quad's corners into a running minimum and maximum to get its upright bounding rectangle,
 * keeping no state.
 */
using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

internal static class QuadBounds
{
    /// <summary>The smallest rectangle holding the quad's corners.</summary>
    public static ScreenRect Of(ReadOnlySpan<UiVertex> quad)
    {
        // Starting from a real corner needs at least one: an empty span throws here.
        var min = quad[0].Position;
        var max = min;
        for (int i = 1; i < quad.Length; i++)
        {
            min = Vector2.Min(min, quad[i].Position);
            max = Vector2.Max(max, quad[i].Position);
        }
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
