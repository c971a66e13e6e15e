using System.Numerics;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The static ringside of an arena, all in one mesh: a deck the front spectators stand on, between the fight
/// floor and the stands, and a barred cell at each end for a prisoner.
/// </summary>
internal static class DeckAndCells
{
    public const float CellWidth = 1.4f;
    public const float CellHeight = 2.3f;

    private const float BarSpacing = 0.17f;
    private const float BarRadius = 0.022f;

    /// <summary>A deck from x = −halfWidth to +halfWidth and from front to back (z), its top at the given height.</summary>
    public static void Deck(MeshBuilder mesh, RingsideStyle style, float halfWidth, float front, float back, float top)
    {
        float ground = style.Ground;
        mesh.Box(Place.At(0f, (ground + top) / 2f, (front + back) / 2f), new Vector3(2f * halfWidth, top - ground, front - back), style.Face);
        mesh.Box(Place.At(0f, top - 0.01f, (front + back) / 2f), new Vector3(2f * halfWidth + 0.04f, 0.03f, front - back + 0.04f), style.Deck);
        mesh.Box(Place.At(0f, top - 0.06f, front + 0.025f), new Vector3(2f * halfWidth + 0.04f, 0.06f, 0.02f), style.Trim);
    }

    /// <summary>A cell standing on a plinth, its floor's centre at <paramref name="floor"/>, barred at the front and sides.</summary>
    public static void Cell(MeshBuilder mesh, RingsideStyle style, Vector3 floor)
    {
        var half = new Vector3(CellWidth / 2f, 0f, style.CellDepth / 2f);
        Shell(mesh, style, floor);
        foreach (float x in new[] { -half.X, half.X })
            foreach (float z in new[] { -half.Z, half.Z })
                mesh.Box(Place.At(floor.X + x, floor.Y + CellHeight / 2f, floor.Z + z), new Vector3(0.08f, CellHeight, 0.08f), style.Frame);
        Bars(mesh, style, floor + half with { X = -half.X }, floor + half);
        Bars(mesh, style, floor - half, floor + half with { X = -half.X });
        Bars(mesh, style, floor + half with { Z = -half.Z }, floor + half);
        var ring = floor + new Vector3(0f, 1.45f, 0.09f - half.Z);
        ChainSculptor.Cuff(mesh, ring, 0.05f, style.Bars, 0);
        ChainSculptor.Chain(mesh, ring - new Vector3(0f, 0.05f, 0f), floor + new Vector3(0.1f, 0.04f, 0.14f - half.Z), 9, 0.04f, style.Bars, 0);
    }

    /// <summary>The plinth up from the ground, the floor plate, the solid back wall and the roof.</summary>
    private static void Shell(MeshBuilder mesh, RingsideStyle style, Vector3 floor)
    {
        float depth = style.CellDepth;
        mesh.Box(Place.At(floor.X, (style.Ground + floor.Y) / 2f, floor.Z), new Vector3(CellWidth + 0.12f, floor.Y - style.Ground, depth + 0.12f), style.Face);
        mesh.Box(Place.At(floor.X, floor.Y - 0.01f, floor.Z), new Vector3(CellWidth, 0.03f, depth), style.Deck);
        mesh.Box(Place.At(floor.X, floor.Y + CellHeight / 2f, floor.Z - depth / 2f + 0.03f), new Vector3(CellWidth, CellHeight, 0.06f), style.Wall);
        mesh.Box(Place.At(floor.X, floor.Y + CellHeight + 0.05f, floor.Z), new Vector3(CellWidth + 0.12f, 0.1f, depth + 0.12f), style.Frame);
    }

    /// <summary>Upright bars between two corners on the floor, held by a band near the foot and one near the top.</summary>
    private static void Bars(MeshBuilder mesh, RingsideStyle style, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        int gaps = (int)MathF.Round(length / BarSpacing);
        for (int i = 1; i < gaps; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / gaps);
            mesh.Rod(foot, foot + new Vector3(0f, CellHeight, 0f), BarRadius, style.Bars, sides: 6);
        }
        foreach (float y in new[] { 0.14f, CellHeight - 0.16f })
            mesh.Rod(from + new Vector3(0f, y, 0f), to + new Vector3(0f, y, 0f), 0.03f, style.Frame, sides: 6);
    }
}
