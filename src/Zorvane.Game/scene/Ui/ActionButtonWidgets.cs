using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>One action button: its picture (its object has the button; child 0 is the tutorial hint), its cooldown overlay and its attack name.</summary>
public sealed record ActionButtonWidgets(Image actionBtn, Image BtnFiller, Label attackName);
