/*
 * Checks one finished picture of the showcase scene, sampling fixed pixels or counting colours in
 * fixed regions. The class fixture makes the run once and all tests share its picture, exit code
 * and data folder, so they only read. The coordinates are tied to the scene's layout and the
 * picture's size: moving an item there means moving its samples here. Colours are judged by the
 * loose ranges at the end, which leave room for lighting and blending.
 */
using Raylib_cs;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>What the window draws, checked pixel by pixel where the showcase scene puts things.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShowcaseRenderingTests(ShowcaseRun showcase) : IClassFixture<ShowcaseRun>
{
    private Screenshot Picture => showcase.Picture;

    [NeedsDisplayFact]
    public void The_run_plays_its_sounds_on_the_device_and_logs_its_draw_calls()
    {
        Assert.Equal(0, showcase.Run.ExitCode);
        // Single also requires that the run left exactly one log file.
        string log = File.ReadAllText(Directory.GetFiles(Path.Combine(showcase.DataFolder, "logs")).Single());
        Assert.DoesNotContain("No sound device", log, StringComparison.Ordinal);
        Assert.Contains("Draw calls in the last frame: ", log, StringComparison.Ordinal);
    }

    [NeedsDisplayFact]
    public void The_sky_is_drawn_behind_everything_and_blue_towards_the_zenith()
    {
        var zenithward = Picture[640, 8];
        // Only the lead of blue over red is tested, so the sky's brightness may change freely.
        Assert.True(zenithward.B > zenithward.R + 40, $"sky at the top is {zenithward}");
    }

    [NeedsDisplayFact]
    public void The_box_on_the_cameras_right_is_on_the_right_of_the_picture()
    {
        // The two halves, columns 0 to 639 and 640 to 1279, are counted over rows 250 to 549.
        // Demanding none of a colour on the wrong side catches a mirrored picture, which counts on
        // the right side alone could miss.
        int redRight = Picture.Count(640, 250, 640, 300, IsRed);
        int redLeft = Picture.Count(0, 250, 640, 300, IsRed);
        int blueLeft = Picture.Count(0, 250, 640, 300, IsBlue);
        int blueRight = Picture.Count(640, 250, 640, 300, IsBlue);

        Assert.True(redRight > 500 && redLeft == 0, $"red pixels: {redLeft} left, {redRight} right");
        Assert.True(blueLeft > 500 && blueRight == 0, $"blue pixels: {blueLeft} left, {blueRight} right");
    }

    [NeedsDisplayFact]
    public void The_skinned_arm_follows_its_bent_bone_to_the_right()
    {
        // Three bands side by side: 440 to 599 left of the arm, 600 to 679 around the shoulder,
        // 680 to 879 where the bent part reaches. An arm that ignored its bone would leave the
        // last one empty.
        int upright = Picture.Count(600, 150, 80, 400, IsYellow);
        int bentRight = Picture.Count(680, 150, 200, 400, IsYellow);
        int left = Picture.Count(440, 150, 160, 400, IsYellow);

        Assert.True(upright > 200 && bentRight > 200 && left == 0, $"yellow pixels: {left} left, {upright} at the shoulder, {bentRight} right");
    }

    [NeedsDisplayFact]
    public void A_panel_fades_from_its_colour_at_the_top_to_its_bottom_colour_inside_a_rounded_border()
    {
        // Both samples share a column, so only the vertical fade can make them differ.
        var top = Picture[120, 52];
        var bottom = Picture[120, 188];

        Assert.True(top.B > 150 && top.R < 80, $"top {top}");
        Assert.True(bottom.R > 150 && bottom.B < 80, $"bottom {bottom}");
        Assert.True(IsWhite(Picture[190, 41]), $"border {Picture[190, 41]}");
        // Near the corner the rounding must leave the pixel bare: white would mean a square
        // border, blue a square fill.
        Assert.False(IsWhite(Picture[41, 41]) || IsBlue(Picture[41, 41]), $"the rounded corner is filled: {Picture[41, 41]}");
    }

    [NeedsDisplayFact]
    public void A_label_is_drawn_with_its_outline_inside_its_rect()
    {
        // White is the lettering and near-black its outline; both are needed, since text without
        // an outline would still pass the first count.
        int white = Picture.Count(60, 100, 260, 40, IsWhite);
        int black = Picture.Count(60, 100, 260, 40, c => c.R < 40 && c.G < 40 && c.B < 40);

        Assert.True(white > 300 && black > 300, $"text: {white} white, {black} outline pixels");
    }

    [NeedsDisplayFact]
    public void A_wrapped_label_breaks_into_lines_that_stay_inside_its_width()
    {
        // Keeps each row from 540 to 689 that has at least one white pixel within the label's
        // columns, 420 to 639.
        var inkRows = Enumerable.Range(540, 150).Where(y => Picture.Count(420, y, 220, 1, IsWhite) > 0).ToList();
        // A jump of more than 3 rows starts a new line, so smaller gaps inside letters do not
        // count. Ink on rows 550 to 560 and 570 to 580 has one such jump and gives 2 lines. No ink
        // at all gives 1, which still fails below.
        int lines = inkRows.Zip(inkRows.Skip(1)).Count(pair => pair.Second - pair.First > 3) + 1;

        Assert.True(lines >= 3, $"{lines} lines of text");
        // Strips 40 pixels wide on either side of the label must hold no white.
        Assert.Equal(0, Picture.Count(640, 540, 40, 150, IsWhite) + Picture.Count(380, 540, 40, 150, IsWhite));
    }

    [NeedsDisplayFact]
    public void A_sprite_fills_its_rect_the_right_way_up()
    {
        // The samples sit 32 and 96 pixels in from the sprite's corner at (380, 40), one in each
        // quarter. Red lies on one diagonal and white on the other, so a flip along one axis would
        // swap them.
        Assert.True(IsRed(Picture[380 + 32, 40 + 32]) && IsRed(Picture[380 + 96, 40 + 96]));
        Assert.True(IsWhite(Picture[380 + 96, 40 + 32]) && IsWhite(Picture[380 + 32, 40 + 96]));
    }

    [NeedsDisplayFact]
    public void A_quarter_radial_fill_covers_the_quarter_clockwise_from_twelve_o_clock()
    {
        // One sample per quarter around the centre (624, 104). Only the one between twelve and
        // three o'clock may be filled; a fill going anticlockwise would colour the top left
        // instead.
        Assert.True(IsOrange(Picture[560 + 96, 40 + 32]), "top right");
        Assert.False(IsOrange(Picture[560 + 32, 40 + 32]), "top left");
        Assert.False(IsOrange(Picture[560 + 96, 40 + 96]), "bottom right");
        Assert.False(IsOrange(Picture[560 + 32, 40 + 96]), "bottom left");
    }

    [NeedsDisplayFact]
    public void Sliders_fill_their_fraction_from_the_chosen_side()
    {
        // The offsets 45 and 255 mirror each other about 150. Each slider is green near the side
        // it fills from and not at its second sample, so a full bar fails as well as one filled
        // from the wrong side.
        Assert.True(IsGreen(Picture[720 + 45, 75]) && !IsGreen(Picture[720 + 150, 75]), "from the left");
        Assert.True(IsGreen(Picture[720 + 255, 125]) && !IsGreen(Picture[720 + 45, 125]), "from the right");
    }

    [NeedsDisplayFact]
    public void A_button_that_cannot_be_pressed_is_dimmed()
    {
        var locked = Picture[1140, 70];
        // Bounded on both sides: above 135 the button is not dimmed enough, below 95 too much.
        Assert.InRange(locked.R, 95, 135);
    }

    [NeedsDisplayFact]
    public void A_button_just_pressed_is_drawn_a_little_smaller_about_its_centre()
    {
        Assert.True(IsPurple(Picture[800, 610]), "centre");
        // Measured from the centre (800, 610), these lie 97 pixels to the left and right and 47
        // above, and must be bare while the button is shrunk.
        Assert.False(IsPurple(Picture[703, 610]) || IsPurple(Picture[897, 610]) || IsPurple(Picture[800, 563]), "the unpressed edges");
        // At 88 pixels either side the button must still be there, so its half width is held
        // between 88 and 97 and the shrinking stays even about the centre.
        Assert.True(IsPurple(Picture[712, 610]) && IsPurple(Picture[888, 610]), "the pressed edges");
    }

    [NeedsDisplayFact]
    public void A_mask_cuts_off_what_overflows_it()
    {
        // Same row for both samples, at x = 190 and x = 300, so the mask's cut must fall between
        // them.
        Assert.True(IsMagenta(Picture[40 + 150, 540 + 50]), "inside the mask");
        Assert.False(IsMagenta(Picture[40 + 260, 540 + 50]), "outside the mask");
    }

    [NeedsDisplayFact]
    public void A_vertical_fill_rises_from_the_bottom()
    {
        // With y growing downwards, row 640 is the lower sample and must be filled while row 560
        // is still empty.
        Assert.True(IsCyan(Picture[330, 640]) && !IsCyan(Picture[330, 560]));
    }

    [NeedsDisplayFact]
    public void A_canvas_with_a_higher_sort_order_is_drawn_over_one_added_after_it()
    {
        // The badge's yellow shows here only if the sort order outranks the order in which the
        // canvases were added.
        Assert.True(IsYellow(Picture[1140, 580]), $"badge {Picture[1140, 580]}");
    }

    /// <summary>
    /// These ranges are not all exclusive: (240, 150, 20) passes both IsYellow and IsOrange. Check
    /// for such overlaps before using two of them to tell neighbouring items apart.
    /// </summary>
    private static bool IsRed(Color c) => c.R > 120 && c.G < 70 && c.B < 70;
    private static bool IsBlue(Color c) => c.B > 120 && c.R < 70 && c.G < 90;
    private static bool IsYellow(Color c) => c.R > 150 && c.G > 130 && c.B < 60;
    private static bool IsWhite(Color c) => c.R > 220 && c.G > 220 && c.B > 220;
    private static bool IsOrange(Color c) => c.R > 220 && c.G is > 100 and < 180 && c.B < 40;
    private static bool IsGreen(Color c) => c.G > 180 && c.R < 80 && c.B < 100;
    private static bool IsMagenta(Color c) => c.R > 220 && c.B > 220 && c.G < 40;
    /// <summary>
    /// The band on red keeps purple apart from blue, which has red below 70, and from magenta,
    /// which has it above 220.
    /// </summary>
    private static bool IsPurple(Color c) => c.R is > 130 and < 170 && c.G < 70 && c.B > 210;
    private static bool IsCyan(Color c) => c.G > 220 && c.B > 220 && c.R < 40;
}
