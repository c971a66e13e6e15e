namespace Zorvane.Authoring.Fighters;

/// <summary>The pieces that give a fighter a silhouette of its own; combine freely.</summary>
[Flags]
public enum Feature
{
    None = 0,
    ShortHair = 1 << 0,
    SpikyHair = 1 << 1,
    Mohawk = 1 << 2,
    Topknot = 1 << 3,
    Ponytail = 1 << 4,
    Beard = 1 << 5,
    Horns = 1 << 6,
    Hood = 1 << 7,
    Bandana = 1 << 8,
    Crown = 1 << 9,
    Mask = 1 << 10,
    Helmet = 1 << 11,
    Goggles = 1 << 12,
    ShoulderSpikes = 1 << 13,
    Cape = 1 << 14,

    /// <summary>Eyes that burn in the Eyes colour, without whites or pupils.</summary>
    BurningEyes = 1 << 15,
}
