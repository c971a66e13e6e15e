/*
 * Walks the public fields of the UI manager and the style choice by reflection and gathers a path
 * and value for each widget, so a new field of a listed type is covered with no change here.
 * WidgetsOf and ItemsOf call each other to go down through arrays of holder objects, building up
 * the path that a failure message prints. AssertDistinct then looks for one object under several
 * paths. The scene under test is either a bare UiStage or a full GameWorld.
 */
using System.Reflection;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// The screens put their widgets straight into the game's UI manager and style choice, so once a scene is built every
/// widget field of both holds a widget, every list is filled to its full length, and no widget is in two places.
/// </summary>
public sealed class ContractTests
{
    /// <summary>
    /// Compared with the exact declared type of a field or property, so one declared as a subclass
    /// of these is passed over. A new kind of widget has to be added here to be checked at all.
    /// </summary>
    private static readonly Type[] WidgetTypes =
        [typeof(SceneObject), typeof(Label), typeof(Slider), typeof(Image), typeof(Button), typeof(TweenPanel), typeof(AnimationMachine), typeof(Sprite), typeof(UiRect)];

    public static TheoryData<string> Scenes() => ["ui only", "whole game"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_widget_field_and_list_item_of_the_ui_manager_and_the_style_choice_is_set_and_holds_its_own_widget(string scene)
    {
        var (ui, styles) = Build(scene);
        var widgets = WidgetsOf(nameof(UIManager), ui).Concat(WidgetsOf(nameof(StyleSelection), styles)).ToList();

        var unset = widgets.Where(w => w.Value is null).Select(w => w.Path).ToList();
        Assert.True(unset.Count == 0, "Not set: " + string.Join(", ", unset));
        AssertDistinct(widgets);
    }

    [Fact]
    public void The_controls_only_the_scene_binds_and_the_fighters_floating_texts_are_set_and_each_its_own_widget()
    {
        var stage = new UiStage();
        // These controls are properties, which WidgetsOf does not read, so they are gathered
        // separately.
        var controls = typeof(Authoring.Screens.UiControls).GetProperties()
            .Where(p => WidgetTypes.Contains(p.PropertyType))
            .Select(p => (Path: "UiControls." + p.Name, Value: p.GetValue(stage.Controls)));
        var attacks = stage.Controls.Attacks.SelectMany((row, i) => WidgetsOf($"UiControls.Attacks[{i}]", row));
        var floating = new Characters[] { stage.Player, stage.Rival }.SelectMany(f => new (string Path, object? Value)[]
        {
            (f.GetType().Name + "._floatingtxt", f._floatingtxt), (f.GetType().Name + "._floatingtxtAnim", f._floatingtxtAnim),
        });
        var widgets = controls.Concat(attacks).Concat(floating).ToList();

        Assert.Equal(4, stage.Controls.Attacks.Count);
        Assert.All(widgets, w => Assert.True(w.Value is not null, $"{w.Path} is not set."));
        // The manager's and the style choice's widgets join only here, to catch a control that is
        // also held by one of them; whether they are set is checked by the test above.
        AssertDistinct(widgets.Concat(WidgetsOf(nameof(UIManager), stage.Ui)).Concat(WidgetsOf(nameof(StyleSelection), stage.Styles)));
    }

    [Fact]
    public void The_four_sprites_the_game_swaps_in_are_the_ones_handed_over()
    {
        var stage = new UiStage();

        Assert.Same(stage.Sprites.RosterButton, stage.Ui.ch_sprite);
        Assert.Same(stage.Sprites.Cross, stage.Ui.cross_sprite);
        Assert.Same(stage.Sprites.Power, stage.Ui.powersp);
        Assert.Same(stage.Sprites.Health, stage.Ui.healthsp);
    }

    private static (UIManager Ui, StyleSelection Styles) Build(string scene)
    {
        if (scene == "ui only")
        {
            var stage = new UiStage();
            return (stage.Ui, stage.Styles);
        }
        var world = GameWorld.Start();
        return (world.Ui, world.Game._sSelection!);
    }

    /// <summary>Every widget field of <paramref name="owner"/>, and of each item of its arrays of widget holders.</summary>
    private static IEnumerable<(string Path, object? Value)> WidgetsOf(string path, object owner)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(owner);
            // The declared type decides, not the value, so an unset field still comes out, paired
            // with null, and gets reported. A field that is neither a widget nor an array of
            // widget holders yields nothing.
            if (WidgetTypes.Contains(field.FieldType))
                yield return ($"{path}.{field.Name}", value);
            else if (field.FieldType.IsArray && HoldsWidgets(field.FieldType.GetElementType()!))
                foreach (var item in ItemsOf(path + "." + field.Name, (Array)value!))
                    yield return item;
        }
    }

    private static IEnumerable<(string Path, object? Value)> ItemsOf(string path, Array items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            var item = items.GetValue(i);
            if (item is null)
            {
                // An empty slot is reported under its own path, such as an array's [2], because
                // there is no object whose fields could be read.
                yield return ($"{path}[{i}]", null);
                continue;
            }
            foreach (var widget in WidgetsOf($"{path}[{i}]", item))
                yield return widget;
        }
    }

    /// <summary>
    /// Components are left out, so the walk does not enter an array of them and count the widgets
    /// their fields refer to.
    /// </summary>
    private static bool HoldsWidgets(Type type) =>
        type.IsClass && !typeof(Component).IsAssignableFrom(type) && type.GetFields().Any(f => WidgetTypes.Contains(f.FieldType));

    private static void AssertDistinct(IEnumerable<(string Path, object? Value)> widgets)
    {
        // Nulls are dropped first, or two unset fields would look like one shared widget. Grouping
        // goes by reference, so two separate objects that compare as equal are not taken for the
        // same one.
        var shared = widgets.Where(w => w.Value is not null)
            .GroupBy(w => w.Value!, ReferenceEqualityComparer.Instance)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(w => w.Path)))
            .ToList();
        Assert.True(shared.Count == 0, "One widget in several places: " + string.Join("; ", shared));
    }
}
