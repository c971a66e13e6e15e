using System.Reflection;
using Zorvane.Authoring.Ui;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>The assembler copies the UI over to the game's components by name, so every name they use must be here, set, of a fitting type.</summary>
public sealed class ContractTests
{
    private static readonly Type[] WidgetTypes =
        [typeof(SceneObject), typeof(Label), typeof(Slider), typeof(Image), typeof(Button), typeof(TweenPanel), typeof(AnimationMachine), typeof(Sprite), typeof(UiRect)];

    public static TheoryData<string, string> GameWidgetFields()
    {
        var data = new TheoryData<string, string>();
        foreach (var type in new[] { typeof(UIManager), typeof(StyleSelection) })
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (WidgetTypes.Contains(field.FieldType))
                    data.Add(type.Name, field.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(GameWidgetFields))]
    public void Every_widget_field_of_the_game_has_a_set_property_of_the_same_name_and_a_fitting_type(string component, string field)
    {
        var ui = new UiStage().Ui;
        var expected = typeof(UIManager).Assembly.GetType("Zorvane." + component)!.GetField(field)!.FieldType;
        var property = typeof(GameUi).GetProperty(field);

        Assert.NotNull(property);
        Assert.True(expected.IsAssignableFrom(property.PropertyType), $"{field} is a {property.PropertyType.Name}, the game wants a {expected.Name}.");
        Assert.NotNull(property.GetValue(ui));
    }

    [Fact]
    public void Every_property_is_set_and_every_list_has_its_full_length()
    {
        var ui = new UiStage().Ui;
        var lengths = new Dictionary<string, int>
        {
            [nameof(GameUi.ActionButtons)] = 4,
            [nameof(GameUi.StyleSlots)] = 9,
            [nameof(GameUi.AttackRows)] = 4,
            [nameof(GameUi.Cards)] = 9,
            [nameof(GameUi.RosterFighterButtons)] = 20,
        };

        foreach (var property in typeof(GameUi).GetProperties())
        {
            var value = property.GetValue(ui);
            Assert.True(value is not null, $"{property.Name} is not set.");
            if (value is System.Collections.ICollection list)
                Assert.True(list.Count == lengths[property.Name], $"{property.Name} has {list.Count} items.");
        }
    }

    [Fact]
    public void The_list_items_are_all_set_and_all_different()
    {
        var ui = new UiStage().Ui;

        AssertDistinct(ui.ActionButtons.SelectMany(b => new object[] { b.actionBtn, b.BtnFiller, b.attackName }));
        AssertDistinct(ui.StyleSlots.Select(s => s.styleimg));
        AssertDistinct(ui.AttackRows.SelectMany(r => new object[] { r.attackimg, r.attacktxt }));
        AssertDistinct(ui.Cards);
        AssertDistinct(ui.RosterFighterButtons);
    }

    [Fact]
    public void The_four_sprites_the_game_swaps_in_are_the_ones_handed_over()
    {
        var sprites = TestSprites.Make();
        var engine = new UiStage().Engine;
        GameUi? ui = null;
        engine.RegisterScene("again", scene => ui = GameUiBuilder.Build(scene, sprites));
        engine.LoadScene("again");

        Assert.Same(sprites.RosterButton, ui!.ch_sprite);
        Assert.Same(sprites.Cross, ui.cross_sprite);
        Assert.Same(sprites.Power, ui.powersp);
        Assert.Same(sprites.Health, ui.healthsp);
    }

    private static void AssertDistinct(IEnumerable<object> items)
    {
        var all = items.ToList();
        Assert.All(all, Assert.NotNull);
        Assert.Equal(all.Count, all.Distinct(ReferenceEqualityComparer.Instance).Count());
    }
}
