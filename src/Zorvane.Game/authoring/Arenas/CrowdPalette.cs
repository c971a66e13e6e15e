using Zorvane.Toolkit;

namespace Zorvane.Authoring.Arenas;

/// <summary>What an arena's crowd wears; skin and hair tones are shared by every crowd.</summary>
internal sealed record CrowdPalette(IReadOnlyList<Rgba> Shirts, IReadOnlyList<Rgba> Trousers);
