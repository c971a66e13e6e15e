using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// One fighter's half of the top bar: round portrait at the outer edge, name above the bar, number on it and the
/// damage pop-up under its inner end. The rival's half is the player's mirrored, its bars draining towards the middle.
/// </summary>
internal static class FighterSide
{
    private const float BarWidth = 430f;

    /// <summary>What one fighter's half of the top bar shows.</summary>
    public sealed record Widgets(
        Image Icon,
        Image DefaultIcon,
        Label Name,
        Slider Health,
        Slider Trail,
        Label Number,
        AnimationMachine DamagePop,
        Label DamageText);

    public static Widgets Build(UiKit kit, SceneObject bar, bool rival)
    {
        float edge = rival ? 1f : 0f;
        float sign = rival ? -1f : 1f;
        Spot At(float x, float y, float w, float h) => Spot.Pinned(edge, 0f, sign * x, y, w, h);

        var (icon, standIn) = Portrait(kit, bar, At(14f, 10f, 92f, 92f), rival);
        var name = kit.Text(bar, "Name", At(118f, 10f, 260f, 34f), rival ? "RIVAL" : "YOU", NameLook(rival));
        var frame = kit.Panel(bar, "BarFrame", At(110f, 46f, BarWidth, 40f), PanelLook.Pill.Rounded(14f).Edged(rival ? Palette.RedTop : Palette.TealTop));
        var trail = kit.Bar(frame.Owner, "Trail", Spot.Fill(4f), rival ? BarLook.RivalTrail : BarLook.PlayerTrail, 100f);
        var health = kit.Bar(frame.Owner, "Health", Spot.Fill(4f), rival ? BarLook.Rival : BarLook.Player, 100f);
        var number = kit.Text(frame.Owner, "Number", Spot.Around(0.5f, 0.5f, 0f, 0f, 140f, 34f), "100", TextLook.Plain(24f) with { Outline = Color.Black, OutlineWidth = 3f });
        var pop = kit.Node(bar, rival ? "aiHealthDetection" : "pHealthDetection", At(BarWidth - 6f, 92f, 122f, 44f));
        var damageLook = TextLook.Headline(34f).Tinted(Palette.RedTop) with { Outline = Color.White, OutlineWidth = 3f };
        var damage = UiKit.Faded(kit.Text(pop, DamagePopMotion.TextPath, Spot.Fill(), "-10", damageLook));
        return new Widgets(icon, standIn, name, health, trail, number, UiKit.Animate(pop, DamagePopMotion.Controller), damage);
    }

    private static TextLook NameLook(bool rival) => TextLook.Plain(26f) with { Align = rival ? TextAlign.Right : TextAlign.Left };

    /// <summary>The frame shows a "?" disc in the fighter's colours until the game hands over the fighter's icon.</summary>
    private static (Image Icon, Image StandIn) Portrait(UiKit kit, SceneObject bar, Spot spot, bool rival)
    {
        var frame = kit.Disc(bar, "Portrait", spot, PanelLook.Card.Edged(rival ? Palette.RedTop : Palette.TealTop) with { BorderWidth = 5f });
        var inside = Spot.Around(0.5f, 0.5f, 0f, 0f, spot.Size.X - 14f, spot.Size.Y - 14f);
        var standInLook = new PanelLook(rival ? Palette.RedTop : Palette.TealTop, rival ? Palette.RedBottom : Palette.TealBottom, 0f, Color.Clear, 0f);
        var standIn = kit.Disc(frame.Owner, "DefaultIcon", inside, standInLook);
        kit.Text(standIn.Owner, "Mark", Spot.Fill(), "?", TextLook.Headline(44f));
        var icon = kit.Disc(frame.Owner, "Icon", inside, PanelLook.Blank);
        icon.Owner.SetActive(false);
        return (icon, standIn);
    }
}
