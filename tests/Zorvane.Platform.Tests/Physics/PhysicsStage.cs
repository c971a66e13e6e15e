/*
 * Builds the small world the physics tests share: an engine, its scene, and helpers that place
 * colliders with a log attached. A test creates its objects, calls Frame or Frames to let physics
 * run, then reads the reports through Log. Each collider helper makes a new object of its own, so
 * reports of different colliders stay apart.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;
using Zorvane.Platform.Tests.Core;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>An engine with an empty loaded scene, where each frame of <see cref="Step"/> seconds runs exactly one physics step.</summary>
internal sealed class PhysicsStage
{
    public const float Step = 0.02f;

    public PhysicsStage()
    {
        Engine = TestWorld.Load(static _ => { });
        // Must equal the time Frame passes to the engine; otherwise a frame could run no step or
        // several.
        Engine.Clock.FixedDeltaTime = Step;
    }

    public Engine Engine { get; }
    public Scene Scene => Engine.Scene!;

    public SceneObject Object(string name, Vector3 position, SceneObject? parent = null)
    {
        var obj = Scene.CreateObject(name, parent);
        // Set after parenting and in world space, so a child's position is not an offset from its
        // parent.
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>A box on a new object that also carries a <see cref="ContactLog"/>.</summary>
    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, SceneObject? parent = null)
    {
        var box = Logged<BoxCollider>(name, position, parent);
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false, SceneObject? parent = null)
    {
        var sphere = Logged<SphereCollider>(name, position, parent);
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    /// <summary>
    /// The height is the full length along the local Y axis, caps included: radius 0.25 and height
    /// 2 leave a core line from y = -0.75 to 0.75.
    /// </summary>
    public CapsuleCollider Capsule(string name, Vector3 position, float radius, float height, bool trigger = false, SceneObject? parent = null)
    {
        var capsule = Logged<CapsuleCollider>(name, position, parent);
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.IsTrigger = trigger;
        return capsule;
    }

    public void Frame() => Engine.Frame(Step);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>
    /// Works only for a collider whose own object carries a ContactLog. Logged adds one; a test
    /// that builds a collider by hand must do so itself.
    /// </summary>
    public static ContactLog Log(Collider collider) => collider.Owner.GetComponent<ContactLog>()!;

    private T Logged<T>(string name, Vector3 position, SceneObject? parent) where T : Collider, new()
    {
        var obj = Object(name, position, parent);
        obj.AddComponent<ContactLog>();
        return obj.AddComponent<T>();
    }
}
