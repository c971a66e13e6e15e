using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>One attack row of the new-style panel.</summary>
public sealed class Attackui
{
    public Image attackimg = null!;
    public Label attacktxt = null!;
}
