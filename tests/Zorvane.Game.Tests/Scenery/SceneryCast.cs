/*
 * Places one spectator or prisoner in a caller's scene, using the same SceneryFigures methods for
 * the placing and a mesh sculpted on first use. The figures share that mesh, so a test must not
 * change its data. Machine fetches the animation machine through which tests observe a figure.
 */
using System.Numerics;
using Zorvane.Authoring.Ringside;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>Single scenery figures for small stages, dressed once for the whole test run.</summary>
internal static class SceneryCast
{
    /// <summary>
    /// Lazy runs the sculptor once, even when tests ask from several threads, and hands out the
    /// same instance afterwards.
    /// </summary>
    private static readonly Lazy<MeshData> SpectatorMesh = new(() => SpectatorSculptor.Sculpt("Test.Spectator",
        new SpectatorLook(Rgba.FromHex(0x2F5D9A), Rgba.White, Rgba.FromHex(0x3A3A3A), Zorvane.Authoring.Arenas.PeopleTones.Skins[1], Zorvane.Authoring.Arenas.PeopleTones.Hairs[0], Headwear.Cap, Rgba.FromHex(0xF0C020))));

    private static readonly Lazy<MeshData> PrisonerMesh = new(() => PrisonerSculptor.Sculpt("Test.Prisoner",
        new PrisonerLook(Rgba.FromHex(0xEDEDE6), Rgba.FromHex(0x1E1E24), Rgba.FromHex(0x26262C), Zorvane.Authoring.Arenas.PeopleTones.Skins[2], Zorvane.Authoring.Arenas.PeopleTones.Hairs[0], true, Rgba.FromHex(0x6A707A))));

    /// <summary>
    /// A new Stand object is made per call, so several spectators can share a scene; the name tells
    /// them apart.
    /// </summary>
    public static Audience Spectator(Zorvane.Platform.Core.Scene scene, string name = "Spectator") =>
        SceneryFigures.Spectator(scene, scene.CreateObject("Stand"), name, new SpectatorSpot(Vector3.Zero, Quaternion.Identity, 1f, SpectatorMesh.Value));

    public static Prisoners Prisoner(Zorvane.Platform.Core.Scene scene, Vector3 feet) =>
        SceneryFigures.Prisoner(scene, scene.CreateObject("Cell"), "Prisoner", new PrisonerSpot(feet, PrisonerMesh.Value));

    /// <summary>
    /// The figure must carry a machine: the null-forgiving mark only quiets the compiler, and a
    /// missing one surfaces at the caller.
    /// </summary>
    public static AnimationMachine Machine(Component figure) => figure.GetComponent<AnimationMachine>()!;
}
