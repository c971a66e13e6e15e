/*
 * Gathers the shared drawn art, plus the attack icon for the None tag, into one sprite set; the
 * constructor takes them by position, so their order must match its parameters.
 */
using Zorvane.Authoring.Icons;
using Zorvane.Authoring.Screens;

namespace Zorvane.Authoring.Wiring;

/// <summary>The drawn sprites the screens are built from.</summary>
internal static class UiArt
{
    public static UiSprites Sprites()
    {
        var art = GameArt.Shared;
        return new UiSprites(art.Coin, art.Lock, art.Cross, art.RosterButton, art.Power, art.Health, art.SoundOn, art.MuteMark,
            art.Settings, art.Video, art.Star, art.Arrow, art.TapHand, art.Trophy, art.BossCrown, art.Skull, art.Check, art.Hint, art.HintLit,
            AttackIcons.For(ActionTagPlayer.None));
    }
}
