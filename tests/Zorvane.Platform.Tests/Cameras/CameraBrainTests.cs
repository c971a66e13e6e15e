/*
 * Checks how a CameraBrain picks the live camera among several virtual cameras and moves its
 * output from one to the next. The constructor builds a scene with one active camera and two
 * sleeping ones and runs a frame, so each test starts with a choice already made. Tests then
 * change activation, priority or camera settings and run another frame before reading the brain,
 * because its choice and output are brought up to date as frames run.
 */
using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Tests.Core;

namespace Zorvane.Platform.Tests.Cameras;

public sealed class CameraBrainTests
{
    /// <summary>
    /// Blend time in seconds given to the brain; the tests run for this long, or half of it, to
    /// reach the end or the middle of a blend.
    /// </summary>
    private const float Blend = 1f;

    private readonly Engine _engine;
    private CameraBrain _brain = null!;
    private VirtualCamera _gamePlay = null!;
    private VirtualCamera _close = null!;
    private VirtualCamera _boss = null!;

    public CameraBrainTests()
    {
        _engine = TestWorld.Load(scene =>
        {
            _brain = scene.CreateObject("Main Camera").AddComponent<CameraBrain>();
            _brain.DefaultBlendTime = Blend;
            // Shares priority 10 with closeCam, which leaves the order of activation to decide
            // between the two, while bossCam outranks both with 20.
            _gamePlay = Camera(scene, "gamePlayCam", new Vector3(0f, 2f, -10f), 10, 40f, active: true);
            _close = Camera(scene, "closeCam", new Vector3(4f, 1f, -3f), 10, 30f, active: false);
            _boss = Camera(scene, "bossCam", new Vector3(-6f, 5f, 0f), 20, 60f, active: false);
        });
        _engine.Frame(TestWorld.Tick);
    }

    [Fact]
    public void The_first_live_camera_is_shown_at_once_without_a_blend()
    {
        // There is no earlier view to blend from, so the output must equal the camera's pose after
        // the single frame run by the constructor.
        Assert.Same(_gamePlay, _brain.LiveCamera);
        Assert.False(_brain.IsBlending);
        Assert.Equal(_gamePlay.Pose, _brain.Output);
    }

    [Fact]
    public void Among_equal_priorities_the_camera_activated_last_wins_and_switching_it_off_hands_back()
    {
        _close.Owner.SetActive(true);
        _engine.Frame(TestWorld.Tick);
        Assert.Same(_close, _brain.LiveCamera);

        // Going off and on between two frames counts as a new activation, so this camera moves
        // ahead of closeCam again.
        _gamePlay.Owner.SetActive(false);
        _gamePlay.Owner.SetActive(true);
        _engine.Frame(TestWorld.Tick);
        Assert.Same(_gamePlay, _brain.LiveCamera);

        // Disabling the component takes the camera out of the choice just as deactivating its
        // object does.
        _gamePlay.IsEnabled = false;
        _engine.Frame(TestWorld.Tick);
        Assert.Same(_close, _brain.LiveCamera);

        _close.Owner.SetActive(false);
        _gamePlay.IsEnabled = true;
        _engine.Frame(TestWorld.Tick);
        Assert.Same(_gamePlay, _brain.LiveCamera);
    }

    [Fact]
    public void A_higher_priority_wins_even_over_a_camera_activated_after_it()
    {
        _boss.Owner.SetActive(true);
        _engine.Frame(TestWorld.Tick);
        _close.Owner.SetActive(true);
        _engine.Frame(TestWorld.Tick);

        Assert.Same(_boss, _brain.LiveCamera);
    }

    [Fact]
    public void A_change_blends_over_the_blend_time_in_force_at_that_moment()
    {
        // Taken before the switch, since the blend starts from the pose shown at that moment.
        var from = _brain.Output;
        _close.Owner.SetActive(true);
        _engine.Frame(TestWorld.Tick);
        // Changed after the blend has begun: it must still end after 1 s, not 4. The frame that
        // starts the blend shows no progress yet, hence the output still equals the old pose.
        _brain.DefaultBlendTime = 4f;
        Assert.Equal(from, _brain.Output);
        Assert.True(_brain.IsBlending);

        _engine.RunFor(Blend / 2f);
        var halfway = _brain.Output;
        // Halfway lies between (0, 2, -10) and (4, 1, -3), at (2, 1.5, -6.5), and the field of
        // view between 40 and 30, at 35.
        Assert.True(Vector3.Distance((from.Position + _close.Pose.Position) / 2f, halfway.Position) < 1e-3f, $"At {halfway.Position}.");
        Assert.Equal((from.FieldOfView + _close.FieldOfView) / 2f, halfway.FieldOfView, 3);

        _engine.RunFor(Blend / 2f);
        Assert.False(_brain.IsBlending);
        Assert.Equal(_close.Pose, _brain.Output);
    }

    [Fact]
    public void With_no_blend_running_the_output_follows_the_live_camera_exactly()
    {
        _gamePlay.Transform.Position = new Vector3(1f, 2f, 3f);
        _gamePlay.FieldOfView = 55f;
        _engine.Frame(TestWorld.Tick);

        Assert.Equal(_gamePlay.Pose, _brain.Output);
        Assert.Equal(new Vector3(1f, 2f, 3f), _brain.Output.Position);
        Assert.Equal(55f, _brain.Output.FieldOfView);
    }

    [Fact]
    public void A_blend_takes_its_time_in_real_seconds_during_slow_motion()
    {
        // At this scale one real second moves game time by 0.1 s, so a blend measured in scaled
        // time would be just a tenth done when the test looks.
        _engine.Clock.TimeScale = 0.1f;
        _close.Owner.SetActive(true);

        _engine.Frame(TestWorld.Tick);
        _engine.RunFor(Blend);

        Assert.False(_brain.IsBlending);
        Assert.Equal(_close.Pose, _brain.Output);
    }

    [Fact]
    public void A_camera_with_a_look_at_target_aims_at_it()
    {
        var target = _engine.Scene!.CreateObject("Fighter");
        // Straight ahead of the camera at (0, 2, -10), so the expected direction is exactly +Z.
        target.Transform.Position = new Vector3(0f, 2f, 10f);

        _gamePlay.LookAt = target.Transform;
        _engine.Frame(TestWorld.Tick);

        Assert.True(Vector3.Distance(Vector3.UnitZ, _brain.Output.Forward) < 1e-4f, $"Looks along {_brain.Output.Forward}.");
    }

    [Fact]
    public void Choosing_and_blending_cameras_allocates_nothing_per_frame()
    {
        int frame = 0;
        _engine.Scene!.CreateObject("Director").AddComponent<FrameHook>().Each = () =>
        {
            // A switch every 30 frames makes blends start and end within the measured stretch,
            // while the other camera keeps moving.
            if (++frame % 30 == 0)
                _close.Owner.SetActive(!_close.Owner.ActiveSelf);
            _gamePlay.Transform.Position += new Vector3(0.01f, 0f, 0f);
        };
        // Runs through the first three switches, at frames 30, 60 and 90, so one-time allocations
        // fall before the measurement.
        _engine.Run(100);

        Assert.Equal(0, _engine.AllocatedWhileRunning(300));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(500f, 179f)]
    [InlineData(float.NaN, 40f)]
    [InlineData(70f, 70f)]
    public void The_field_of_view_stays_within_what_a_lens_can_do(float set, float expected)
    {
        // Out-of-range values are pulled to the limits 1 and 179, while NaN, which has no nearest
        // limit, leaves the 40 this camera was built with.
        _gamePlay.FieldOfView = set;

        Assert.Equal(expected, _gamePlay.FieldOfView);
    }

    private static VirtualCamera Camera(Scene scene, string name, Vector3 position, int priority, float fieldOfView, bool active)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        var camera = obj.AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.FieldOfView = fieldOfView;
        // Comes last, so priority and field of view are set before the active state is decided.
        obj.SetActive(active);
        return camera;
    }
}
