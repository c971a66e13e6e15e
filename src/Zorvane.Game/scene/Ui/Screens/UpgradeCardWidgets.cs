using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>One upgrade card: the card, its buy button and price, its ready mark and the lock over the buy button.</summary>
internal sealed record UpgradeCardWidgets(TweenPanel Card, Button Buy, Label Price, SceneObject Ready, SceneObject Lock);
