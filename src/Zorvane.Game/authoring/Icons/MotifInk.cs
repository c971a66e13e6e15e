using Zorvane.Toolkit;

namespace Zorvane.Authoring.Icons;

/// <summary>The colours an emblem motif is painted in: its own family and a deep line colour for details.</summary>
internal readonly record struct MotifInk(Tint Fill, Rgba Deep);
