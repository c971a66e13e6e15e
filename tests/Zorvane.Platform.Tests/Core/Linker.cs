using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Holds references into and out of its own object tree, as game components hold their parts and the scene's.</summary>
internal sealed class Linker : Component
{
    public SceneObject? Inner { get; set; }
    public Transform? InnerTransform { get; set; }
    public Worker? InnerWorker { get; set; }
    public SceneObject? Outer { get; set; }
    public List<SceneObject> Parts { get; } = [];
    public float[] Weights { get; set; } = [];
}
