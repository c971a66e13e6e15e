using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>Notes whether each entry it hears comes after its start, where a game script sets itself up.</summary>
internal sealed class StartAwareLog : Component
{
    private bool _started;

    public List<bool> EnteredAfterStart { get; } = [];

    protected override void OnStart() => _started = true;

    protected internal override void OnTriggerEntered(Collider other) => EnteredAfterStart.Add(_started);
}
