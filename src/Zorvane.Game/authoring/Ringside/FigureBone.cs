using System.Numerics;

namespace Zorvane.Authoring.Ringside;

/// <summary>One bone of a scenery figure: its object's name, the bone it hangs from, and where its joint sits in that bone's space.</summary>
internal sealed record FigureBone(string Name, int Parent, Vector3 Joint);
