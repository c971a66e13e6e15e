using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>How an arena dresses its stands: the ground they rise from, their colours and their crowd.</summary>
internal sealed record StandsStyle(float Ground, Color Step, Color Riser, Color Rail, CrowdPalette Crowd, int Seed);
