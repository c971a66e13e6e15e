using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Sounds;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The knock-out's own moment over the fight: a tilted red plate with a big golden "K.O." that slams down in the upper
/// middle, and the component that plays it, with the boss fanfare beside it. Nothing here takes taps.
/// </summary>
internal static class KnockOutBuilder
{
    public static KnockOutShow Build(UiKit kit, SceneObject canvas, UIManager ui, Characters player, Characters rival)
    {
        var holder = kit.Node(canvas, "KnockOut", Spot.Fill());
        var stamp = kit.Node(holder, "Stamp", Spot.Around(0.5f, 0.3f, 0f, 0f, 440f, 190f));
        stamp.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, -7f);
        kit.Panel(stamp, "Plate", Spot.Fill(), PanelLook.RedRibbon.Edged(Palette.Gold) with { BorderWidth = 7f, Radius = 36f });
        kit.Text(stamp, "Mark", Spot.Fill(6f), "K.O.", TextLook.Golden(150f) with { OutlineWidth = 12f });
        stamp.SetActive(false);

        var fanfare = holder.AddComponent<AudioSource>();
        fanfare.Volume = Tuning.Volume.Effects;

        var show = holder.AddComponent<KnockOutShow>();
        show.Stamp = stamp.GetComponent<Platform.UI.UiRect>()!;
        show.Pad = ui.ActionBtnPanel;
        show.Fanfare = fanfare;
        show.FanfareClip = BossFanfare.Clip;
        (show.Player, show.Rival) = (player, rival);
        return show;
    }
}
