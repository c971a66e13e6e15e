using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>One action button: its picture (child 0 is the tutorial hint), cooldown overlay and attack name.</summary>
public sealed class ActionButtons
{
    public Image actionBtn = null!;
    public Image BtnFiller = null!;
    public bool isInteractable;
    public Label attackName = null!;
}
