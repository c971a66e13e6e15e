/*
 * Assembles the rooftop's scenery into one ScenerySite, with two neon signs and a mirror ball as
 * its turning props. Site gathers whatever stands still, including the rod the ball hangs from, in
 * one MeshBuilder, while each turning prop gets its own mesh and a PropSpot. The ringside mesh is
 * built last, after the rod has been added.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The rooftop's ringside: a dark deck trimmed in cyan where the party crowd stands, two holding pens of
/// striped inmates with a neon sign turning on each roof, and a mirror ball hung over the middle.
/// </summary>
internal static class NeonDomeScenery
{
    private const float DeckTop = -0.3f;
    private const float CellFloor = -0.25f;
    private const float CellZ = -5.3f;

    /// <summary>
    /// The ball turns about this point and its rod is measured from it, so moving it carries both
    /// along.
    /// </summary>
    private static readonly Vector3 BallCentre = new(0f, 2.35f, -5.6f);

    private static readonly RingsideStyle Style = new(
        Ground: -0.8f,
        Deck: Rgba.FromHex(0x2C2E38),
        Face: Rgba.FromHex(0x15161C),
        Trim: Rgba.FromHex(0x21E8FF),
        Frame: Rgba.FromHex(0x50545E),
        Bars: Rgba.FromHex(0xC23AB4),
        Wall: Rgba.FromHex(0x1E2030),
        CellDepth: 1f);

    /// <summary>
    /// Band and Hair each appear twice among the six headwear entries, which tips an even pick
    /// towards them.
    /// </summary>
    private static readonly CrowdWardrobe Nightlife = new(
        [Rgba.FromHex(0xFF3FA4), Rgba.FromHex(0x2ED3E6), Rgba.FromHex(0x9BE83A), Rgba.FromHex(0x7A3AD6),
         Rgba.FromHex(0x1E1E24), Rgba.FromHex(0xF0F0F0), Rgba.FromHex(0xFF8A2A), Rgba.FromHex(0xF5D53A)],
        [Rgba.FromHex(0x21E8FF), Rgba.FromHex(0xFF2BD6), Rgba.FromHex(0xF0F0F0), Rgba.FromHex(0x1E1E24)],
        [Rgba.FromHex(0x1E1E24), Rgba.FromHex(0x2A3A5E), Rgba.FromHex(0x3A3A44), Rgba.FromHex(0x5A2A6E)],
        [Headwear.Cap, Headwear.Band, Headwear.Hair, Headwear.Band, Headwear.Hair, Headwear.Bald],
        [Rgba.FromHex(0xFF3FA4), Rgba.FromHex(0x2ED3E6), Rgba.FromHex(0x9BE83A), Rgba.FromHex(0xF5D53A)]);

    /// <summary>
    /// Both inmates share the same pale top and dark band, which the sculptor alternates into
    /// stripes; only skin, hair and beard tell them apart.
    /// </summary>
    private static readonly PrisonerLook[] Inmates =
    [
        new(Rgba.FromHex(0xEDEDE6), Rgba.FromHex(0x1E1E24), Rgba.FromHex(0x26262C), Arenas.PeopleTones.Skins[0], Arenas.PeopleTones.Hairs[4], Bearded: true, Rgba.FromHex(0x6A707A)),
        new(Rgba.FromHex(0xEDEDE6), Rgba.FromHex(0x1E1E24), Rgba.FromHex(0x26262C), Arenas.PeopleTones.Skins[5], Arenas.PeopleTones.Hairs[0], Bearded: false, Rgba.FromHex(0x6A707A)),
    ];

    public static ScenerySite Site()
    {
        var ringside = new MeshBuilder();
        DeckAndCells.Deck(ringside, Style, SceneryLayout.CellOffset - DeckAndCells.CellWidth / 2f, -4.5f, -5.95f, DeckTop);
        var props = new List<PropSpot>();
        for (int end = 0; end < 2; end++)
        {
            // The cell and the sign on its roof share this x, so they stay lined up at either end.
            float x = SceneryLayout.CellX(end);
            DeckAndCells.Cell(ringside, Style, new Vector3(x, CellFloor, CellZ));
            var sign = PropSculptor.NeonSign($"NeonDome.Sign{end}", Rgba.FromHex(0x101018), Rgba.FromHex(0xFF2BD6), Rgba.FromHex(0x21E8FF));
            // The sign's foot goes 0.1 above the cell's height, and the two signs turn at equal
            // speed in opposite directions.
            props.Add(new PropSpot($"Sign{end}", new Vector3(x, CellFloor + DeckAndCells.CellHeight + 0.1f, CellZ), sign, SceneryMaterials.Neon, Rotation.Rot.yAxis, end == 0 ? 70f : -70f));
        }
        const float ballRadius = 0.28f;
        // The rod starts 0.02 inside the top of the ball, at y = 2.35 + 0.26 = 2.61, so no gap
        // shows, and runs up to y = 8.35. It belongs to the ringside mesh and so stays still while
        // the ball turns.
        ringside.Rod(BallCentre + new Vector3(0f, ballRadius - 0.02f, 0f), BallCentre + new Vector3(0f, 6f, 0f), 0.015f, Style.Frame, sides: 4);
        // The radius must be the one used for the rod above, or the rod would end short of the
        // ball or run deep into it.
        props.Add(new PropSpot("MirrorBall", BallCentre, PropSculptor.MirrorBall("NeonDome.MirrorBall", ballRadius), SceneryMaterials.Brass, Rotation.Rot.yAxis, 35f));
        return new ScenerySite(
            ringside.Build("NeonDome.Ringside"),
            SceneryLayout.Spectators("NeonDome", Nightlife, -5f, -5.5f, DeckTop, 37),
            SceneryLayout.Prisoners("NeonDome", Inmates, CellZ, CellFloor),
            props);
    }
}
