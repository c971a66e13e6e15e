using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>One style slot of the style-selection panel.</summary>
public sealed class StyleInSelection
{
    public Image styleimg = null!;
    public int OccupiedIndex;
}
