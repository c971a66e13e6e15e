/*
 * Checks the badges that StyleEmblems draws from a name, two colours and a motif number. Fixed
 * sample points confirm where the two colours land, pairwise differences confirm that motifs can
 * be told apart, and reference equality confirms that repeated requests return one cached sprite.
 */
using Zorvane.Authoring.Icons;
using Zorvane.Toolkit;

namespace Zorvane.Game.Tests.Art;

public sealed class StyleEmblemsTests
{
    private static readonly Rgba Crimson = Rgba.FromHex(0xC0282D);
    private static readonly Rgba Gold = Rgba.FromHex(0xF2C14E);

    public static TheoryData<int> Motifs => new(Enumerable.Range(0, StyleEmblems.MotifCount));

    [Theory]
    [MemberData(nameof(Motifs))]
    public void Every_motif_makes_a_named_160_badge_in_the_style_colours(int motif)
    {
        var emblem = StyleEmblems.Create($"Style{motif}", Crimson, Gold, motif);
        // Samples the field, which takes the first colour, below the middle; the next sample takes
        // the trim, in the second colour, near the left edge.
        var field = SpriteProbe.At(emblem, 80, 134);
        var trim = SpriteProbe.At(emblem, 16, 70);

        Assert.Equal($"Style{motif}", emblem.Name);
        Assert.Equal((160, 160), (emblem.Width, emblem.Height));
        Assert.InRange(SpriteProbe.Coverage(emblem), 0.45f, 0.85f);
        Assert.Equal(0f, SpriteProbe.At(emblem, 2, 157).A);
        // Margins between channels leave room for shading: crimson itself is about (0.75, 0.16,
        // 0.18), far beyond the 0.3 needed.
        Assert.True(field.R > field.G + 0.3f && field.R > field.B + 0.3f, $"The field is {field}, not crimson.");
        Assert.True(trim.R > 0.6f && trim.G > 0.4f && trim.B < trim.G - 0.2f, $"The trim is {trim}, not gold.");
    }

    [Fact]
    public void Motifs_are_distinct_and_at_least_nine()
    {
        Assert.True(StyleEmblems.MotifCount >= 9);
        var emblems = Enumerable.Range(0, StyleEmblems.MotifCount).Select(m => StyleEmblems.Create($"Distinct{m}", Crimson, Gold, m)).ToArray();
        for (int i = 0; i < emblems.Length; i++)
        {
            // Both badges use the same two colours, so a difference cannot come from recolouring.
            for (int j = i + 1; j < emblems.Length; j++)
                Assert.True(SpriteProbe.Difference(emblems[i], emblems[j]) > 0.02f, $"Motifs {i} and {j} look alike.");
        }
    }

    [Fact]
    public void The_same_request_gives_the_same_sprite_and_motif_numbers_wrap_round()
    {
        var first = StyleEmblems.Create("Tiger Claw", Crimson, Gold, 1);
        var wrapped = StyleEmblems.Create("Tiger Claw", Crimson, Gold, 1 + StyleEmblems.MotifCount);
        // With nine motifs this would be -8, which must wrap to 1; a bare remainder would leave it
        // at -8. Because the same instance is expected, the number has to be wrapped before the
        // stored sprite is looked up.
        var negative = StyleEmblems.Create("Tiger Claw", Crimson, Gold, 1 - StyleEmblems.MotifCount);
        // Swapping the colours must give another sprite, so their order is part of what identifies
        // a request.
        var recoloured = StyleEmblems.Create("Tiger Claw", Gold, Crimson, 1);

        Assert.Same(first, StyleEmblems.Create("Tiger Claw", Crimson, Gold, 1));
        Assert.Same(first, wrapped);
        Assert.Same(first, negative);
        Assert.NotSame(first, recoloured);
        Assert.True(SpriteProbe.Difference(first, recoloured) > 0.05f);
    }
}
