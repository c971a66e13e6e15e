using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.UI;

/// <summary>
/// Where a widget sits inside its parent: anchors (0..1 of the parent, from the top left), a pivot, an
/// anchored position and a size. The canvas lays every rect out each frame.
/// </summary>
public sealed class UiRect : Component
{
    private float _alpha = 1f;
    private int _cachedAt = -1;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Opacity of this widget and everything under it.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Children outside this rect are cut off.</summary>
    public bool Masks { get; set; }

    /// <summary>The laid-out rect, scale applied, in canvas units.</summary>
    public ScreenRect Rect { get; internal set; }

    /// <summary>The region drawing is limited to by masks above this widget.</summary>
    public ScreenRect Clip { get; internal set; }

    public float WorldAlpha { get; internal set; } = 1f;
    public float WorldScale { get; internal set; } = 1f;

    public Image? Image { get; private set; }
    public Label? Label { get; private set; }
    public Slider? Slider { get; private set; }
    public Button? Button { get; private set; }
    public TweenPanel? Panel { get; private set; }

    /// <summary>Laid out inside a panel that is closing: still drawn as it fades, but a tap here presses nothing.</summary>
    public bool IsClosing { get; internal set; }

    /// <summary>The button on this widget or its nearest ancestor: the one a tap here presses.</summary>
    public Button? ButtonAbove { get; private set; }

    /// <summary>Sets anchors, pivot, position and size in one call.</summary>
    public UiRect Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        AnchoredPosition = position;
        Size = size;
        return this;
    }

    internal void CacheWidgets()
    {
        _cachedAt = Scene.StructureVersion;
        Image = Owner.GetComponent<Image>();
        Label = Owner.GetComponent<Label>();
        Slider = Owner.GetComponent<Slider>();
        Button = Owner.GetComponent<Button>();
        Panel = Owner.GetComponent<TweenPanel>();
        ButtonAbove = Owner.GetComponentInParent<Button>();
    }

    /// <summary>Whether the cached widgets still hold: no component joined and no object moved since they were looked up.</summary>
    internal bool WidgetsCached => _cachedAt == Scene.StructureVersion;
}
