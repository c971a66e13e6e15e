using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The controls only the scene's wiring needs: the buttons no game component has a field for, and the card strip
/// and claim panel parts the style components go on, which the scene adds once the whole game is built.
/// </summary>
public sealed record UiControls(
    Button Settings,
    Button DefaultStyle,
    Button RosterClose,
    Button UpgradeWatch,
    Button UpgradeClose,
    Button WarningClose,
    Button RemoveAdsClose,
    SceneObject CardStrip,
    Label StyleName,
    IReadOnlyList<Attackui> Attacks,
    Button Claim);
