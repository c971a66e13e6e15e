using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Under the style slots: the name and the four attacks of the style whose slot has the keyboard focus or the
/// pointer on it; nothing while neither rests on a filled slot.
/// </summary>
public sealed class StyleDetails : Component
{
    public StyleSelection Styles = null!;
    public SceneObject Strip = null!;
    public Label StyleName = null!;
    public Image[] AttackIcons = [];

    private Button?[] slots = [];
    private Canvas? canvas;
    private int shown = -1;

    protected override void OnStart()
    {
        canvas = Owner.GetComponentInParent<Canvas>();
        var inSelection = Styles.styleInSelection;
        slots = new Button?[inSelection.Length];
        for (int i = 0; i < inSelection.Length; i++)
            slots[i] = inSelection[i].styleimg.Owner.GetComponent<Button>();
    }

    protected override void OnFrame()
    {
        int slot = PointedSlot();
        if (slot == shown)
            return;
        shown = slot;
        Strip.SetActive(slot >= 0);
        if (slot >= 0 && SceneGame.Of(this) is { } game)
            Show(game.attackingStyles[Styles.styleInSelection[slot].OccupiedIndex]);
    }

    /// <summary>The filled slot under the pointer or holding the focus; -1 for none.</summary>
    private int PointedSlot()
    {
        var focused = canvas?.Focused;
        for (int i = 0; i < slots.Length; i++)
            if (slots[i] is { IsActiveAndEnabled: true } slot && (slot.IsPointerOver || slot == focused))
                return i;
        return -1;
    }

    private void Show(AttackingStyle style)
    {
        StyleName.Text = style.StyleName;
        for (int i = 0; i < AttackIcons.Length && i < style.attack.Length; i++)
            AttackIcons[i].Sprite = style.attack[i].attackSp;
    }
}
