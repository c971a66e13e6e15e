using Zorvane.Platform.Animation;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>What one fighter's half of the top bar shows.</summary>
internal sealed record FighterSideWidgets(
    Image Icon,
    Image DefaultIcon,
    Label Name,
    Slider Health,
    Slider Trail,
    Label Number,
    AnimationMachine DamagePop,
    Label DamageText);
