using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The knock-out hook. The knock-out pose comes from the reaction animation, so setting the ragdoll changes nothing.</summary>
public sealed class RagdollManager : Component
{
    public void SetRagdoll(Transform parent, Vector3 hitDirection)
    {
    }
}
