using System.Numerics;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Replays;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Hosting;

/// <summary>
/// The engine with its services and a scene loaded, and the one frame every host, test, bench and tool runs:
/// input through the router, the engine's update, the script's presses, the frame services on real time (the
/// adverts), the draw hook, then the end of the frame.
/// </summary>
public sealed class World
{
    // Float frame times summed up land a hair over a whole number of frames; that hair is not another frame.
    private const double FrameTolerance = 1e-4;

    private readonly ILateFrameInput? _lateInput;
    private readonly ReplayRecorder? _recorder;

    public World(SceneDefinition scene, WorldOptions? options = null)
    {
        var o = options ?? new WorldOptions();
        Engine = new Engine(new EngineServices(o.Store, o.Log, o.Network, o.Analytics, o.Social, o.Ads, o.AdsAppKey, o.Seed));
        FrameTime = o.FrameTime;
        _lateInput = o.LateInput;
        if (o.RecordBouts is { } record)
            _recorder = new ReplayRecorder(Engine, o.AdvertsCloseThemselves, record);
        Engine.RegisterScene(scene.Name, scene.Build);
        Engine.LoadScene(scene.Name, o.BoutSeed);
    }

    public Engine Engine { get; }

    /// <summary>Routes taps, keys and script presses to the canvases, top-down.</summary>
    public CanvasStack Input { get; } = new();

    /// <summary>The frame time of <see cref="Step"/> and <see cref="Run"/>.</summary>
    public float FrameTime { get; set; }

    /// <summary>Draws the frame once it is updated; a headless world draws nothing.</summary>
    public Action<Engine>? Draw { get; set; }

    public long FramesRun { get; private set; }

    public void Frame(float realDeltaTime, IFrameInput? input = null)
    {
        BeginRecording(realDeltaTime);
        if (input is not null)
        {
            Input.Refresh(Engine.Scene);
            input.Route(Input);
        }
        Engine.Update(realDeltaTime);
        if (_lateInput is not null)
            RouteLate(_lateInput);
        if (Input.Focus.IsVisible)
        {
            Input.Refresh(Engine.Scene);
            Input.Focus.Settle(Input);
        }
        if (!Engine.IsPaused)
            Engine.Ads.Advance(Engine.Clock.UnscaledDeltaTime);
        Draw?.Invoke(Engine);
        Engine.EndFrame();
        if (_recorder is not null)
            _recorder.InFrame = false;
        FramesRun++;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Frame(FrameTime);
    }

    /// <summary>Runs the whole frames that cover <paramref name="seconds"/>.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>The one rule from seconds to frames: the whole frames that cover the time, none for none.</summary>
    public int FramesIn(float seconds) => seconds <= 0f ? 0 : (int)Math.Ceiling(seconds / FrameTime - FrameTolerance);

    /// <summary>Taps the control bound to the operation where a player could tap it; false if none can be reached.</summary>
    public bool Press(string operation, int? argument = null)
    {
        Input.Refresh(Engine.Scene);
        return Input.PressBound(operation, argument);
    }

    /// <summary>A tap at a window pixel; true when a button took it.</summary>
    public bool Tap(Vector2 pixel)
    {
        Input.Refresh(Engine.Scene);
        return Input.TapScreen(pixel);
    }

    /// <summary>A key or pad press, as the window routes one; true when it pressed or moved something.</summary>
    public bool Key(UiKey key, InputDevice device = InputDevice.Keyboard)
    {
        Input.Refresh(Engine.Scene);
        return Input.PressKey(key, device);
    }

    /// <summary>Unloads the scene, as when the game closes: every live component is disabled and destroyed; the bout under way is kept.</summary>
    public void Close()
    {
        _recorder?.Finish();
        Engine.UnloadScene();
    }

    private void BeginRecording(float realDeltaTime)
    {
        if (_recorder is null)
            return;
        _recorder.Frame(realDeltaTime);
        _recorder.InFrame = true;
    }

    private void RouteLate(ILateFrameInput late)
    {
        if (_recorder is not null)
            _recorder.AfterUpdate = true;
        late.RouteLate(Engine, Input);
        if (_recorder is not null)
            _recorder.AfterUpdate = false;
    }
}
