using Zorvane.Platform.Rendering;
using Zorvane.Platform.Storage;

namespace Zorvane;

/// <summary>A fighting style: a named set of four attacks with an icon, and whether the player has won it.</summary>
public sealed class AttackingStyle
{
    private readonly IPreferenceStore _store;

    public AttackingStyle(IPreferenceStore store) => _store = store;

    public int index;
    public string StyleName = "";
    public Sprite styleSp = null!;
    public Attack[] attack = [new(), new(), new(), new()];
    public bool isSlected;
    public bool IsinList;

    public bool getiSelected() => _store.GetInt("isSelected" + index, 0) != 0;

    public void SetisSelected(bool b) => _store.SetInt("isSelected" + index, b ? 1 : 0);

    public void SetStartValue() => isSlected = getiSelected();
}
