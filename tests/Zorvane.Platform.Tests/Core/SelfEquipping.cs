using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Adds the part it needs to its own object when created, as a sound player adds its source.</summary>
internal sealed class SelfEquipping : Component
{
    public Worker? Part { get; private set; }

    protected override void OnCreate() => Part = Owner.GetComponent<Worker>() ?? Owner.AddComponent<Worker>();
}
