using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Models;

/// <summary>A fighter's colours. Accent paints belts, wraps, trims and small gear; Eyes the irises.</summary>
public sealed record Palette(Color Skin, Color Top, Color Trousers, Color Gloves, Color Boots, Color Hair, Color Accent, Color Eyes);
