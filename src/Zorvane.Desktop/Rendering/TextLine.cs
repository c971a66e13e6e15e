namespace Zorvane.Desktop.Rendering;

/// <summary>One laid-out line of a label: the characters from <see cref="Start"/> up to <see cref="End"/>, and its width in pixels.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
