using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Scenery;

/// <summary>How one spectator is dressed: the print is the badge on the shirt, the gear colours the headwear.</summary>
internal sealed record SpectatorLook(Color Shirt, Color Print, Color Trousers, Color Skin, Color Hair, Headwear Headwear, Color Gear);
