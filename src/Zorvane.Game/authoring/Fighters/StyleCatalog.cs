using Zorvane.Authoring.Icons;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.Storage;
using Zorvane.Toolkit;
using static Zorvane.ActionTagPlayer;

namespace Zorvane.Authoring.Fighters;

/// <summary>The game's fighting styles. Position in the list is the style's index; together they use every action kind.</summary>
public static class StyleCatalog
{
    /// <summary>How a style is authored: its name, emblem colours and motif, and its four attacks in button order.</summary>
    private sealed record StyleDefinition(string Name, uint Primary, uint Secondary, int Motif, ActionTagPlayer[] Attacks);

    private static readonly StyleDefinition[] Definitions =
    [
        new("Iron Knuckle", 0xC0392B, 0xF5B041, 0, [Punch, Kick, WindMill, Defend]),
        new("Storm Coil", 0x2E86C1, 0xAED6F1, 1, [Light, Punch, MoveBack, Tornado]),
        new("Ember Path", 0xE67E22, 0xFDEBD0, 2, [ActionTagPlayer.FireBall, Kick, HighKick, Defend]),
        new("Shadow Step", 0x5B2C6F, 0xD2B4DE, 3, [Combo, Punch, MoveBack, Knife]),
        new("Stone Root", 0x7E5109, 0xD5DBDB, 4, [Spikes, HighKick, Defend, WindMill]),
        new("Viper Fang", 0x1E8449, 0xABEBC6, 5, [Knife, Kick, Light, Combo]),
        new("Sky Lotus", 0x17A589, 0xFDFEFE, 6, [Tornado, HighKick, ActionTagPlayer.FireBall, Spikes]),
    ];

    /// <summary>The street style every fighter knows: bound on the first levels and when no slot is picked.</summary>
    private static readonly StyleDefinition Basics = new("Street Basics", 0x566573, 0xF7DC6F, 7, [Punch, Kick, WindMill, Defend]);

    public static int Count => Definitions.Length;

    /// <summary>Draws every style's emblem now, so the first scene load finds them ready.</summary>
    public static void Warm() => Parallel.ForEach(Definitions.Append(Basics), d => Emblem(d));

    public static AttackingStyle[] CreateStyles(IPreferenceStore store)
    {
        var styles = new AttackingStyle[Definitions.Length];
        for (int i = 0; i < styles.Length; i++)
            styles[i] = Create(store, Definitions[i], i);
        return styles;
    }

    public static AttackingStyle CreateCustomStyle(IPreferenceStore store) => Create(store, Basics, -1);

    private static AttackingStyle Create(IPreferenceStore store, StyleDefinition d, int index)
    {
        var style = new AttackingStyle(store) { index = index, StyleName = d.Name, styleSp = Emblem(d) };
        for (int a = 0; a < 4; a++)
            style.attack[a] = new Attack { _attacktag = d.Attacks[a], attackSp = AttackIcons.For(d.Attacks[a]) };
        return style;
    }

    private static Sprite Emblem(StyleDefinition d) => StyleEmblems.Create(d.Name, Rgba.FromHex(d.Primary), Rgba.FromHex(d.Secondary), d.Motif);
}
