using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Scenery;

/// <summary>How one prisoner looks: a top banded in two colours (the same twice for a plain one), trousers, skin, hair and iron.</summary>
internal sealed record PrisonerLook(Color Top, Color Band, Color Trousers, Color Skin, Color Hair, bool Bearded, Color Iron);
