using Zorvane.Platform.Core;

namespace Zorvane.Platform.Hosting;

/// <summary>No window, no GPU, no sound: every frame is the same fixed time, run as fast as the CPU allows.</summary>
public sealed class HeadlessHost : IFrameHost
{
    public const float DefaultFrameTime = 1f / 60f;

    public float FrameTime { get; set; } = DefaultFrameTime;

    public bool ShouldClose => false;

    public IFrameInput? Input => null;

    public float BeginFrame(World world) => FrameTime;

    public void Draw(Engine engine)
    {
    }
}
