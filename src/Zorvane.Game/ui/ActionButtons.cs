using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>One action button: its picture (child 0 is the tutorial hint), the face that shows it, cooldown overlay, attack name and seconds left.</summary>
public sealed class ActionButtons
{
    public Image actionBtn = null!;
    public Image face = null!;
    public Image BtnFiller = null!;
    public bool isInteractable;
    public Label attackName = null!;
    public Label seconds = null!;
}
