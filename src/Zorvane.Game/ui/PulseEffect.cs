using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

/// <summary>Swaps a picture between its resting and its lit sprite when a control's or a clip's event asks.</summary>
public sealed class PulseEffect : Component
{
    public Image Btn = null!;
    public Sprite spBtn1 = null!;
    public Sprite spBtn2 = null!;

    public void PulseEffectEvent(bool b) => Btn.Sprite = b ? spBtn2 : spBtn1;

    /// <summary>The same for a clip event, whose argument is a whole number: 0 rests, anything else lights.</summary>
    public void PulseEffectEvent(int b) => PulseEffectEvent(b != 0);
}
