using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Hosting;

/// <summary>Start-up work running on other cores: the game's assets, and the text's face when there is a window.</summary>
internal sealed record Warmup(Task Assets, Task<FontLoad>? Font);
