using System.Numerics;
using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>
/// The roster and settings drawers: "Default" holds the drawer shut, "Open" slides it in and holds, "Close"
/// slides it out and holds. The game asks which state is current to decide what a press does, so no state
/// leaves by itself. A shut drawer is also fully transparent, so it takes no taps.
/// </summary>
internal static class DrawerMotion
{
    public const string DrawerPath = "Drawer";
    public const string Default = "Default";
    public const string Open = "Open";
    public const string Close = "Close";

    public static readonly Vector2 RosterShut = new(-400f, 110f);
    public static readonly Vector2 RosterOut = new(16f, 110f);
    public static readonly Vector2 SettingsShut = Vector2.Zero;
    public static readonly Vector2 SettingsOut = new(0f, 84f);

    private static readonly Lazy<AnimationController> SharedRoster = new(() => Build("RosterDrawer", RosterShut, RosterOut));
    private static readonly Lazy<AnimationController> SharedSettings = new(() => Build("SettingsDrawer", SettingsShut, SettingsOut));

    public static AnimationController Roster => SharedRoster.Value;

    public static AnimationController Settings => SharedSettings.Value;

    private static AnimationController Build(string name, Vector2 shut, Vector2 open)
    {
        var held = new AnimationClip(Default, 0.1f, [Keys.Move(DrawerPath, Keys.Point(0f, shut)), Keys.Fade(DrawerPath, Keys.Value(0f, 0f))]);
        var slideIn = new AnimationClip(Open, 0.32f,
        [
            Keys.Move(DrawerPath, Keys.Point(0f, shut, Ease.Out), Keys.Point(0.32f, open)),
            Keys.Fade(DrawerPath, Keys.Value(0f, 0f), Keys.Value(0.12f, 1f)),
        ]);
        var slideOut = new AnimationClip(Close, 0.26f,
        [
            Keys.Move(DrawerPath, Keys.Point(0f, open, Ease.In), Keys.Point(0.26f, shut)),
            Keys.Fade(DrawerPath, Keys.Value(0f, 1f), Keys.Value(0.16f, 1f), Keys.Value(0.26f, 0f)),
        ]);
        return new AnimationController(name, [], [new AnimationState(Default, held), new AnimationState(Open, slideIn), new AnimationState(Close, slideOut)]);
    }
}
