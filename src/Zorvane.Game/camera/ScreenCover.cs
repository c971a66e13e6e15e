using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// A widget the fight must not stand under, measured where it rests: laid out from its anchors as its canvas would,
/// before any pop, fade or slide, and whether or not it shows this moment, so the framing does not jump when a panel
/// opens or closes.
/// </summary>
public sealed class ScreenCover
{
    private readonly UiRect[] _chain;
    private readonly Canvas _canvas;

    public ScreenCover(UiRect widget, CoverEdge edge)
    {
        Edge = edge;
        var chain = new List<UiRect>();
        SceneObject? obj = widget.Owner;
        Canvas? canvas = null;
        while (obj is not null && canvas is null)
        {
            canvas = obj.GetComponent<Canvas>();
            if (canvas is null && obj.GetComponent<UiRect>() is { } rect)
                chain.Insert(0, rect);
            obj = obj.Parent;
        }
        _canvas = canvas ?? throw new ArgumentException($"{widget.Owner.Name} is on no canvas", nameof(widget));
        _chain = [.. chain];
    }

    public CoverEdge Edge { get; }

    /// <summary>When set, the widget covers the fight only while this object shows (a drawer that is out, say).</summary>
    public SceneObject? ShownBy { get; init; }

    public bool Counts => ShownBy is not { } shown || shown.ActiveInHierarchy;

    /// <summary>The widget's rest rect in fractions of the screen, for the window's present size.</summary>
    public FreeArea Rest()
    {
        var size = CanvasSize(_canvas);
        var rect = new ScreenRect(0f, 0f, size.X, size.Y);
        foreach (var link in _chain)
            rect = Place(link, rect);
        return new FreeArea(rect.X / size.X, rect.Y / size.Y, rect.Right / size.X, rect.Bottom / size.Y);
    }

    /// <summary>The canvas in its own units: the reference size scaled to fit inside the window, as the canvas lays out.</summary>
    private static Vector2 CanvasSize(Canvas canvas)
    {
        var screen = Vector2.Max(canvas.ScreenSize, Vector2.One);
        float scale = MathF.Max(0.01f, MathF.Min(screen.X / canvas.ReferenceSize.X, screen.Y / canvas.ReferenceSize.Y));
        return screen / scale;
    }

    private static ScreenRect Place(UiRect rect, ScreenRect parent)
    {
        var origin = new Vector2(parent.X, parent.Y);
        var size = new Vector2(parent.Width, parent.Height);
        var anchorMin = origin + rect.AnchorMin * size;
        var anchorMax = origin + rect.AnchorMax * size;
        var own = anchorMax - anchorMin + rect.Size;
        var topLeft = Vector2.Lerp(anchorMin, anchorMax, rect.Pivot) + rect.AnchoredPosition - rect.Pivot * own;
        return new ScreenRect(topLeft.X, topLeft.Y, own.X, own.Y);
    }
}
