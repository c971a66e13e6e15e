using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// Tiered stands behind the fight floor and down both sides, filled with spectators. The near side stays
/// open: the camera looks in from there.
/// </summary>
internal static class ArenaStands
{
    public const int Rows = 6;
    public const float RowDepth = 0.9f;
    public const float RowRise = 0.55f;
    public const float BackFront = -6.6f;
    public const float SideFront = 10.6f;
    public const float BackHalfWidth = 13f;
    public const float SideFrom = -6.2f;
    public const float SideTo = 3.2f;

    /// <summary>
    /// The crowd fills only what the cameras see: the back stands to this half width, the side stands' lower rows.
    /// Software drawing pays for every vertex, seen or not.
    /// </summary>
    public const float CrowdHalfWidth = 9.5f;
    public const int SideCrowdRows = 3;

    /// <summary>How far the ground reaches in under the back stand, so no crack can open where they meet.</summary>
    public const float GroundTuck = 0.3f;

    /// <summary>The ground left out behind the back stand stops this far short of its ends, for cameras off to a side.</summary>
    public const float GroundShortOfEnds = 1f;

    private const float SeatSpacing = 0.62f;
    private const float EndThickness = 0.04f;

    /// <summary>
    /// Steps and rails go into the structure, the trim along each step's front into the trim mesh (the structure
    /// again, or a glowing mesh); the crowd behind into one mesh, each side's crowd into its own, so a camera that cannot see a side skips it.
    /// </summary>
    public static void Build(MeshBuilder structure, MeshBuilder trim, MeshBuilder backCrowd, (MeshBuilder Left, MeshBuilder Right) sideCrowds, StandsStyle style)
    {
        var builders = (structure, trim);
        Stand(builders, backCrowd, Matrix4x4.CreateTranslation(0f, 0f, BackFront), -BackHalfWidth, BackHalfWidth, style, 0, CrowdHalfWidth, Rows);
        var right = Matrix4x4.CreateRotationY(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(SideFront, 0f, 0f);
        Stand(builders, sideCrowds.Right, right, SideFrom, SideTo, style, 1000, BackHalfWidth, SideCrowdRows);
        var left = Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(-SideFront, 0f, 0f);
        Stand(builders, sideCrowds.Left, left, -SideTo, -SideFrom, style, 2000, BackHalfWidth, SideCrowdRows);
    }

    /// <summary>
    /// The ground round the fight floor (a slab over min to max, its top at <paramref name="level"/>, the stands'
    /// ground), less the part under the back stand and behind it, short of its ends. A sight line from in front that
    /// ends on that ground is still below the stand's top where the stand ends at the back, so it has gone in through a
    /// step: to clear the top it would have to fall 3.35 over the ground behind, far steeper than any camera looks.
    /// </summary>
    public static void Ground(MeshBuilder mesh, Vector2 min, Vector2 max, float level, float thickness, Rgba color)
    {
        float y = level - thickness / 2f;
        float tucked = BackFront - GroundTuck;
        float halfWidth = BackHalfWidth - GroundShortOfEnds;
        FightFloor.Slab(mesh, new Vector2(min.X, FightFloor.HalfDepth), max, y, thickness, color);
        FightFloor.Slab(mesh, new Vector2(min.X, tucked), new Vector2(max.X, -FightFloor.HalfDepth), y, thickness, color);
        FightFloor.Slab(mesh, min, new Vector2(-halfWidth, tucked), y, thickness, color);
        FightFloor.Slab(mesh, new Vector2(halfWidth, min.Y), new Vector2(max.X, tucked), y, thickness, color);
        FightFloor.Slab(mesh, new Vector2(min.X, -FightFloor.HalfDepth), new Vector2(-FightFloor.HalfLength, FightFloor.HalfDepth), y, thickness, color);
        FightFloor.Slab(mesh, new Vector2(FightFloor.HalfLength, -FightFloor.HalfDepth), new Vector2(max.X, FightFloor.HalfDepth), y, thickness, color);
    }

    /// <summary>Height of a row's seat above the arena's origin.</summary>
    public static float SeatHeight(StandsStyle style, int row) => style.Ground + 0.6f + row * RowRise;

    private static void Stand((MeshBuilder Structure, MeshBuilder Trim) builders, MeshBuilder crowd, Matrix4x4 frame, float from, float to, StandsStyle style, int seed,
        float crowdHalfWidth, int crowdRows)
    {
        var (structure, trim) = builders;
        structure.Frame = frame;
        trim.Frame = frame;
        float width = to - from;
        float middle = (from + to) / 2f;
        // Each row is a block one row deep, from the row below's seat up to its own: only its seat and its front face
        // the camera, where slabs reaching to the back hid each other's seats several deep. The ends are closed by the
        // stand's stepped side and the back by a wall, neither of which the camera sees more than once.
        for (int row = 0; row < Rows; row++)
        {
            float top = SeatHeight(style, row);
            float bottom = row == 0 ? style.Ground : SeatHeight(style, row - 1);
            float front = -row * RowDepth;
            var tone = row % 2 == 0 ? style.Step : Tones.Shade(style.Step, 0.9f);
            structure.Box(Place.At(middle, (bottom + top) / 2f, front - RowDepth / 2f), new Vector3(width, top - bottom, RowDepth), tone);
            trim.Box(Place.At(middle, top - 0.04f, front + 0.012f), new Vector3(width, 0.08f, 0.02f), style.Riser);
        }
        Ends(structure, from, to, style);
        Back(structure, from, to, style);
        Rail(structure, from, to, style);
        structure.Frame = Matrix4x4.Identity;
        trim.Frame = Matrix4x4.Identity;
        Seat(crowd, frame, MathF.Max(from, -crowdHalfWidth), MathF.Min(to, crowdHalfWidth), crowdRows, style, seed);
    }

    /// <summary>The stand's stepped side at each end, a thin plate just outside the rows.</summary>
    private static void Ends(MeshBuilder structure, float from, float to, StandsStyle style)
    {
        Span<Vector2> side = stackalloc Vector2[2 * Rows + 2];
        int n = 0;
        side[n++] = new Vector2(0f, style.Ground);
        side[n++] = new Vector2(Rows * RowDepth, style.Ground);
        for (int row = Rows - 1; row >= 0; row--)
        {
            side[n++] = new Vector2((row + 1) * RowDepth, SeatHeight(style, row));
            side[n++] = new Vector2(row * RowDepth, SeatHeight(style, row));
        }
        var tone = Tones.Shade(style.Step, 0.8f);
        foreach (float x in new[] { from - EndThickness / 2f, to + EndThickness / 2f })
            structure.Extrusion(SideOn(x), side, EndThickness, tone);
    }

    /// <summary>The back under the top row, facing out only: from inside the stand it is never seen.</summary>
    private static void Back(MeshBuilder structure, float from, float to, StandsStyle style)
    {
        float z = -Rows * RowDepth, top = SeatHeight(style, Rows - 2);
        // Rows run downwards, across +x: the sheet faces -z.
        Span<Vector3> back = [new(from, top, z), new(to, top, z), new(from, style.Ground, z), new(to, style.Ground, z)];
        structure.Sheet(Matrix4x4.Identity, back, 2, Tones.Shade(style.Step, 0.8f));
    }

    /// <summary>A shape drawn in (depth back from the front, height) stood on its edge across the stand at <paramref name="x"/>.</summary>
    private static Matrix4x4 SideOn(float x) => new(
        0f, 0f, -1f, 0f,
        0f, 1f, 0f, 0f,
        1f, 0f, 0f, 0f,
        x, 0f, 0f, 1f);

    private static void Rail(MeshBuilder structure, float from, float to, StandsStyle style)
    {
        float z = 0.25f;
        float height = style.Ground + 1.25f;
        structure.Rod(new Vector3(from, height, z), new Vector3(to, height, z), 0.035f, style.Rail, sides: 6);
        for (float x = from + 0.3f; x < to; x += 2f)
            structure.Rod(new Vector3(x, style.Ground, z), new Vector3(x, height, z), 0.03f, style.Rail, sides: 6);
    }

    private static void Seat(MeshBuilder crowd, Matrix4x4 frame, float from, float to, int rows, StandsStyle style, int seed)
    {
        for (int row = 0; row < rows; row++)
        {
            int index = 0;
            for (float x = from + 0.35f; x < to - 0.3f; x += SeatSpacing, index++)
            {
                int id = style.Seed + seed + row * 100 + index;
                if (Jitter.Unit(id, 77) < 0.12f)
                    continue;
                var at = new Vector3(x + Jitter.Range(-0.06f, 0.06f, id, 78), SeatHeight(style, row), -row * RowDepth - 0.32f);
                var seat = Matrix4x4.CreateRotationY(Jitter.Range(-0.18f, 0.18f, id, 79)) * Matrix4x4.CreateTranslation(at) * frame;
                CrowdBuilder.Spectator(crowd, seat, style.Crowd, id, frontRow: row == 0);
            }
        }
    }
}
