using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>An effect that wears itself out as it plays: it counts frames, dims, grows, drops its lit parts and puts out its trail.</summary>
internal sealed class Spark : Component
{
    public int Frames;
    public float Glow = 1f;
    public SceneObject? Trail;
    public List<SceneObject> Lit = [];
    public readonly float[] Heat = [1f, 2f];

    protected override void OnFrame()
    {
        Frames++;
        Glow *= 0.5f;
        Heat[0] += 1f;
        Transform.LocalScale *= 2f;
        Trail?.SetActive(false);
        Lit.Clear();
        IsEnabled = Frames < 3;
    }
}
