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
        controller.cameraBrain.DefaultBlendTime = Tuning.StartBlendTime;
        controller.Targets = [player, computer];
        controller.offset = Tuning.CameraOffset;
        controller.maxZoom = Tuning.MaxZoom;
        controller.minZoom = Tuning.MinZoom;
        controller.zoomLimiter = Tuning.ZoomLimiter;

        var centre = (player.Position + computer.Position) / 2f;
        controller.gamePlayCam = Camera(scene, rig, "gamePlayCam", 10, centre + Tuning.CameraOffset, Tuning.StartFieldOfView, active: true);
        controller.gamePlayCam.Transform.Rotation = Mathx.LookRotation(new Vector3(0f, -Tuning.CameraAimDrop, -Tuning.CameraOffset.Z), Vector3.UnitY);
        controller.finalCam_player = Camera(scene, rig, "finalCam_player", 20, player.Position + new Vector3(2.4f, 1.5f, 4.2f), 34f, active: false, lookAt: playerAim);
        controller.finalCam_Enemy = Camera(scene, rig, "finalCam_Enemy", 20, computer.Position + new Vector3(-2.4f, 1.5f, 4.2f), 34f, active: false, lookAt: computerAim);
        controller.bossCam = Camera(scene, rig, "bossCam", 20, computer.Position + new Vector3(-1.2f, 0.6f, 4.6f), 42f, active: false, lookAt: computerAim);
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
