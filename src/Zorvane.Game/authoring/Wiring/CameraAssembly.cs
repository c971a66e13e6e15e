using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane.Authoring.Wiring;

/// <summary>The brain and the four virtual cameras: gameplay, one final shot per outcome, and the boss reveal.</summary>
internal static class CameraAssembly
{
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

        var centre = (player.Position + computer.Position) / 2f;
        controller.gamePlayCam = Camera(scene, rig, "gamePlayCam", 10, centre + Tuning.Camera.Offset, Tuning.Camera.StartFieldOfView, active: true);
        controller.gamePlayCam.Transform.Rotation = Mathx.LookRotation(new Vector3(0f, -Tuning.Camera.AimDrop, -Tuning.Camera.Offset.Z), Vector3.UnitY);
        var final = Tuning.Camera.FinalShotOffset;
        var mirrored = final with { X = -final.X };
        controller.finalCam_player = Camera(scene, rig, "finalCam_player", 20, player.Position + final, Tuning.Camera.FinalShotFieldOfView, active: false, lookAt: playerAim);
        controller.finalCam_Enemy = Camera(scene, rig, "finalCam_Enemy", 20, computer.Position + mirrored, Tuning.Camera.FinalShotFieldOfView, active: false, lookAt: computerAim);
        controller.bossCam = Camera(scene, rig, "bossCam", 20, computer.Position + Tuning.Camera.BossShotOffset, Tuning.Camera.BossShotFieldOfView, active: false, lookAt: computerAim);
    }

    private static VirtualCamera Camera(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, int priority, Vector3 position, float fieldOfView, bool active, Transform? lookAt = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.SetActive(active);
        var camera = obj.AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.FieldOfView = fieldOfView;
        camera.LookAt = lookAt;
        return camera;
    }
}
