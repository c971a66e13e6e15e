using Zorvane.Toolkit;

namespace Zorvane.Authoring.Ringside;

/// <summary>How one spectator is dressed: the print is the badge on the shirt, the gear colours the headwear.</summary>
internal sealed record SpectatorLook(Rgba Shirt, Rgba Print, Rgba Trousers, Rgba Skin, Rgba Hair, Headwear Headwear, Rgba Gear);
