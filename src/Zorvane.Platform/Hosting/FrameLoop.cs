namespace Zorvane.Platform.Hosting;

/// <summary>Runs the world's frame for a host until the host closes, a stop is asked for or the frame limit is reached.</summary>
public sealed class FrameLoop
{
    /// <summary>Frames before allocation is counted: caches fill and the first scene settles.</summary>
    private const int WarmUpFrames = 60;

    private readonly World _world;
    private readonly int? _frameLimit;
    private readonly Func<bool> _stopRequested;
    private long _allocatedAtWarm;

    public FrameLoop(World world, int? frameLimit, Func<bool> stopRequested)
    {
        _world = world;
        _frameLimit = frameLimit;
        _stopRequested = stopRequested;
    }

    public int FramesRun { get; private set; }

    /// <summary>Managed bytes this thread allocated per frame after the warm-up, or null for a shorter run.</summary>
    public long? AllocatedPerFrame { get; private set; }

    public void Run(IFrameHost host)
    {
        _world.Draw = host.Draw;
        while (!_stopRequested() && !_world.Engine.QuitRequested && !host.ShouldClose && (_frameLimit is not int limit || FramesRun < limit))
        {
            float realDeltaTime = host.BeginFrame(_world);
            _world.Frame(realDeltaTime, host.Input);
            FramesRun++;
            if (FramesRun == WarmUpFrames)
                _allocatedAtWarm = GC.GetAllocatedBytesForCurrentThread();
        }
        if (FramesRun > WarmUpFrames)
            AllocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarm) / (FramesRun - WarmUpFrames);
    }
}
