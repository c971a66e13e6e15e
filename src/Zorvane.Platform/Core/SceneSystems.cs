/*
 * Holds the scene's lists of components and its physics world, and passes the frame's time steps
 * on to them. The three list passes skip entries that are not live and index up to a freshly read
 * Count, so an entry appended during a pass is reached in that same pass.
 */
using Zorvane.Platform.Animation;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Physics;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Core;

/// <summary>The scene's registries of engine-driven components, stepped by the engine at their place in the frame.</summary>
internal sealed class SceneSystems
{
    private long _activations;

    public List<AnimationMachine> Machines { get; } = [];
    public List<TweenPanel> Tweens { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<CameraBrain> Brains { get; } = [];
    public List<MeshRenderer> MeshRenderers { get; } = [];
    public List<SkinnedMeshRenderer> SkinnedRenderers { get; } = [];
    public PhysicsWorld Physics { get; } = new();

    /// <summary>
    /// Increments before returning, so the first number is 1 and a later activation gets a higher
    /// one.
    /// </summary>
    public long NextActivation() => ++_activations;

    public void StepPhysics(float step) => Physics.Step(step);

    public void UpdateAnimation(float deltaTime, float realDeltaTime)
    {
        for (int i = 0; i < Machines.Count; i++)
            if (Machines[i].IsLive)
                Machines[i].Advance(deltaTime);
        // Tweens get the real time step and machines the other one, so the two arguments must not
        // be swapped.
        for (int i = 0; i < Tweens.Count; i++)
            if (Tweens[i].IsLive)
                Tweens[i].Advance(realDeltaTime);
    }

    public void UpdateCameras(float realDeltaTime)
    {
        for (int i = 0; i < Brains.Count; i++)
            if (Brains[i].IsLive)
                Brains[i].Advance(realDeltaTime, VirtualCameras);
    }

    public void LayoutCanvases()
    {
        for (int i = 0; i < Canvases.Count; i++)
            if (Canvases[i].IsLive)
                Canvases[i].Layout();
    }
}
