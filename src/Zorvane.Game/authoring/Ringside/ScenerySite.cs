using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>Everything one arena's scenery needs, built once per process and placed again at every scene load.</summary>
internal sealed record ScenerySite(MeshData Ringside, IReadOnlyList<SpectatorSpot> Spectators, IReadOnlyList<PrisonerSpot> Prisoners, IReadOnlyList<PropSpot> Props);
