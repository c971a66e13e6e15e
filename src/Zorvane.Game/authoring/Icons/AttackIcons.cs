using System.Collections.Frozen;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// The round action-button icon of each kind of attack, one for the process, painted when it is first shown. Melee kinds
/// sit on warm buttons, magic on cool ones, the guard on blue, footwork on green and the knife on steel; the
/// sprite is named after the kind.
/// </summary>
public static class AttackIcons
{
    private static readonly FrozenDictionary<ActionTagPlayer, Lazy<Sprite>> s_icons =
        Enum.GetValues<ActionTagPlayer>().ToFrozenDictionary(tag => tag,
            tag => new Lazy<Sprite>(() => new Sprite(tag.ToString(), IconStyle.Size, IconStyle.Size, () => Draw(tag).Pixels)));

    public static Sprite For(ActionTagPlayer tag) =>
        s_icons.TryGetValue(tag, out var icon)
            ? icon.Value
            : throw new ArgumentOutOfRangeException(nameof(tag), tag, "No icon for this kind of action.");

    private static Sprite Draw(ActionTagPlayer tag)
    {
        var (tint, glyph) = Look(tag);
        var c = IconStyle.NewCanvas();
        Badge.Draw(c, tint);
        if (glyph is not null)
        {
            var layer = c.NewLayer();
            glyph(layer);
            IconStyle.Finish(layer, 4f);
            Badge.ClipToRim(layer);
            c.Draw(layer);
        }
        c.Outline(3.5f, Ink.Outline);
        return c.ToSprite(tag.ToString());
    }

    private static (Tint Button, Action<SpriteCanvas>? Glyph) Look(ActionTagPlayer tag) => tag switch
    {
        ActionTagPlayer.WindMill => (Ink.Orange, StrikeGlyphs.WindMill),
        ActionTagPlayer.Punch => (Ink.Red, StrikeGlyphs.Punch),
        ActionTagPlayer.Kick => (Tint.Of(0xFFD65C, 0xF2A000, 0x9E5A00), KickGlyphs.Kick),
        ActionTagPlayer.HighKick => (Tint.Of(0xFF94BC, 0xE23D7A, 0x8A1244), KickGlyphs.HighKick),
        ActionTagPlayer.Defend => (Ink.Blue, TacticGlyphs.Defend),
        ActionTagPlayer.Light => (Ink.Purple, SpellGlyphs.Light),
        ActionTagPlayer.FireBall => (Tint.Of(0x8F9CFF, 0x4A4FE0, 0x201C88), SpellGlyphs.FireBall),
        ActionTagPlayer.MoveBack => (Tint.Of(0xC9F27E, 0x6CC232, 0x2F7012), TacticGlyphs.MoveBack),
        ActionTagPlayer.Combo => (Tint.Of(0xF6A6FF, 0xBE3FE0, 0x61157E), StrikeGlyphs.Combo),
        ActionTagPlayer.Spikes => (Tint.Of(0x7FEFE0, 0x1FAFB0, 0x0B5766), SpellGlyphs.Spikes),
        ActionTagPlayer.Tornado => (Tint.Of(0xB8F2FF, 0x45C0EA, 0x17649A), SpellGlyphs.Tornado),
        ActionTagPlayer.Knife => (Tint.Of(0xBCC6DB, 0x6A7894, 0x2C354C), TacticGlyphs.Knife),
        _ => (Ink.Slate, null),
    };
}
