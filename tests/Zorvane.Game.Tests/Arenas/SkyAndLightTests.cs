/*
 * Checks that arena indices map to usable skies and key lights, and that arenas within the count
 * do not repeat one another. Directions are held to unit length and read by sign: the sun vector
 * points up towards the sun, while the light vector points down, the way the light travels.
 */
using System.Numerics;
using Zorvane.Authoring.Arenas;

namespace Zorvane.Game.Tests.Arenas;

public sealed class SkyAndLightTests
{
    /// <summary>
    /// Runs from -1 to Count inclusive, one step past each end of the valid range 0 to Count - 1,
    /// so wrapping is tried both ways.
    /// </summary>
    public static TheoryData<int> Arenas => [-1, .. Enumerable.Range(0, ArenaBuilder.Count + 1)];

    [Fact]
    public void There_are_at_least_three_different_skies_with_their_sun_above_the_horizon()
    {
        Assert.True(Skies.All.Count >= 3);
        Assert.Equal(Skies.All.Count, Skies.All.Select(s => s.Name).Distinct().Count());
        Assert.All(Skies.All, sky =>
        {
            Assert.Equal(1f, sky.SunDirection.Length(), 3);
            Assert.True(sky.SunDirection.Y > 0f, $"The sun of '{sky.Name}' is below the horizon.");
        });
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Every_arena_index_gets_a_sky_and_a_key_light_from_above_on_the_camera_side(int arena)
    {
        var light = ArenaLighting.For(arena);
        // A C# remainder keeps the sign of the dividend, so Count is added before the second
        // remainder: -1 becomes Count - 1 and Count becomes 0.
        int wrapped = (arena % ArenaBuilder.Count + ArenaBuilder.Count) % ArenaBuilder.Count;

        Assert.Contains(Skies.For(arena), Skies.All);
        Assert.Same(Skies.For(wrapped), Skies.For(arena));
        Assert.Equal(1f, light.Direction.Length(), 3);
        Assert.True(light.Direction.Y < -0.5f, "The key light must come down onto the floor.");
        Assert.True(light.Direction.Z < 0f, "The key light must come from the camera's side, lighting the fighters' fronts.");
        Assert.True(light.Ambient.R + light.Ambient.G + light.Ambient.B > 0.3f, "Shadowed sides would be black.");
    }

    [Fact]
    public void Each_arena_has_its_own_sky_and_light()
    {
        var skies = Enumerable.Range(0, ArenaBuilder.Count).Select(Skies.For).ToArray();
        var lights = Enumerable.Range(0, ArenaBuilder.Count).Select(ArenaLighting.For).ToArray();

        Assert.Equal(skies.Length, skies.Distinct().Count());
        // Compared as a pair, so two arenas may share a direction or a colour but not both.
        Assert.Equal(lights.Length, lights.Select(l => (l.Direction, l.KeyColor)).Distinct().Count());
        Assert.All(lights, l => Assert.NotEqual(Vector3.Zero, l.Direction));
    }
}
