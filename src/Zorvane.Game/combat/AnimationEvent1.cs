using Zorvane.Platform.Animation;

namespace Zorvane;

/// <summary>The reset hook: on entering its state, both fighters leave their combo and reaction, and the computer may attack.</summary>
public sealed class AnimationEvent1 : StateHook
{
    public override void OnStateEnter(AnimationMachine machine)
    {
        var game = GameManager.Instance!;
        Characters player = game.pController;
        Characters computer = game.aController;
        if (player.isCombo)
            player.isCombo = false;
        if (computer.isCombo)
            computer.isCombo = false;
        if (player.IsComboAction)
            player.IsComboAction = false;
        if (computer.IsComboAction)
            computer.IsComboAction = false;
        if (computer.isReacted)
            computer.isReacted = false;
        if (player.isReacted)
            player.isReacted = false;
        game.IsAvailable(true);
    }
}
