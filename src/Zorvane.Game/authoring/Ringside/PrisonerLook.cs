using Zorvane.Toolkit;

namespace Zorvane.Authoring.Ringside;

/// <summary>How one prisoner looks: a top banded in two colours (the same twice for a plain one), trousers, skin, hair and iron.</summary>
internal sealed record PrisonerLook(Rgba Top, Rgba Band, Rgba Trousers, Rgba Skin, Rgba Hair, bool Bearded, Rgba Iron);
