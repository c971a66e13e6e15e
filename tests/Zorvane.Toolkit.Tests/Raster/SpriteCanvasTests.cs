/*
 * Draws on small SpriteCanvas surfaces and reads single pixels back where the right value can be
 * worked out by hand. Some tests read through GetPixel and others take the finished bytes from
 * ToPixels and measure them with PixelProbe. Pixel (x, y) covers the square from x to x + 1 and y
 * to y + 1, so its centre lies half a unit further on; the chosen positions depend on that.
 * Colours are straight, not multiplied by alpha, and AssertColor compares them channel by channel.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Toolkit.Tests.Raster;

public sealed class SpriteCanvasTests
{
    /// <summary>
    /// Between two and three byte steps of 1/255, enough for rounding to eight bits but too little
    /// to hide a wrong blend.
    /// </summary>
    private const float Tolerance = 0.01f;
    private static readonly Rgba Red = Rgba.FromHex(0xFF0000);

    /// <summary>Each primitive drawn alone, with a point well inside it and one just outside.</summary>
    public static TheoryData<string, Action<SpriteCanvas>, Vector2, Vector2> Primitives => new()
    {
        { "circle", c => c.FillCircle(new(32f, 32f), 20.3f, Rgba.White), new(32f, 32f), new(32f, 54f) },
        { "ring", c => c.StrokeCircle(new(32f, 32f), 20f, 6f, Rgba.White), new(32f, 12.5f), new(32f, 32f) },
        { "ellipse", c => c.FillEllipse(new(32f, 32f), new(24f, 10f), Rgba.White), new(50f, 32f), new(32f, 45f) },
        { "arc", c => c.StrokeArc(new(32f, 32f), 20f, 180f, 90f, 6f, Rgba.White), new(18f, 18f), new(52f, 32f) },
        { "rounded rect", c => c.FillRoundedRect(new(10f, 14f), new(44f, 36f), 10f, Rgba.White), new(32f, 32f), new(11.5f, 15.5f) },
        { "rect outline", c => c.StrokeRoundedRect(new(10f, 14f), new(44f, 36f), 6f, 4f, Rgba.White), new(32f, 14.5f), new(32f, 32f) },
        { "triangle", c => c.FillPolygon([new(8f, 56f), new(32f, 7f), new(56f, 56f)], Rgba.White), new(32f, 40f), new(12f, 12f) },
        { "line", c => c.Line(new(10f, 10f), new(54f, 50f), 8f, Rgba.White), new(32f, 30f), new(50f, 14f) },
    };

    /// <summary>
    /// Outside points are chosen to catch near misses. The rounded rectangle's (11.5, 15.5) is
    /// within its bounds but 12 units from the corner's centre at (20, 24), beyond the radius of
    /// 10. The arc starts at 180° and sweeps 90°, so (18, 18) at 225° is painted and (52, 32) at 0°
    /// is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Primitives))]
    public void Every_primitive_is_solid_inside_clear_outside_and_smooth_at_the_edge(string name, Action<SpriteCanvas> draw, Vector2 inside, Vector2 outside)
    {
        var canvas = new SpriteCanvas(64, 64);
        draw(canvas);
        var pixels = canvas.ToPixels();

        Assert.Equal(1f, PixelProbe.At(pixels, canvas.Width, (int)inside.X, (int)inside.Y).A, Tolerance);
        Assert.Equal(0f, PixelProbe.At(pixels, canvas.Width, (int)outside.X, (int)outside.Y).A, Tolerance);
        // Partial counts pixels that are neither nearly clear nor nearly opaque; a shape drawn
        // with hard edges would have none.
        Assert.True(PixelProbe.Partial(pixels) >= 20, $"{name} has only {PixelProbe.Partial(pixels)} blended edge pixels.");
    }

    [Fact]
    public void A_circle_edge_pixel_is_covered_by_about_the_share_of_it_inside_the_circle()
    {
        var canvas = new SpriteCanvas(32, 32);
        canvas.FillCircle(new(16f, 16f), 10.5f, Rgba.White);

        // The circle's edge is at 16 + 10.5 = 26.5, which cuts pixel 26 in half; the next assert
        // does the same at the top, where the edge is at 5.5.
        Assert.Equal(0.5f, canvas.GetPixel(26, 15).A, 0.1f);
        Assert.Equal(0.5f, canvas.GetPixel(15, 5).A, 0.1f);
    }

    /// <summary>
    /// Both centres are wound around twice in the same direction. NonZero sees 2 and fills, while
    /// EvenOdd sees an even number and leaves a hole.
    /// </summary>
    [Theory]
    [InlineData(FillRule.NonZero, 1f)]
    [InlineData(FillRule.EvenOdd, 0f)]
    public void The_fill_rule_decides_whether_a_nested_outline_or_a_star_centre_is_a_hole(FillRule rule, float centreAlpha)
    {
        var nested = new SpriteCanvas(64, 64);
        nested.FillPath(new PathBuilder().Polygon(Square(32f, 28f)).Polygon(Square(32f, 10f)), Rgba.White, rule);
        var star = new SpriteCanvas(64, 64);
        // Steps of 144° visit every second corner of a pentagon, so the outline crosses itself and
        // circles the middle twice.
        var pentagram = Enumerable.Range(0, 5).Select(i => new Vector2(32f, 32f) + 28f * Direction(-90f + 144f * i)).ToArray();
        star.FillPolygon(pentagram, Rgba.White, rule);

        Assert.Equal(centreAlpha, nested.GetPixel(32, 32).A, Tolerance);
        // This point lies in the outer square only, as the star's (32, 8) lies in one tip only; a
        // winding of 1 is filled under both rules.
        Assert.Equal(1f, nested.GetPixel(8, 32).A, Tolerance);
        Assert.Equal(centreAlpha, star.GetPixel(32, 33).A, Tolerance);
        Assert.Equal(1f, star.GetPixel(32, 8).A, Tolerance);
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        var canvas = new SpriteCanvas(64, 64);
        canvas.FillPolygon([new(8f, 8f), new(24f, 8f), new(24f, 40f), new(56f, 40f), new(56f, 56f), new(8f, 56f)], Rgba.White);

        Assert.Equal(1f, canvas.GetPixel(15, 20).A, Tolerance);
        Assert.Equal(1f, canvas.GetPixel(48, 48).A, Tolerance);
        // Inside the polygon's bounding box but in the corner the L leaves open, so filling the
        // convex hull would fail here.
        Assert.Equal(0f, canvas.GetPixel(40, 24).A, Tolerance);
    }

    [Fact]
    public void A_thick_line_ends_in_round_caps_of_half_its_width()
    {
        var canvas = new SpriteCanvas(64, 32);
        canvas.Line(new(16f, 16f), new(48f, 16f), 12f, Rgba.White);

        // The cap has radius 6 around x = 48 and ends at 54, so pixel 51 is full and 56 is empty.
        Assert.Equal(1f, canvas.GetPixel(51, 15).A, Tolerance);
        Assert.Equal(0f, canvas.GetPixel(56, 16).A, Tolerance);
        // The pixel's centre is 5.5 away on both axes, about 7.8 from the line's end. A square cap
        // would cover it, a round one does not.
        Assert.Equal(0f, canvas.GetPixel(53, 10).A, Tolerance);
    }

    [Fact]
    public void Over_composites_straight_colours_and_hands_them_out_straight()
    {
        var canvas = new SpriteCanvas(4, 1);
        canvas.FillRect(new(0f, 0f), new(2f, 1f), Rgba.FromHex(0x0000FF));
        canvas.FillRect(new(1f, 0f), new(2f, 1f), Rgba.FromHex(0xFF0000, 0.5f));
        canvas.FillRect(new(3f, 0f), new(1f, 1f), Rgba.FromHex(0x0000FF, 0.5f));
        canvas.FillRect(new(3f, 0f), new(1f, 1f), Rgba.FromHex(0xFF0000, 0.5f));
        var pixels = canvas.ToPixels();

        AssertColor(new Rgba(0f, 0f, 1f, 1f), PixelProbe.At(pixels, canvas.Width, 0, 0));
        AssertColor(new Rgba(0.5f, 0f, 0.5f, 1f), PixelProbe.At(pixels, canvas.Width, 1, 0));
        // Half-transparent red on an empty pixel must come back as full red at alpha 0.5, not
        // darkened by its alpha.
        AssertColor(new Rgba(1f, 0f, 0f, 0.5f), PixelProbe.At(pixels, canvas.Width, 2, 0));
        // Half red over half blue gives alpha 0.5 + 0.5 × 0.5 = 0.75. Red's share is 0.5 / 0.75 =
        // 2/3 and blue's is 0.25 / 0.75 = 1/3.
        AssertColor(new Rgba(2f / 3f, 0f, 1f / 3f, 0.75f), PixelProbe.At(pixels, canvas.Width, 3, 0));
    }

    [Fact]
    public void One_shape_never_doubles_its_alpha_where_its_own_parts_overlap()
    {
        var canvas = new SpriteCanvas(64, 64);
        canvas.Polyline([new(8f, 32f), new(32f, 32f), new(32f, 8f)], 10f, Rgba.White.WithAlpha(0.5f));

        // Both segments and their joint cover this corner. Blending them one by one would give at
        // least 0.75, so the whole line has to be merged into one coverage before it is painted.
        Assert.Equal(0.5f, canvas.GetPixel(32, 32).A, Tolerance);
        Assert.Equal(0.5f, canvas.GetPixel(20, 32).A, Tolerance);
    }

    [Fact]
    public void Gradients_run_from_their_first_colour_to_their_second()
    {
        var canvas = new SpriteCanvas(100, 20);
        // The gradient runs from x = 10 to 90 inside a wider rectangle, so pixels 2 and 97 show
        // that the end colours carry on past both ends.
        canvas.FillRect(new(0f, 0f), new(100f, 10f), Paint.Linear(new(10f, 0f), new(90f, 0f), Red, Rgba.FromHex(0x0000FF)));
        canvas.FillRect(new(0f, 10f), new(100f, 10f), Paint.Radial(new(50f, 15f), 40f, Rgba.White, Rgba.Black));

        AssertColor(Red, canvas.GetPixel(2, 5));
        // The pixel's centre is at 50.5, so the mix is 40.5 / 80 = 0.506 rather than exactly half;
        // the wider tolerance takes that in.
        AssertColor(new Rgba(0.5f, 0f, 0.5f), canvas.GetPixel(50, 5), 0.02f);
        AssertColor(Rgba.FromHex(0x0000FF), canvas.GetPixel(97, 5));
        AssertColor(Rgba.White, canvas.GetPixel(50, 15), 0.02f);
        AssertColor(new Rgba(0.5f, 0.5f, 0.5f), canvas.GetPixel(70, 15), 0.02f);
        AssertColor(Rgba.Black, canvas.GetPixel(95, 15), 0.02f);
    }

    [Fact]
    public void Blend_modes_paint_on_top_only_on_paint_behind_or_rub_out()
    {
        var canvas = new SpriteCanvas(40, 10);
        canvas.FillRect(new(0f, 0f), new(20f, 10f), Rgba.FromHex(0x0000FF));
        // Red covers x 10 to 30 but stays only where blue already is, up to x = 20; pixel (25, 7)
        // below confirms that the rest stayed clear.
        canvas.InMode(BlendMode.Atop, c => c.FillRect(new(10f, 0f), new(20f, 10f), Red));
        // White goes behind existing paint, so in the top five rows it shows only from x = 20 on.
        canvas.InMode(BlendMode.Under, c => c.FillRect(new(0f, 0f), new(40f, 5f), Rgba.White));
        canvas.InMode(BlendMode.Erase, c => c.FillRect(new(0f, 5f), new(5f, 5f), Rgba.White.WithAlpha(0.75f)));

        AssertColor(Rgba.FromHex(0x0000FF), canvas.GetPixel(5, 2));
        AssertColor(Red, canvas.GetPixel(15, 7));
        AssertColor(Rgba.White, canvas.GetPixel(25, 2));
        Assert.Equal(0f, canvas.GetPixel(25, 7).A, Tolerance);
        // Erasing with alpha 0.75 keeps 1 − 0.75 = 0.25 of the opacity and leaves the colour
        // unchanged.
        AssertColor(new Rgba(0f, 0f, 1f, 0.25f), canvas.GetPixel(2, 7));
        // InMode must put the earlier mode back once its callback returns.
        Assert.Equal(BlendMode.Over, canvas.Mode);
    }

    [Fact]
    public void An_outline_rings_the_silhouette_behind_it_to_the_asked_width()
    {
        var canvas = new SpriteCanvas(64, 64);
        canvas.FillCircle(new(32f, 32f), 12.5f, Rgba.White);
        canvas.Outline(5f, Rgba.Black);

        AssertColor(Rgba.White, canvas.GetPixel(32, 32));
        AssertColor(Rgba.Black, canvas.GetPixel(32 + 15, 32));
        // The ring reaches 12.5 + 5 = 17.5 from the centre, which cuts this pixel in half; the
        // pixel at 15 is fully in the ring and the one at 19 is beyond it.
        Assert.InRange(canvas.GetPixel(32 + 17, 32).A, 0.2f, 0.8f);
        Assert.Equal(0f, canvas.GetPixel(32 + 19, 32).A, Tolerance);
    }

    [Fact]
    public void An_outline_grows_faint_paint_only_faintly()
    {
        var canvas = new SpriteCanvas(64, 64);
        canvas.FillCircle(new(20f, 20f), 8f, Rgba.White);
        // An alpha of 0.004 is about one byte step. An outline that treated any non-zero alpha as
        // solid would turn this area black.
        canvas.FillRect(new(40f, 0f), new(24f, 64f), Rgba.White.WithAlpha(0.004f));
        canvas.Outline(4f, Rgba.Black);

        Assert.True(canvas.GetPixel(50, 50).A < 0.05f, $"Faint paint got an outline of {canvas.GetPixel(50, 50).A}.");
        // The circle's ring spans 8 to 12 from its centre, so this pixel at 10 shows that solid
        // paint still gets a full outline.
        Assert.Equal(1f, canvas.GetPixel(20 + 10, 20).A, Tolerance);
    }

    [Fact]
    public void A_drop_shadow_falls_on_the_side_it_is_moved_to_and_is_soft()
    {
        var canvas = new SpriteCanvas(64, 64);
        canvas.FillRect(new(16f, 16f), new(32f, 32f), Rgba.White);
        // Moves the shadow of the square from rows 16–48 to rows 22–54 and softens its edges. Row
        // 51 is just inside the lower edge and more than half dark, row 55 just outside and
        // fainter, and row 12 too far above to be touched.
        canvas.DropShadow(new(0f, 6f), 4f, Rgba.Black);

        Assert.Equal(0f, canvas.GetPixel(32, 12).A, Tolerance);
        Assert.True(canvas.GetPixel(32, 51).A > 0.5f);
        Assert.InRange(canvas.GetPixel(32, 55).A, 0.01f, 0.5f);
        AssertColor(Rgba.White, canvas.GetPixel(32, 40));
    }

    [Fact]
    public void Shapes_follow_the_pushed_transform_until_it_is_popped()
    {
        var canvas = new SpriteCanvas(64, 64);
        // The left matrix applies first: scale, then move. The circle ends up at (40, 20) with
        // radius 10, so pixel 48 is filled, which an unscaled radius of 5 would not reach.
        canvas.PushTransform(Matrix3x2.CreateScale(2f) * Matrix3x2.CreateTranslation(40f, 20f));
        canvas.FillCircle(Vector2.Zero, 5f, Rgba.White);
        canvas.PopTransform();
        // If the transform were still in force, this circle would land at (60, 120), off the
        // canvas.
        canvas.FillCircle(new(10f, 50f), 3f, Rgba.White);

        Assert.Equal(1f, canvas.GetPixel(40 + 8, 20).A, Tolerance);
        Assert.Equal(0f, canvas.GetPixel(40 + 12, 20).A, Tolerance);
        Assert.Equal(1f, canvas.GetPixel(10, 50).A, Tolerance);
        Assert.Equal(0f, canvas.GetPixel(5, 0).A, Tolerance);
    }

    [Fact]
    public void A_layer_lays_on_with_its_opacity()
    {
        var canvas = new SpriteCanvas(16, 16);
        var layer = canvas.NewLayer();
        layer.FillRect(new(0f, 0f), new(8f, 16f), Red);
        // The layer is a separate surface until it is drawn; its alpha is then multiplied by 0.5,
        // and its empty half adds nothing.
        canvas.Draw(layer, 0.5f);

        AssertColor(new Rgba(1f, 0f, 0f, 0.5f), canvas.GetPixel(4, 8));
        Assert.Equal(0f, canvas.GetPixel(12, 8).A, Tolerance);
    }

    /// <summary>
    /// Corners run in the same direction whatever the size, which the nested squares need for their
    /// windings to add up to 2 under NonZero.
    /// </summary>
    private static Vector2[] Square(float center, float half) =>
        [new(center - half, center - half), new(center + half, center - half), new(center + half, center + half), new(center - half, center + half)];

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    /// <summary>
    /// Alpha must match as well as the colour. A NaN channel fails too, because comparing it with
    /// the tolerance gives false.
    /// </summary>
    private static void AssertColor(Rgba expected, Rgba actual, float tolerance = Tolerance)
    {
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
            && MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"Expected {expected}, got {actual}.");
    }
}
