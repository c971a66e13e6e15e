using Zorvane.Authoring.Ui;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>Finds widgets of a built UI by the names tables use: a property name, or "List[i]" for an item of a list.</summary>
internal static class Widgets
{
    public static object Get(GameUi ui, string name)
    {
        int bracket = name.IndexOf('[', StringComparison.Ordinal);
        if (bracket < 0)
            return typeof(GameUi).GetProperty(name)?.GetValue(ui) ?? throw new ArgumentException($"GameUi has no '{name}'.", nameof(name));
        var list = (System.Collections.IList)Get(ui, name[..bracket]);
        return list[int.Parse(name[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture)]!;
    }

    public static SceneObject ObjectOf(GameUi ui, string name) => Get(ui, name) switch
    {
        SceneObject obj => obj,
        Component component => component.Owner,
        ActionButtonWidgets action => action.actionBtn.Owner,
        StyleSlotWidgets slot => slot.styleimg.Owner,
        var other => throw new ArgumentException($"'{name}' is a {other.GetType().Name}, not a widget.", nameof(name)),
    };

    public static Button ButtonOf(GameUi ui, string name) =>
        ObjectOf(ui, name).GetComponent<Button>() ?? throw new ArgumentException($"'{name}' carries no button.", nameof(name));
}
