using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.UI;

/// <summary>Something drawn in a widget's rect with a colour; it takes taps when <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap on this graphic stops here; overlays that should let taps through clear it.</summary>
    public bool RaycastTarget { get; set; } = true;
}
