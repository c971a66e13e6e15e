using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>One slot of the style choice: the style's picture, whose object carries the slot's button and is off while the slot is empty.</summary>
public sealed record StyleSlotWidgets(Image styleimg);
