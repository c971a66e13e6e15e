/*
 * Drives the fight camera through a started game world and reads back its target field of view,
 * its position and the live camera. The tests set up a situation, such as moved fighters, a
 * replaced target list, a knock-out or a boss level, let frames pass, and then compare. Values are
 * read after a step because the camera works towards them frame by frame.
 */
using Zorvane.Authoring;
using System.Numerics;
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Camera;

public sealed class FightCameraTests
{
    /// <summary>
    /// The fighters stand half the spread either side of the centre along X and 3 apart in depth.
    /// Spreads of 50 and 70 both give 150, the top of the range, while a spread of 0 gives 10
    /// despite the gap in depth.
    /// </summary>
    [Theory]
    [InlineData(25f, 80f)]
    [InlineData(50f, 150f)]
    [InlineData(70f, 150f)]
    [InlineData(0f, 10f)]
    public void The_target_field_of_view_follows_the_fighters_spread(float spread, float expected)
    {
        var world = GameWorld.Start();
        var game = world.Game;
        game.pController.Transform.Position = new Vector3(-spread / 2f, 0f, 0f);
        game.aController.Transform.Position = new Vector3(spread / 2f, 0f, 3f);

        world.Step();

        Assert.Equal(expected, game.cameraController.newzoom, 3);
    }

    [Fact]
    public void The_field_of_view_eases_towards_its_target_by_the_frame_time()
    {
        var world = GameWorld.Start();
        var camera = world.Game.cameraController;
        float before = camera.gamePlayCam.FieldOfView;

        world.Step();

        // The camera covers a share of the remaining distance equal to the frame time. The target
        // is read after the step, since that same step may have moved it.
        float expected = before + (camera.newzoom - before) * GameWorld.Frame;
        Assert.Equal(expected, camera.gamePlayCam.FieldOfView, 3);
    }

    [Fact]
    public void With_one_target_the_camera_heads_for_it_plus_the_offset()
    {
        var world = GameWorld.Start();
        var camera = world.Game.cameraController;
        camera.Targets = [world.Game.pController.Transform];

        // The position is eased as well, so the camera gets three seconds to come within 0.01 of
        // its goal.
        world.Run(3f);

        var expected = world.Game.pController.Transform.Position + camera.offset;
        Assert.True(Vector3.Distance(expected, camera.gamePlayCam.Transform.Position) < 0.01f);
        // A lone target has no spread, which leaves the zoom at its minimum.
        Assert.Equal(camera.minZoom, camera.newzoom);
    }

    [Fact]
    public void A_knock_out_cuts_to_the_winners_shot_and_a_revive_returns_to_the_fight()
    {
        var world = GameWorld.AtLevel(3);
        var camera = world.Game.cameraController;

        camera.FinalCameraMove(true);
        world.Step();
        Assert.Same(camera.finalCam_Enemy, camera.cameraBrain.LiveCamera);
        Assert.Equal(0.8f, camera.cameraBrain.DefaultBlendTime);

        camera.LevelFailedRevive();
        world.Step();
        Assert.Same(camera.gamePlayCam, camera.cameraBrain.LiveCamera);
        Assert.Equal(0.1f, camera.cameraBrain.DefaultBlendTime);
    }

    [Fact]
    public void A_boss_level_opens_on_the_boss_camera_with_the_scene_blend_until_the_bout_begins()
    {
        var world = GameWorld.AtLevel(7);
        var camera = world.Game.cameraController;
        Assert.Same(camera.bossCam, camera.cameraBrain.LiveCamera);
        Assert.Equal(Tuning.Camera.StartBlendTime, camera.cameraBrain.DefaultBlendTime);

        // The bout begins in two presses: the start button, then the style choice 0.4 s later. The
        // boss camera must hand over after the second.
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.4f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Step();

        Assert.Same(camera.gamePlayCam, camera.cameraBrain.LiveCamera);
        Assert.Equal(0.1f, camera.cameraBrain.DefaultBlendTime);
        Assert.True(world.Ui.healthTop_bar.ActiveSelf);
        Assert.False(world.Ui.boss_Header.ActiveSelf);
    }
}
