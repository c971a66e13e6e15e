/*
 * Drops the shields of both the player and the AI fighter when an animation state is entered:
 * effects still active are switched off, and both isShieldOpen flags are cleared either way.
 */
using Zorvane;
using Zorvane.Platform.Animation;

/// <summary>The shield-reset hook: on entering its state, both shields go down.</summary>
public sealed class animationevent4 : StateHook
{
    public override void OnStateEnter(AnimationMachine machine)
    {
        var game = GameManager.Instance!;
        if (game.pController.DefendEffect.ActiveSelf)
            game.pController.DefendEffect.SetActive(false);
        if (game.aController.DefendEffect.ActiveSelf)
            game.aController.DefendEffect.SetActive(false);
        game.pController.isShieldOpen = false;
        game.aController.isShieldOpen = false;
    }
}
