/*
 * Keeps a card's position in GameManager's attackingStyles, given by AttackScroll along with the
 * picture, and hands it to NewStylePanel, which looks the style up, when SetStyleProperties runs.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>One card of the strip: which style it carries.</summary>
public sealed class AttackSelection : Component
{
    public int index;
    public Image styleImg = null!;
    public NewStylePanel _stylepanel = null!;

    public void SetAttackCard(int i, Sprite sp)
    {
        index = i;
        styleImg.Sprite = sp;
    }

    public void SetStyleProperties()
    {
        _stylepanel.SetTheStyleAttacks(index);
        SoundController.Instance!.CardSelection();
    }
}
