using Zorvane.Toolkit;

namespace Zorvane.Authoring.Arenas;

/// <summary>How an arena dresses its stands: the ground they rise from, their colours and their crowd.</summary>
internal sealed record StandsStyle(float Ground, Rgba Step, Rgba Riser, Rgba Rail, CrowdPalette Crowd, int Seed);
