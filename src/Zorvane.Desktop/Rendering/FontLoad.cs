namespace Zorvane.Desktop.Rendering;

/// <summary>The face that was loaded, if any, and what went wrong on the way, for the log.</summary>
internal sealed record FontLoad(LoadedFace? Face, IReadOnlyList<string> Warnings);
