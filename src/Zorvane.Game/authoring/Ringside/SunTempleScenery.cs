/*
 * Builds the temple arena's ScenerySite: one static mesh holding the deck, both cells and the
 * wheel posts, plus the spectators, the prisoners and two wheels. The wheels are props with meshes
 * of their own because they turn while the rest stands still. Cells, posts, wheels and prisoners
 * take their x from SceneryLayout.CellX, which keeps them lined up at each end. SceneryAssembly
 * calls Site through a Lazy, and scene loads reuse the result.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The temple's ringside: a sandstone step in front of the colonnade where pilgrims stand, and two shallow
/// wooden cages of captives, each under a golden sun wheel turning on a post.
/// </summary>
internal static class SunTempleScenery
{
    private const float DeckTop = -0.3f;
    private const float CellFloor = -0.3f;

    /// <summary>Shallow cells well in front of the colonnade, so the banners hang clear behind them.</summary>
    private const float CellZ = -4.64f;

    private const float WheelRadius = 0.34f;

    private static readonly Rgba Gold = Rgba.FromHex(0xE8B83A);

    private static readonly RingsideStyle Style = new(
        Ground: -1.5f,
        Deck: Rgba.FromHex(0xD9BE8C),
        Face: Rgba.FromHex(0xBFA57A),
        Trim: Rgba.FromHex(0xB4553A),
        Frame: Rgba.FromHex(0x5A3A22),
        Bars: Rgba.FromHex(0x8A5A2A),
        Wall: Rgba.FromHex(0x8E5A3C),
        CellDepth: 0.72f);

    /// <summary>
    /// Listing the wrap twice gives it two of the five headwear entries that a spectator's pick is
    /// made from.
    /// </summary>
    private static readonly CrowdWardrobe Pilgrims = new(
        [Rgba.FromHex(0xE8E2D0), Rgba.FromHex(0xC8B08A), Rgba.FromHex(0xB5543A), Rgba.FromHex(0x3A3F7A),
         Rgba.FromHex(0xE0962A), Rgba.FromHex(0x2A7A72), Rgba.FromHex(0x6A4A32), Rgba.FromHex(0xF2EEE4)],
        [Rgba.FromHex(0xE8B83A), Rgba.FromHex(0xA3242A), Rgba.FromHex(0x2A7A72)],
        [Rgba.FromHex(0x6A4A32), Rgba.FromHex(0xC8B08A), Rgba.FromHex(0x4A3A2A), Rgba.FromHex(0xE8E2D0)],
        [Headwear.Wrap, Headwear.Wrap, Headwear.Hair, Headwear.Bald, Headwear.Band],
        [Rgba.FromHex(0xF2EEE4), Rgba.FromHex(0xA3242A), Rgba.FromHex(0xE0962A), Rgba.FromHex(0x3A3F7A)]);

    /// <summary>
    /// Order is position: the first captive goes to the left cell, the second to the right. CellX
    /// treats any index but 0 as the right end, so a third would stand inside the second.
    /// </summary>
    private static readonly PrisonerLook[] Captives =
    [
        new(Rgba.FromHex(0xC8B08A), Rgba.FromHex(0xC8B08A), Rgba.FromHex(0xE8E2D0), Arenas.PeopleTones.Skins[3], Arenas.PeopleTones.Hairs[0], Bearded: true, Rgba.FromHex(0x6A5A4A)),
        new(Rgba.FromHex(0xB5543A), Rgba.FromHex(0xB5543A), Rgba.FromHex(0x6A4A32), Arenas.PeopleTones.Skins[1], Arenas.PeopleTones.Hairs[2], Bearded: false, Rgba.FromHex(0x6A5A4A)),
    ];

    public static ScenerySite Site()
    {
        var ringside = new MeshBuilder();
        DeckAndCells.Deck(ringside, Style, SceneryLayout.CellOffset - DeckAndCells.CellWidth / 2f, -4.3f, -5.02f, DeckTop);
        PropSpot[] props = new PropSpot[2];
        float roof = CellFloor + DeckAndCells.CellHeight + 0.1f;
        for (int end = 0; end < 2; end++)
        {
            float x = SceneryLayout.CellX(end);
            DeckAndCells.Cell(ringside, Style, new Vector3(x, CellFloor, CellZ));
            // The hub sits 0.34 - 0.06 = 0.28 above the roof level. The post is centred halfway up
            // and 0.28 high, so it spans from roof to hub, set 0.06 behind the wheel's centre.
            var hub = new Vector3(x, roof + WheelRadius - 0.06f, CellZ);
            ringside.Box(Place.At(x, (roof + hub.Y) / 2f, CellZ - 0.06f), new Vector3(0.08f, hub.Y - roof, 0.06f), Style.Frame);
            var wheel = PropSculptor.SunWheel($"SunTemple.SunWheel{end}", Gold, Rgba.FromHex(0xB4553A), WheelRadius);
            props[end] = new PropSpot($"SunWheel{end}", hub, wheel, SceneryMaterials.Brass, Rotation.Rot.zAxis, end == 0 ? 40f : -40f);
        }
        // The mesh is built only after the loop has added both cells and posts to it. The
        // spectators' two marks, -4.52 and -4.82, lie between the deck's -4.3 and -5.02.
        return new ScenerySite(
            ringside.Build("SunTemple.Ringside"),
            SceneryLayout.Spectators("SunTemple", Pilgrims, -4.52f, -4.82f, DeckTop, 23),
            SceneryLayout.Prisoners("SunTemple", Captives, CellZ, CellFloor),
            props);
    }
}
