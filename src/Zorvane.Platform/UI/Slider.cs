/*
 * Stores a bar's range, value and look; bounds apply only when Value is assigned, so set them
 * first.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.UI;

/// <summary>A bar showing a value between a minimum and a maximum.</summary>
public sealed class Slider : Component
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        // NaN and infinities become MinValue; raising the upper bound to MinValue keeps Clamp from
        // throwing on an inverted range.
        set => _value = float.IsFinite(value) ? Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue)) : MinValue;
    }

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero.
    /// </summary>
    public float Fraction => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public bool FillsFromRight { get; set; }
    public Color FillColor { get; set; } = Color.White;
    public Color? FillBottomColor { get; set; }
    public Color BackgroundColor { get; set; } = Color.Clear;
    public float CornerRadius { get; set; }
}
