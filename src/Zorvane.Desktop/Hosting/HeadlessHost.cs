using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Hosting;

/// <summary>No window, no GPU, no sound: every frame is 1/60 s, run as fast as the CPU allows.</summary>
internal sealed class HeadlessHost : IFrameHost
{
    public const float FrameTime = 1f / 60f;

    public bool ShouldClose => false;

    public float BeginFrame(Engine engine) => FrameTime;

    public void Draw(Engine engine)
    {
    }
}
