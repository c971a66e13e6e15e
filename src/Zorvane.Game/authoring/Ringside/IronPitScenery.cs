/*
 * Assembles the foundry pit's scenery into one ScenerySite: a still mesh for deck and cells, plus
 * spectators, prisoners and turning beacons. Site adds the deck and then a cell per end to a
 * single MeshBuilder, and builds it once everything still is in. The palettes above it are created
 * once and only read.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The foundry pit's ringside: a steel deck behind the cage wire where hard-hatted workers stand, and two steel
/// cells holding convicts in orange, each with a warning beacon turning on its roof.
/// </summary>
internal static class IronPitScenery
{
    private const float DeckTop = -0.3f;
    /// <summary>
    /// Cells, beacons and prisoners all take their height from this, so they move together. It lies
    /// 0.05 above DeckTop, which the deck and the spectators share.
    /// </summary>
    private const float CellFloor = -0.25f;
    private const float CellZ = -5.3f;

    private static readonly RingsideStyle Style = new(
        Ground: -1.2f,
        Deck: Rgba.FromHex(0x4D5157),
        Face: Rgba.FromHex(0x3A3E44),
        Trim: Rgba.FromHex(0xF0C020),
        Frame: Rgba.FromHex(0x2C2F33),
        Bars: Rgba.FromHex(0x9AA0A6),
        Wall: Rgba.FromHex(0x6E4936),
        CellDepth: 1f);

    /// <summary>
    /// HardHat and Hair each fill two of the six headwear slots, so a pick spread evenly over the
    /// list would favour them.
    /// </summary>
    private static readonly CrowdWardrobe Workers = new(
        [Rgba.FromHex(0xD9722B), Rgba.FromHex(0xB0302A), Rgba.FromHex(0x2F5D9A), Rgba.FromHex(0x7A7F85),
         Rgba.FromHex(0x5E6B3A), Rgba.FromHex(0x222222), Rgba.FromHex(0xE0B82E), Rgba.FromHex(0xD8D8D0)],
        [Rgba.FromHex(0xF0C020), Rgba.FromHex(0xE8E8E0), Rgba.FromHex(0x1D1D1F)],
        [Rgba.FromHex(0x2E3F5E), Rgba.FromHex(0x3A3A3A), Rgba.FromHex(0x7A6A4A), Rgba.FromHex(0x2A2A2A)],
        [Headwear.HardHat, Headwear.HardHat, Headwear.Cap, Headwear.Hair, Headwear.Bald, Headwear.Hair],
        [Rgba.FromHex(0xF0C020), Rgba.FromHex(0xE8E8E0), Rgba.FromHex(0xD9722B), Rgba.FromHex(0xB0302A)]);

    /// <summary>
    /// The first convict's two oranges differ, so his top shows faint bands; the second repeats one
    /// colour and comes out plain. The skin and hair indices must exist in PeopleTones, or this
    /// class fails to initialise.
    /// </summary>
    private static readonly PrisonerLook[] Convicts =
    [
        new(Rgba.FromHex(0xE0661C), Rgba.FromHex(0xC9561A), Rgba.FromHex(0xD45F1B), Arenas.PeopleTones.Skins[2], Arenas.PeopleTones.Hairs[0], Bearded: true, Rgba.FromHex(0x55595E)),
        new(Rgba.FromHex(0xE0661C), Rgba.FromHex(0xE0661C), Rgba.FromHex(0xD45F1B), Arenas.PeopleTones.Skins[4], Arenas.PeopleTones.Hairs[1], Bearded: false, Rgba.FromHex(0x55595E)),
    ];

    public static ScenerySite Site()
    {
        var ringside = new MeshBuilder();
        DeckAndCells.Deck(ringside, Style, SceneryLayout.CellOffset - DeckAndCells.CellWidth / 2f, -4.6f, -5.95f, DeckTop);
        PropSpot[] props = new PropSpot[2];
        for (int end = 0; end < 2; end++)
        {
            float x = SceneryLayout.CellX(end);
            DeckAndCells.Cell(ringside, Style, new Vector3(x, CellFloor, CellZ));
            var beacon = PropSculptor.Beacon($"IronPit.Beacon{end}", Rgba.FromHex(0xFF6A1A), Rgba.FromHex(0xFFE9A8), Rgba.FromHex(0x2C2F33));
            // The pivot is the beacon's foot, set 0.1 above the cell's height. The opposite signs
            // and unequal speeds keep the two beacons from turning in step.
            props[end] = new PropSpot($"Beacon{end}", new Vector3(x, CellFloor + DeckAndCells.CellHeight + 0.1f, CellZ), beacon, SceneryMaterials.Lamp, Rotation.Rot.yAxis, end == 0 ? 240f : -200f);
        }
        return new ScenerySite(
            ringside.Build("IronPit.Ringside"),
            SceneryLayout.Spectators("IronPit", Workers, -5f, -5.5f, DeckTop, 11),
            SceneryLayout.Prisoners("IronPit", Convicts, CellZ, CellFloor),
            props);
    }
}
