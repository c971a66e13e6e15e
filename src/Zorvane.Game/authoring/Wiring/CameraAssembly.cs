/*
 * Creates the camera brain and virtual cameras, then fits each camera with a shot that keeps its
 * fighters clear of the screen's widgets. Build must run first, because Frame reads the cameras
 * and brain that Build stores on the controller. Frame also needs the finished UI, as it looks up
 * the rectangles of live widgets. Shot joins each camera to its FramedShot, and Closing adds what
 * the two knock-out views share.
 */
using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Wiring;

/// <summary>The brain and the four virtual cameras: gameplay, one final shot per outcome, and the boss reveal.</summary>
internal static class CameraAssembly
{
    /// <summary>
    /// Reads the fighters' positions as they are now, so both must already stand at their starting
    /// places.
    /// </summary>
    public static void Build(Zorvane.Platform.Core.Scene scene, CameraController controller, Transform player, Transform computer, Transform playerAim, Transform computerAim)
    {
        var rig = controller.Owner;
        controller.cameraBrain = scene.CreateObject("CameraBrain", rig).AddComponent<CameraBrain>();
        controller.cameraBrain.DefaultBlendTime = Tuning.Camera.StartBlendTime;
        controller.Targets = [player, computer];
        controller.offset = Tuning.Camera.Offset;
        controller.maxZoom = Tuning.Camera.MaxZoom;
        controller.minZoom = Tuning.Camera.MinZoom;
        controller.zoomLimiter = Tuning.Camera.ZoomLimiter;

        // With fighters at x -1.6 and 1.6 the centre is 0, which puts the gameplay camera at (0,
        // 1.9, 12).
        var centre = (player.Position + computer.Position) / 2f;
        controller.gamePlayCam = Camera(scene, rig, "gamePlayCam", 10, centre + Tuning.Camera.Offset, Tuning.Camera.StartFieldOfView, active: true);
        // This camera has no look-at target, so its direction is set by hand: 0.95 down over 12
        // forward, about 4.5 degrees below level.
        controller.gamePlayCam.Transform.Rotation = Mathx.LookRotation(new Vector3(0f, -Tuning.Camera.AimDrop, -Tuning.Camera.Offset.Z), Vector3.UnitY);
        var final = Tuning.Camera.FinalShotOffset;
        // The copy flips only X, leaving the tuning value alone. From the starting places the
        // player's camera stands at x -1.6 + 2.4 = 0.8 and the rival's at 1.6 - 2.4 = -0.8.
        var mirrored = final with { X = -final.X };
        controller.finalCam_player = Camera(scene, rig, "finalCam_player", 20, player.Position + final, Tuning.Camera.FinalShotFieldOfView, active: false, lookAt: playerAim);
        controller.finalCam_Enemy = Camera(scene, rig, "finalCam_Enemy", 20, computer.Position + mirrored, Tuning.Camera.FinalShotFieldOfView, active: false, lookAt: computerAim);
        controller.bossCam = Camera(scene, rig, "bossCam", 20, computer.Position + Tuning.Camera.BossShotOffset, Tuning.Camera.BossShotFieldOfView, active: false, lookAt: computerAim);
    }

    /// <summary>
    /// Composes the shots round the fighters once the screens exist: the fight keeps clear of the bars along the top, the
    /// action pad and the settings corner on the right and the banner along the bottom; the closing shots of all but
    /// the pad, which leaves at the knock-out; the boss reveal of its header and the start prompt.
    /// </summary>
    public static void Frame(Zorvane.Platform.Core.Scene scene, CameraController controller, UIManager ui, Characters player, Characters computer)
    {
        // Relies on the health bar sitting two levels below the object that holds the Canvas;
        // moving it in the hierarchy means changing this line.
        var screen = ui.healthTop_bar.Parent!.Parent!.GetComponent<Canvas>()!;
        var playerBody = new FighterBounds(player);
        var computerBody = new FighterBounds(computer);
        // For the level and coin texts the parent's rectangle is taken, so the whole widget round
        // the text is kept clear.
        var top = new[] { Rect(ui.healthTop_bar), Rect(ui.lvlNoTxt.Owner.Parent!), Rect(ui.coinsTxt.Owner.Parent!), Rect(scene.FindAll<PauseMenu>().First().PauseButton) };
        var settings = new ScreenCover(Rect(ui.settingbar.Owner.Parent!), CoverEdge.Right);
        var banner = new ScreenCover(Rect(scene.FindAll<HouseAdOverlay>().First().Banner), CoverEdge.Bottom);

        // Only the fight shot holds its distance and has a least width: fighters 0.85 apart are
        // still framed as if 5 units wide.
        var fight = Shot(controller, controller.gamePlayCam, screen, Tuning.Camera.FightRoom, playerBody, computerBody);
        fight.KeepsHeldDistance = true;
        fight.LeastWidth = Tuning.Camera.FightLeastWidth;
        fight.NarrowTime = Tuning.Camera.FightNarrowTime;
        foreach (var rect in top)
            fight.Covers.Add(new ScreenCover(rect, CoverEdge.Top));
        // The button and its attack name are separate widgets, so each needs its own cover.
        foreach (var button in ui._actionBtns)
            fight.Covers.Add(new ScreenCover(Rect(button.actionBtn.Owner), CoverEdge.Right)).Add(new ScreenCover(Rect(button.attackName.Owner), CoverEdge.Right));
        fight.Covers.Add(settings).Add(banner).Add(RosterRoom(ui));

        // The winner comes first and the loser second, so the bodies swap between these two calls.
        // Swapping them by mistake would make the shot allow for the wrong fighter's fall.
        controller.closingShot_player = Closing(controller, controller.finalCam_player, screen, playerBody, computerBody, top, settings, banner);
        controller.closingShot_Enemy = Closing(controller, controller.finalCam_Enemy, screen, computerBody, playerBody, top, settings, banner);

        var marks = controller.Owner.AddComponent<OverheadMarks>();
        (marks.Brain, marks.Screen, marks.Lift) = (controller.cameraBrain, screen, Tuning.Camera.OverheadLift);
        // Pairs each body with its own fighter's floating text, using the same bounds objects as
        // the shots.
        marks.Marks = [(playerBody, Rect(player._floatingtxtAnim.Owner)), (computerBody, Rect(computer._floatingtxtAnim.Owner))];

        // The rival is the only subject, so the player's position does not widen the reveal.
        var reveal = Shot(controller, controller.bossCam, screen, Tuning.Camera.RevealRoom, computerBody);
        reveal.Covers.Add(new ScreenCover(Rect(ui.boss_Header), CoverEdge.Top)).Add(new ScreenCover(Rect(ui.lvlNoTxt.Owner.Parent!), CoverEdge.Top))
            .Add(new ScreenCover(Rect(ui.startingGamePanel.Owner.FindChild("Prompt") ?? throw new InvalidOperationException("The start panel has no prompt.")), CoverEdge.Bottom)).Add(settings).Add(banner);
    }

    /// <summary>
    /// Builds on Shot, then marks the loser as the falling body and adds the covers that remain
    /// after a knock-out.
    /// </summary>
    private static FramedShot Closing(CameraController controller, VirtualCamera camera, Canvas screen, FighterBounds winner, FighterBounds loser,
        UiRect[] top, ScreenCover settings, ScreenCover banner)
    {
        var shot = Shot(controller, camera, screen, Tuning.Camera.ClosingRoom, winner, loser);
        shot.Falling = loser;
        foreach (var rect in top)
            shot.Covers.Add(new ScreenCover(rect, CoverEdge.Top));
        shot.Covers.Add(settings).Add(banner);
        return shot;
    }

    /// <summary>
    /// Adds one more FramedShot to the controller's own object, which ends up holding several;
    /// reach a particular one through its camera's Framing or a stored reference, not by a
    /// component lookup.
    /// </summary>
    private static FramedShot Shot(CameraController controller, VirtualCamera camera, Canvas screen, Vector3 room, params FighterBounds[] subjects)
    {
        var shot = controller.Owner.AddComponent<FramedShot>();
        shot.Camera = camera;
        shot.Screen = screen;
        shot.Room = room;
        shot.Subjects = [.. subjects];
        camera.Framing = shot;
        return shot;
    }

    /// <summary>
    /// The widget must carry a UiRect, as the null-forgiving operator checks nothing at run time.
    /// </summary>
    private static UiRect Rect(SceneObject widget) => widget.GetComponent<UiRect>()!;

    private static VirtualCamera Camera(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, int priority, Vector3 position, float fieldOfView, bool active, Transform? lookAt = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = position;
        // Set before the camera component is added, so a closing or boss camera never exists on an
        // active object during set-up.
        obj.SetActive(active);
        var camera = obj.AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.FieldOfView = fieldOfView;
        camera.LookAt = lookAt;
        return camera;
    }

    /// <summary>While the roster is out, the fighters (the previewed one stepping out) stand right of its drawer.</summary>
    private static ScreenCover RosterRoom(UIManager ui)
    {
        // The cover takes its area from the drawer room but is tied to the preview plate through
        // ShownBy. Both children are found by name, and a missing one throws here, while the shots
        // are being composed.
        var area = ui.characterSelectionPanel;
        var room = area.FindChild(Screens.RosterBuilder.DrawerRoom) ?? throw new InvalidOperationException("The roster has no drawer room.");
        var plate = area.FindChild(Screens.RosterBuilder.PreviewPlate) ?? throw new InvalidOperationException("The roster has no preview plate.");
        return new ScreenCover(Rect(room), CoverEdge.Left) { ShownBy = plate };
    }
}
