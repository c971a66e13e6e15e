using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Platform.Maths;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// Where the figures go, the same way in every arena: a staggered line of spectators across the middle of the
/// camera's view behind the fight floor, turned towards the fight, and a prisoner's cell at each end of the line.
/// </summary>
internal static class SceneryLayout
{
    public const int SpectatorCount = 8;
    public const float LineHalfWidth = 2.8f;

    /// <summary>Cell centres sit this far out, just clear of the line's outermost spectators.</summary>
    public const float CellOffset = 3.95f;

    /// <summary>The spectators, alternating between a front and a back mark, each dressed from the wardrobe by its place.</summary>
    public static IReadOnlyList<SpectatorSpot> Spectators(string site, CrowdWardrobe wardrobe, float front, float back, float feet, int seed)
    {
        var spots = new SpectatorSpot[SpectatorCount];
        for (int i = 0; i < spots.Length; i++)
        {
            float x = -LineHalfWidth + 2f * LineHalfWidth * i / (SpectatorCount - 1) + Jitter.Range(-0.06f, 0.06f, seed, i, 1);
            var at = new Vector3(x, feet, i % 2 == 0 ? front : back);
            var facing = Mathx.LookRotation(new Vector3(-0.6f * at.X, 0f, -at.Z), Vector3.UnitY);
            float size = Jitter.Range(0.93f, 1.06f, seed, i, 2);
            spots[i] = new SpectatorSpot(at, facing, size, SpectatorSculptor.Sculpt($"{site}.Spectator{i}", Dress(wardrobe, seed, i)));
        }
        return spots;
    }

    /// <summary>One prisoner per cell, left then right, standing a little back from the bars.</summary>
    public static IReadOnlyList<PrisonerSpot> Prisoners(string site, IReadOnlyList<PrisonerLook> looks, float cellZ, float floor) =>
        [.. looks.Select((look, i) => new PrisonerSpot(new Vector3(CellX(i), floor, cellZ - 0.08f), PrisonerSculptor.Sculpt($"{site}.Prisoner{i}", look)))];

    /// <summary>The centre of the cell at one end: 0 is the left (−X), 1 the right.</summary>
    public static float CellX(int end) => end == 0 ? -CellOffset : CellOffset;

    private static SpectatorLook Dress(CrowdWardrobe wardrobe, int seed, int i) => new(
        Jitter.Pick(wardrobe.Shirts, seed, i, 3),
        Jitter.Pick(wardrobe.Prints, seed, i, 4),
        Jitter.Pick(wardrobe.Trousers, seed, i, 5),
        Jitter.Pick(Arenas.PeopleTones.Skins, seed, i, 6),
        Jitter.Pick(Arenas.PeopleTones.Hairs, seed, i, 7),
        Jitter.Pick(wardrobe.Headwear, seed, i, 8),
        Jitter.Pick(wardrobe.Gear, seed, i, 9));
}
