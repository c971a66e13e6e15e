/*
 * Holds the looks of all fighters as static lists, made once when the class is first used. A look
 * is plain data: FighterModelBuilder names the model root after it and uses it as the key of its
 * mesh cache, and the sculptors read its proportions, colours and features. The rule on names
 * spans all three lists and nothing here checks it; adding "Ferrokar" beside "Ferrok", for
 * example, would break it.
 */
using Zorvane.Toolkit;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Every fighter in the game. Names are shown on screen and matched to icons by substring, so no name
/// may contain another. Bosses are built big here and scaled up again when they fight.
/// </summary>
public static class FighterRoster
{
    /// <summary>
    /// Clothing decides which colours show. FighterSculpt gives skin for the torso under a Bare
    /// top, for the upper arms under anything but a Jacket, and for the legs under Shorts. So the
    /// torso of Tumbrak or Drummel does not take its top colour, and Vyrra's vest leaves the arms
    /// in skin colour.
    /// </summary>
    public static IReadOnlyList<FighterLook> Players { get; } =
    [
        new("Kazrek", new Physique(1.8f, 1.05f, 1f, 1f, 0.15f),
            Colors(skin: 0xE8B48A, top: 0xC8262B, trousers: 0x24222A, gloves: 0xEDEDED, boots: 0x2B2B2B, hair: 0x1E1A18, accent: 0xF2F0EA, eyes: 0x3B2314),
            TopStyle.Jacket, LegStyle.Trousers, Feature.ShortHair | Feature.Bandana),
        new("Vyrra", new Physique(1.72f, 0.88f, 0.85f, 1.04f, 0f),
            Colors(skin: 0xF3CDB0, top: 0x1FA59A, trousers: 0x4B2A6E, gloves: 0x2C2C3A, boots: 0x6F3FA3, hair: 0x8E3FD1, accent: 0xE8B33A, eyes: 0x2E8B57),
            TopStyle.Vest, LegStyle.Shorts, Feature.Ponytail),
        new("Tumbrak", new Physique(1.86f, 1.18f, 1.25f, 0.96f, 0.35f),
            Colors(skin: 0xC98B5B, top: 0x5B6B2E, trousers: 0x4E5A2A, gloves: 0x8A1C1C, boots: 0x3A2A1C, hair: 0x5BE33A, accent: 0x2A2A2A, eyes: 0x2B1B10),
            TopStyle.Bare, LegStyle.Trousers, Feature.Mohawk),
        new("Oskor", new Physique(1.78f, 1f, 1f, 1f, 0.1f),
            Colors(skin: 0x7A4A2A, top: 0xF08A1C, trousers: 0x5A3A22, gloves: 0xE8DCC0, boots: 0x3B2A1E, hair: 0x141010, accent: 0x7A1F1F, eyes: 0x2A1A0E),
            TopStyle.Jacket, LegStyle.Trousers, Feature.Topknot | Feature.Beard),
        new("Tezzi", new Physique(1.66f, 0.9f, 0.9f, 1.12f, 0.05f),
            Colors(skin: 0xF5D2B8, top: 0xF4C430, trousers: 0x2D5DA8, gloves: 0x333333, boots: 0xD9D9D9, hair: 0xE8602C, accent: 0x39D5FF, eyes: 0x3A6EA5),
            TopStyle.Jacket, LegStyle.Shorts, Feature.SpikyHair | Feature.Goggles),
        new("Drummel", new Physique(1.76f, 1.12f, 1.15f, 1.02f, 0.85f),
            Colors(skin: 0xE0A87C, top: 0x1F3FA8, trousers: 0x1F3FA8, gloves: 0xE8B33A, boots: 0x1F3FA8, hair: 0x2346C8, accent: 0xF5C542, eyes: 0x2A1A0E),
            TopStyle.Bare, LegStyle.Trousers, Feature.Mask),
    ];

    /// <summary>
    /// An accent can colour gear as well: Sablo has ShoulderSpikes, so its accent is also the metal
    /// of the pauldrons, in lighter and darker shades.
    /// </summary>
    public static IReadOnlyList<FighterLook> Opponents { get; } =
    [
        new("Ombrix", new Physique(1.84f, 0.95f, 0.9f, 0.98f, 0f),
            Colors(skin: 0xD8C0A8, top: 0x2F4A2C, trousers: 0x3A3D42, gloves: 0x1C1C1C, boots: 0x262421, hair: 0x1A1A1A, accent: 0x9DB08A, eyes: 0xC8D94A),
            TopStyle.Jacket, LegStyle.Trousers, Feature.Hood),
        new("Ferrok", new Physique(1.82f, 1.1f, 1.1f, 1f, 0.3f),
            Colors(skin: 0xC79A74, top: 0x9E2A2A, trousers: 0x5A4330, gloves: 0x6B4A2F, boots: 0x3A2A1E, hair: 0x3A2A1E, accent: 0xA9B0B8, eyes: 0x3A2A1E),
            TopStyle.Vest, LegStyle.Trousers, Feature.Helmet),
        new("Gruvald", new Physique(1.78f, 1.1f, 1.15f, 1f, 0.6f),
            Colors(skin: 0xE6B08E, top: 0x23355E, trousers: 0x4A3B2C, gloves: 0x5A3A22, boots: 0x2C2420, hair: 0xB5471E, accent: 0xC9A25A, eyes: 0x4A7A9A),
            TopStyle.Vest, LegStyle.Shorts, Feature.Beard),
        new("Sablo", new Physique(1.8f, 1f, 0.95f, 1f, 0.1f),
            Colors(skin: 0x9C6A46, top: 0x1B1B1F, trousers: 0xB3202A, gloves: 0x1B1B1F, boots: 0x1B1B1F, hair: 0xEDEDED, accent: 0xC0C4CC, eyes: 0x2A1A0E),
            TopStyle.Vest, LegStyle.Trousers, Feature.ShortHair | Feature.ShoulderSpikes),
    ];

    /// <summary>
    /// A cape takes a darker shade of the top colour and its collar takes the accent, so changing
    /// either for Ulmarok or Xorrun recolours the cape too. Armor counts as a covered torso with
    /// bare upper arms. The eyes colour of Vorzhak and Xorrun fills the whole eye through
    /// BurningEyes.
    /// </summary>
    public static IReadOnlyList<FighterLook> Bosses { get; } =
    [
        new("Vorzhak", new Physique(2f, 1.32f, 1.35f, 0.95f, 0.55f),
            Colors(skin: 0x7D8C99, top: 0x8A5A2B, trousers: 0x2A2226, gloves: 0x2A2226, boots: 0x1E1A1C, hair: 0x101010, accent: 0xE6DCC3, eyes: 0xFF3B1F),
            TopStyle.Armor, LegStyle.Trousers, Feature.Horns | Feature.ShoulderSpikes | Feature.BurningEyes),
        new("Ulmarok", new Physique(1.96f, 1.25f, 1.2f, 1f, 0.95f),
            Colors(skin: 0xD89C74, top: 0x4B1F6E, trousers: 0x2A1A3A, gloves: 0xD4A93A, boots: 0x2A1A3A, hair: 0xD8D8D8, accent: 0xE8B83A, eyes: 0xD3213A),
            TopStyle.Jacket, LegStyle.Trousers, Feature.Crown | Feature.Cape | Feature.Beard),
        new("Xorrun", new Physique(2.05f, 1.38f, 1.3f, 0.92f, 0.4f),
            Colors(skin: 0x5E4A5A, top: 0x7A1020, trousers: 0x15151A, gloves: 0x3A0D12, boots: 0x15151A, hair: 0x101010, accent: 0x4A4E58, eyes: 0xFFB21F),
            TopStyle.Armor, LegStyle.Trousers, Feature.Helmet | Feature.Cape | Feature.BurningEyes),
    ];

    /// <summary>
    /// Must stay below the three lists: static initialisers run in the order they are written, and
    /// placed above them this one would spread lists that are still null and throw.
    /// </summary>
    public static IReadOnlyList<FighterLook> All { get; } = [.. Players, .. Opponents, .. Bosses];

    /// <summary>
    /// The eight numbers share one type, so a swapped pair would compile and show only as wrong
    /// colours. Callers therefore name each argument, and the order passed on here must match
    /// Palette's constructor.
    /// </summary>
    private static Palette Colors(uint skin, uint top, uint trousers, uint gloves, uint boots, uint hair, uint accent, uint eyes) =>
        new(Rgba.FromHex(skin), Rgba.FromHex(top), Rgba.FromHex(trousers), Rgba.FromHex(gloves),
            Rgba.FromHex(boots), Rgba.FromHex(hair), Rgba.FromHex(accent), Rgba.FromHex(eyes));
}
