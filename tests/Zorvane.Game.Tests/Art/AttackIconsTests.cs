/*
 * Checks the round attack buttons by measuring their pixels, without stored reference pictures.
 * The tests fetch sprites through AttackIcons.For and hand them to SpriteProbe for coverage, mean
 * ring colour or the difference between two sprites. BrightPixels adds a count of light pixels
 * around the middle, which tells a button with a glyph from the empty one.
 */
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Art;

public sealed class AttackIconsTests
{
    public static TheoryData<ActionTagPlayer> Tags => new(Enum.GetValues<ActionTagPlayer>());

    [Theory]
    [MemberData(nameof(Tags))]
    public void Every_kind_has_a_round_named_button_drawn_once(ActionTagPlayer tag)
    {
        var icon = AttackIcons.For(tag);

        Assert.Equal(tag.ToString(), icon.Name);
        Assert.Equal((128, 128), (icon.Width, icon.Height));
        Assert.Same(icon, AttackIcons.For(tag));
        // A circle touching all four sides would cover pi/4, about 0.785, of the square; 0.6
        // corresponds to a radius of about 56 pixels.
        Assert.InRange(SpriteProbe.Coverage(icon), 0.6f, 0.85f);
        Assert.Equal(1f, SpriteProbe.At(icon, 64, 64).A);
        Assert.Equal(0f, SpriteProbe.At(icon, 2, 2).A);
        Assert.Equal(0f, SpriteProbe.At(icon, 125, 125).A);
        Assert.True(SpriteProbe.Partial(icon) > 200);
    }

    [Fact]
    public void No_two_kinds_share_a_picture()
    {
        var icons = Enum.GetValues<ActionTagPlayer>().Select(AttackIcons.For).ToArray();
        for (int i = 0; i < icons.Length; i++)
        {
            // Starting at i + 1 compares each pair once and keeps an icon from meeting itself,
            // where the difference would be 0.
            for (int j = i + 1; j < icons.Length; j++)
                Assert.True(SpriteProbe.Difference(icons[i], icons[j]) > 0.06f, $"{icons[i].Name} and {icons[j].Name} look alike.");
        }
    }

    [Fact]
    public void No_action_is_an_empty_dark_disc_and_every_action_shows_a_bright_glyph()
    {
        var none = AttackIcons.For(ActionTagPlayer.None);
        var face = SpriteProbe.MeanInRing(none, 0f, 44f);

        Assert.True(face.X < 0.3f && face.Y < 0.3f && face.Z < 0.35f, $"The empty button's face is {face}.");
        Assert.Equal(0, BrightPixels(none));
        foreach (var tag in Enum.GetValues<ActionTagPlayer>().Where(t => t != ActionTagPlayer.None))
            Assert.True(BrightPixels(AttackIcons.For(tag)) > 150, $"{tag} shows no glyph.");
    }

    [Theory]
    [InlineData(ActionTagPlayer.Punch, "warm")]
    [InlineData(ActionTagPlayer.Kick, "warm")]
    [InlineData(ActionTagPlayer.HighKick, "warm")]
    [InlineData(ActionTagPlayer.WindMill, "warm")]
    [InlineData(ActionTagPlayer.Light, "cool")]
    [InlineData(ActionTagPlayer.FireBall, "cool")]
    [InlineData(ActionTagPlayer.Tornado, "cool")]
    [InlineData(ActionTagPlayer.Spikes, "cool")]
    [InlineData(ActionTagPlayer.Defend, "blue")]
    public void Melee_buttons_are_warm_magic_ones_cool_and_the_guard_blue(ActionTagPlayer tag, string family)
    {
        var rim = SpriteProbe.MeanInRing(AttackIcons.For(tag), 50f, 55f);

        switch (family)
        {
            case "warm":
                Assert.True(rim.X > rim.Z + 0.2f, $"{tag}'s rim {rim} is not warm.");
                break;
            case "cool":
                Assert.True(rim.Z > rim.X + 0.1f, $"{tag}'s rim {rim} is not cool.");
                break;
            default:
                // Stricter than cool, since blue must beat green as well: a cyan rim of (0.2, 0.9,
                // 0.9) would pass as cool but fail here.
                Assert.True(rim.Z > rim.Y + 0.1f && rim.Z > rim.X + 0.3f, $"{tag}'s rim {rim} is not blue.");
                break;
        }
    }

    [Fact]
    public void An_unknown_kind_is_refused()
    {
        // The cast compiles for any number, so the refusal has to come at run time.
        Assert.Throws<ArgumentOutOfRangeException>(() => AttackIcons.For((ActionTagPlayer)99));
    }

    private static int BrightPixels(Sprite icon)
    {
        int count = 0;
        // The window is 88 by 88 pixels, 20 to 107 each way. Its corners lie about 62 from the
        // centre, beyond the 50 to 55 band sampled as the rim, so light rim pixels there would
        // count too.
        for (int y = 20; y < 108; y++)
        {
            for (int x = 20; x < 108; x++)
                count += SpriteProbe.Luminance(SpriteProbe.At(icon, x, y)) > 0.75f ? 1 : 0;
        }
        return count;
    }
}
