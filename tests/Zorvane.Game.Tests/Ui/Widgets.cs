using System.Reflection;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// Finds widgets of a built UI by the names tables use: a field of the UI manager or the style choice, a control the
/// scene binds, a fighter's field as "Player.name" or "Rival.name", and "name[i]" for an item of a list or a child of an object.
/// </summary>
internal static class Widgets
{
    public static object Get(UiStage stage, string name)
    {
        int bracket = name.LastIndexOf('[');
        if (bracket < 0)
            return Member(stage, name);
        int index = int.Parse(name[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture);
        return Get(stage, name[..bracket]) switch
        {
            SceneObject obj => obj.GetChild(index),
            System.Collections.IList list => list[index]!,
            var other => throw new ArgumentException($"'{name[..bracket]}' is a {other.GetType().Name}, neither a list nor an object.", nameof(name)),
        };
    }

    public static SceneObject ObjectOf(UiStage stage, string name) => Get(stage, name) switch
    {
        SceneObject obj => obj,
        Component component => component.Owner,
        ActionButtons action => action.actionBtn.Owner,
        StyleInSelection slot => slot.styleimg.Owner,
        var other => throw new ArgumentException($"'{name}' is a {other.GetType().Name}, not a widget.", nameof(name)),
    };

    public static Button ButtonOf(UiStage stage, string name) =>
        ObjectOf(stage, name).GetComponent<Button>() ?? throw new ArgumentException($"'{name}' carries no button.", nameof(name));

    private static object Member(UiStage stage, string name)
    {
        var (owners, member) = name.Split('.') switch
        {
            ["Player", var field] => (new object[] { stage.Player }, field),
            ["Rival", var field] => (new object[] { stage.Rival }, field),
            _ => (new object[] { stage.Ui, stage.Styles, stage.Controls }, name),
        };
        foreach (var owner in owners)
        {
            var type = owner.GetType();
            var value = type.GetField(member, BindingFlags.Public | BindingFlags.Instance)?.GetValue(owner)
                ?? type.GetProperty(member, BindingFlags.Public | BindingFlags.Instance)?.GetValue(owner);
            if (value is not null)
                return value;
        }
        throw new ArgumentException($"No widget '{name}'.", nameof(name));
    }
}
