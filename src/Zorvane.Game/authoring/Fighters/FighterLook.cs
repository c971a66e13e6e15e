namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Everything that makes one fighter's model: the name shown on screen (also the model object's name),
/// proportions, colours, clothes and features. Equal looks share one mesh.
/// </summary>
public sealed record FighterLook(string Name, Physique Body, Palette Colors, TopStyle Top, LegStyle Legs, Feature Features)
{
    public bool Has(Feature feature) => (Features & feature) == feature;
}
