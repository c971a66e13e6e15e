using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>One attack of a style: the icon on its button and the action it performs.</summary>
public sealed class Attack
{
    public Sprite attackSp = null!;
    public ActionTagPlayer _attacktag;
}
