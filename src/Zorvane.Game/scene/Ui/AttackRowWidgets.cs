using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>One attack of a newly won style on the claim panel.</summary>
public sealed record AttackRowWidgets(Image attackimg, Label attacktxt);
