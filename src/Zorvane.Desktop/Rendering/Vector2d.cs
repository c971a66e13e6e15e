namespace Zorvane.Desktop.Rendering;

/// <summary>A point in the picture, in pixels, held in doubles: faces that reach far past the window project to large numbers.</summary>
internal readonly record struct Vector2d(double X, double Y);
