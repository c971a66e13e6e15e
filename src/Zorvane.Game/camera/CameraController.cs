/*
 * Keeps the gameplay camera at a set offset from the middle of its targets and widens its field of
 * view as they spread along x. Each frame's work runs after the frame, first the move and then the
 * zoom, both measured from the targets' current positions. The other methods switch between camera
 * objects: start-up picks by level, and the boss-fight, closing and revive methods set the brain's
 * blend time before they toggle anything. GameManager.Instance must exist by the time this starts.
 */
using System.Numerics;
using Zorvane.Authoring;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane;

/// <summary>Frames both fighters with the gameplay camera and switches to the boss and end-of-bout cameras.</summary>
public sealed class CameraController : Component
{
    public List<Transform> Targets = [];
    public CameraBrain cameraBrain = null!;
    public VirtualCamera gamePlayCam = null!;
    public VirtualCamera finalCam_player = null!;
    public VirtualCamera finalCam_Enemy = null!;
    public VirtualCamera bossCam = null!;
    public Vector3 centrePoint;
    public Vector3 offset;
    public Vector3 newpos;
    /// <summary>
    /// Carries the damping's speed from one frame to the next, so resetting or sharing it would
    /// make the follow jerk.
    /// </summary>
    public Vector3 velocity;
    private readonly float dampedSpeed = 0.2f;
    public float newzoom;
    public float maxZoom = 150f;
    public float minZoom = 10f;
    public float zoomLimiter = 50f;

    /// <summary>The closing shots' framing: each looks across its winner at the loser's fall.</summary>
    public FramedShot? closingShot_player;
    public FramedShot? closingShot_Enemy;

    internal float DampedSpeed => dampedSpeed;

    protected override void OnStart()
    {
        if (!GameManager.Instance!.IsBossLevel)
        {
            cameraBrain.DefaultBlendTime = 0.1f;
            Activate(gamePlayCam);
        }
        else
        {
            Activate(bossCam);
        }
    }

    protected override void OnAfterFrame()
    {
        // Enclose and GetDirection read the first target, so an empty list has to stop here.
        if (Targets.Count == 0)
            return;
        Move();
        Zoom();
    }

    public void FinalCameraMove(bool IsplayerKnocked)
    {
        // The loser picks the shot: a knocked-out player brings up the enemy's closing camera. The
        // shot is aimed before its camera goes live, and a missing shot leaves that camera's aim
        // alone.
        cameraBrain.DefaultBlendTime = 0.8f;
        bool boss = GameManager.Instance is { IsBossLevel: true };
        (IsplayerKnocked ? closingShot_Enemy : closingShot_player)?.AimAcross(Tuning.Camera.ClosingShotYaw,
            boss ? Tuning.Camera.BossClosingShotPitch : Tuning.Camera.ClosingShotPitch);
        (IsplayerKnocked ? finalCam_Enemy : finalCam_player).Owner.SetActive(true);
    }

    public void LevelFailedRevive()
    {
        cameraBrain.DefaultBlendTime = 0.1f;
        finalCam_Enemy.Owner.SetActive(false);
        gamePlayCam.Owner.SetActive(true);
    }

    public void CameraChangeForBossFight()
    {
        cameraBrain.DefaultBlendTime = 0.1f;
        if (bossCam.Owner.ActiveSelf)
            bossCam.Owner.SetActive(false);
        Activate(gamePlayCam);
    }

    private void Move()
    {
        centrePoint = GetDirection();
        newpos = centrePoint + offset;
        gamePlayCam.Transform.Position = Damping.SmoothDamp(gamePlayCam.Transform.Position, newpos, ref velocity, dampedSpeed, Time.DeltaTime);
    }

    private void Zoom()
    {
        // With the default fields, a spread of 25 gives 10 + 140 * 0.5 = 80, and any spread of 50
        // or more stays at 150.
        newzoom = minZoom + (maxZoom - minZoom) * Mathx.Clamp01(GetMaxDistance() / zoomLimiter);
        // Closes a share of the gap equal to the frame's seconds; the cap at 1 stops a long frame
        // from overshooting.
        gamePlayCam.FieldOfView += (newzoom - gamePlayCam.FieldOfView) * MathF.Min(1f, Time.DeltaTime);
    }

    /// <summary>The centre of the box around every target.</summary>
    private Vector3 GetDirection()
    {
        if (Targets.Count == 1)
            return Targets[0].Position;
        return Enclose().Center;
    }

    /// <summary>How far the targets spread along the world x axis.</summary>
    private float GetMaxDistance() => Enclose().Size.X;

    private Bounds Enclose()
    {
        var bounds = new Bounds(Targets[0].Position, Vector3.Zero);
        foreach (var target in Targets)
            bounds.Encapsulate(target.Position);
        return bounds;
    }

    private static void Activate(VirtualCamera camera)
    {
        if (!camera.Owner.ActiveSelf)
            camera.Owner.SetActive(true);
    }
}
