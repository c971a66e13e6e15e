using Zorvane.Platform.Core;

namespace Zorvane.Platform.Hosting;

/// <summary>A scene a world builds and plays: its name, its builder, and the assets it can make ahead of the first load.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, Func<Task>? Warm = null);
