using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.UI;

/// <summary>A sprite, or a plain rounded panel when there is none, optionally filled only in part.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public float CornerRadius { get; set; }

    /// <summary>When set, a plain panel fades from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color BorderColor { get; set; } = Color.Clear;
    public float BorderWidth { get; set; }
    public bool PreserveAspect { get; set; } = true;
}
