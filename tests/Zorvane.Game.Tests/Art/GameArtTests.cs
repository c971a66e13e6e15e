/*
 * Checks the shared set of interface sprites: their names and order, size, soft edges and mutual
 * difference, plus the colours and overlap that two of them depend on. Listed drives the
 * per-sprite theory, which finds each sprite by reflection, and is also compared with
 * GameArt.Shared.All, so a sprite added to or removed from one must be changed in the other.
 */
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Art;

public sealed class GameArtTests
{
    /// <summary>
    /// The order matters, because the comparison with GameArt.Shared.All is made element by
    /// element. Each entry must also be the exact name of a public property of GameArt.
    /// </summary>
    private static readonly string[] Listed =
    [
        "Coin", "Lock", "Cross", "RosterButton", "Power", "Health", "SoundOn", "MuteMark", "Settings",
        "Video", "Star", "Arrow", "TapHand", "Trophy", "BossCrown", "Skull", "Check", "Hint", "HintLit",
    ];

    public static TheoryData<string> Names => new(Listed);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sprite_is_a_named_128_square_partly_covered_with_smooth_edges(string name)
    {
        var sprite = Sprite(name);

        Assert.Equal(name, sprite.Name);
        Assert.Equal((128, 128), (sprite.Width, sprite.Height));
        Assert.InRange(SpriteProbe.Coverage(sprite), 0.08f, 0.85f);
        Assert.True(SpriteProbe.Partial(sprite) > 150, $"{name} has hard edges.");
        Assert.Equal(0f, SpriteProbe.At(sprite, 0, 127).A);
    }

    [Fact]
    public void The_shared_art_is_drawn_once_and_lists_every_sprite_once()
    {
        Assert.Same(GameArt.Shared, GameArt.Shared);
        Assert.Same(GameArt.Shared.Coin, GameArt.Shared.Coin);
        Assert.Equal(Listed, GameArt.Shared.All.Select(s => s.Name));
    }

    [Fact]
    public void The_sprites_all_look_different()
    {
        var all = GameArt.Shared.All;
        for (int i = 0; i < all.Count; i++)
        {
            for (int j = i + 1; j < all.Count; j++)
                Assert.True(SpriteProbe.Difference(all[i], all[j]) > 0.04f, $"{all[i].Name} and {all[j].Name} look alike.");
        }
    }

    [Fact]
    public void The_mute_slash_crosses_the_speaker_it_is_laid_over()
    {
        var speaker = GameArt.Shared.SoundOn;
        var slash = GameArt.Shared.MuteMark;
        int shared = 0;
        // Pixels hold four bytes each with alpha last, so starting at 3 and stepping by 4 visits
        // alpha only. One index serves both sprites because they have the same size.
        for (int i = 3; i < speaker.Pixels.Length; i += 4)
            shared += speaker.Pixels[i] > 128 && slash.Pixels[i] > 128 ? 1 : 0;

        Assert.True(shared > 300, $"The slash covers only {shared} pixels of the speaker.");
        Assert.True(SpriteProbe.At(slash, 64, 64).R > 0.8f && SpriteProbe.At(slash, 64, 64).G < 0.5f, "The slash is not red where it crosses.");
    }

    [Fact]
    public void The_close_badge_is_red_with_a_white_cross()
    {
        var cross = GameArt.Shared.Cross;
        var middle = SpriteProbe.At(cross, 64, 64);
        // Lies 40 pixels from the centre along the vertical, clear of the white strokes, so it
        // samples the badge behind them.
        var face = SpriteProbe.At(cross, 64, 24);

        Assert.True(middle.R > 0.9f && middle.G > 0.9f && middle.B > 0.9f, $"The cross centre is {middle}.");
        Assert.True(face.R > 0.6f && face.G < 0.4f && face.B < 0.4f, $"The badge is {face}.");
    }

    /// <summary>
    /// A name without a matching property makes GetProperty return null, and the test then fails
    /// with a NullReferenceException rather than an assertion message.
    /// </summary>
    private static Sprite Sprite(string name) =>
        (Sprite)typeof(GameArt).GetProperty(name)!.GetValue(GameArt.Shared)!;
}
