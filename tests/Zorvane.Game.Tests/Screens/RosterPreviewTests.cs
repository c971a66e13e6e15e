/*
 * Follows a fighter's model from its place in the line to the preview beside the roster drawer and
 * back. The test notes position and rotation beforehand, samples them twice while the drawer is
 * open, and expects the noted values again once it is shut. The name and price on the plate are
 * compared with the model and the game's price list.
 */
using Zorvane.Authoring;
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Screens;

public sealed class RosterPreviewTests
{
    [Fact]
    public void The_previewed_fighter_steps_out_beside_the_open_drawer_turns_and_goes_back_when_it_shuts()
    {
        var world = GameWorld.AtLevel(5);
        var model = world.Game.pController._playerMesh[3];
        var (place, facing) = (model.Transform.Position, model.Transform.Rotation);

        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(0.5f);
        Assert.True(world.Press(nameof(GameManager.CharacterSelection), 3));
        world.Run(1f);
        // Sampled after one second and again after another: the two rotations must differ, which
        // shows that the model keeps turning and did not merely turn once.
        var stepped = model.Transform.Position;
        var turned = model.Transform.Rotation;
        world.Run(1f);

        var moved = stepped - place;
        // Only the step along X and the absence of one along Z are checked; height is left open.
        Assert.True(MathF.Abs(moved.X - Tuning.Screens.RosterPreviewStep.X) < 0.01f && MathF.Abs(moved.Z) < 0.01f, $"at {stepped}, stood at {place}");
        Assert.NotEqual(facing, turned);
        Assert.NotEqual(turned, model.Transform.Rotation);
        var plate = world.Ui.characterSelectionPanel.FindChild("PreviewPlate")!;
        Assert.True(plate.ActiveInHierarchy);
        Assert.Equal(model.Name, Text(plate, "Name"));
        Assert.Equal(NumberText.Of(world.Game.CharacterPrice[3]), Text(plate.FindChild("Price")!, "Amount"));

        // The button that opened the drawer also shuts it.
        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(0.5f);
        Assert.Equal(place, model.Transform.Position);
        Assert.Equal(facing, model.Transform.Rotation);
        Assert.False(plate.ActiveInHierarchy);
        world.AssertNoErrors();
    }

    private static string Text(Platform.Core.SceneObject parent, string child) => parent.FindChild(child)!.GetComponent<Platform.UI.Label>()!.Text;
}
