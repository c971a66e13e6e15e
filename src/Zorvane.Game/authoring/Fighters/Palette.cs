using Zorvane.Toolkit;

namespace Zorvane.Authoring.Fighters;

/// <summary>A fighter's colours. Accent paints belts, wraps, trims and small gear; Eyes the irises.</summary>
public sealed record Palette(Rgba Skin, Rgba Top, Rgba Trousers, Rgba Gloves, Rgba Boots, Rgba Hair, Rgba Accent, Rgba Eyes);
