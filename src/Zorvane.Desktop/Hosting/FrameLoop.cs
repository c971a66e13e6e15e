using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The frame both hosts run: input, the engine's update, the script's presses (after layout, so they see
/// the frame that is drawn), the house adverts, drawing, then the engine's end of frame.
/// </summary>
internal sealed class FrameLoop
{
    /// <summary>Frames before allocation is counted: caches fill and the first scene settles.</summary>
    private const int WarmUpFrames = 60;

    private readonly Engine _engine;
    private readonly HouseAdvertising _ads;
    private readonly ScriptRunner? _script;
    private readonly int? _frameLimit;
    private readonly StopSignal _stop;
    private readonly bool _closeAdverts;
    private long _allocatedAtWarm;

    /// <param name="closeAdverts">Headless there is no one to close an interstitial, so it closes itself once it may.</param>
    public FrameLoop(Engine engine, HouseAdvertising ads, ScriptRunner? script, int? frameLimit, StopSignal stop, bool closeAdverts = false)
    {
        _closeAdverts = closeAdverts;
        _engine = engine;
        _ads = ads;
        _script = script;
        _frameLimit = frameLimit;
        _stop = stop;
    }

    public int FramesRun { get; private set; }

    /// <summary>Managed bytes this thread allocated per frame after the warm-up, or null for a shorter run.</summary>
    public long? AllocatedPerFrame { get; private set; }

    public void Run(IFrameHost host)
    {
        while (!_stop.Requested && !host.ShouldClose && (_frameLimit is not int limit || FramesRun < limit))
        {
            float realDeltaTime = host.BeginFrame(_engine);
            _engine.Update(realDeltaTime);
            _script?.PressDue(_engine);
            _ads.Advance(_engine.Clock.UnscaledDeltaTime);
            if (_closeAdverts && _ads.CanClose)
                _ads.Close();
            host.Draw(_engine);
            _engine.EndFrame();
            FramesRun++;
            if (FramesRun == WarmUpFrames)
                _allocatedAtWarm = GC.GetAllocatedBytesForCurrentThread();
        }
        if (FramesRun > WarmUpFrames)
            AllocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarm) / (FramesRun - WarmUpFrames);
    }
}
