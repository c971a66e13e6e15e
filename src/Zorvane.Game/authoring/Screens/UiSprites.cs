using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Screens;

/// <summary>The pictures the screens are built from; <see cref="AttackIconNone"/> is the empty disc an unset attack shows.</summary>
public sealed record UiSprites(
    Sprite Coin,
    Sprite Lock,
    Sprite Cross,
    Sprite RosterButton,
    Sprite Power,
    Sprite Health,
    Sprite SoundOn,
    Sprite MuteMark,
    Sprite Settings,
    Sprite Video,
    Sprite Star,
    Sprite Arrow,
    Sprite TapHand,
    Sprite Trophy,
    Sprite BossCrown,
    Sprite Skull,
    Sprite Check,
    Sprite Hint,
    Sprite HintLit,
    Sprite AttackIconNone);
