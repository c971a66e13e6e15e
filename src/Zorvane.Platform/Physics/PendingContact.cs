using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>A new touch found in a step, waiting to be reported. For a trigger touch the trigger comes first.</summary>
internal readonly record struct PendingContact(Collider First, Collider Second, Vector3 Point, float Time, bool IsTrigger);
