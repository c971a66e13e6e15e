using System.Numerics;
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
        var stepped = model.Transform.Position;
        var turned = model.Transform.Rotation;
        world.Run(1f);

        var moved = stepped - place;
        Assert.True(MathF.Abs(moved.X - Tuning.Screens.RosterPreviewStep.X) < 0.01f && MathF.Abs(moved.Z) < 0.01f, $"at {stepped}, stood at {place}");
        Assert.NotEqual(facing, turned);
        Assert.NotEqual(turned, model.Transform.Rotation);
        Assert.Equal((model.Name, "1400"), (world.Ui.characterSelectionPanel.FindChild("PreviewPlate")!.GetChild(0).GetComponent<Platform.UI.Label>()!.Text, "1400"));

        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(0.5f);
        Assert.Equal(place, model.Transform.Position);
        Assert.Equal(facing, model.Transform.Rotation);
        world.AssertNoErrors();
    }
}
