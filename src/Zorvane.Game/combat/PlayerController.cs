/*
 * Prepares the player's fighter and turns an accepted action into an attack. Init must run after
 * the game manager holds the chosen model and health. Actions refuses everything during the
 * computer's combo or after the bout ends, then sends most actions through Strike or Cast, while
 * Combo, Tornado and Knife set their tag directly.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane;

/// <summary>The fighter the player controls: it acts only when an action button has accepted a press.</summary>
public sealed class PlayerController : Characters
{
    public AiController _aicontroller = null!;
    public SceneObject _powerUp = null!;

    public PlayerController() => Isplayer = true;

    /// <summary>Sets the fighter up for the bout: volumes off, the stored model, full health and the portrait.</summary>
    public void Init()
    {
        var game = GameManager.Instance!;
        ActionColliders(0);
        InitCharacter(game.SelectedPlayer);
        // The stored value is added to a base of 100 with a saturating add: 50 gives 150. That
        // total also becomes the health bar's maximum, so the bar starts full.
        HealthValue = Saturating.Add(game.HealthVlaue, 100);
        uiManager.set_pPlayerHealthUi_max(HealthValue);
        // Needs InitCharacter to have run, since the icon is found by the model's name; without a
        // model the name is empty.
        uiManager.SetplayerIcon(game.getIcon(characterObj?.Name ?? ""));
    }

    public void Actions(ActionTagPlayer _actionTagPlayer)
    {
        var game = GameManager.Instance!;
        Print(_aicontroller.IsComboAction.ToString());
        Print(game.isGameEnd.ToString());
        if (_aicontroller.IsComboAction || game.isGameEnd)
            return;
        switch (_actionTagPlayer)
        {
            case ActionTagPlayer.WindMill: Strike(ActionTagPlayer.WindMill, 11, punch: true); break;
            case ActionTagPlayer.Punch: Strike(ActionTagPlayer.Punch, 12, punch: true); break;
            case ActionTagPlayer.Kick: Strike(ActionTagPlayer.Kick, 15, punch: false); break;
            case ActionTagPlayer.HighKick: Strike(ActionTagPlayer.HighKick, 16, punch: false); break;
            case ActionTagPlayer.Defend: Strike(ActionTagPlayer.Defend, 21, punch: false); break;
            case ActionTagPlayer.Light: Cast(ActionTagPlayer.Light, 24); break;
            case ActionTagPlayer.FireBall: Cast(ActionTagPlayer.FireBall, 22); break;
            case ActionTagPlayer.MoveBack:
                Cast(ActionTagPlayer.MoveBack, 23);
                SwayEffect();
                break;
            case ActionTagPlayer.Combo:
                // Raised before the sequence starts; the reset hook or the clip's IsComboInAction
                // lowers it again.
                IsComboAction = true;
                _actionTag = ActionTagPlayer.Combo;
                var target = _aicontroller.Transform.Position;
                // The goal is 4.3 short of the computer on x, taken once at the press: a computer
                // at x = 6 gives 1.7.
                Combo(new Vector3(target.X - 4.3f, target.Y, target.Z), 26);
                break;
            case ActionTagPlayer.Spikes: Cast(ActionTagPlayer.Spikes, 25); break;
            case ActionTagPlayer.Tornado:
                _actionTag = ActionTagPlayer.Tornado;
                var own = Transform.Position;
                // Placed 2 units to the larger-x side of the player, with no attack animation
                // started here.
                TornadoEffect(new Vector3(own.X + 2f, own.Y, own.Z));
                break;
            case ActionTagPlayer.Knife:
                _actionTag = ActionTagPlayer.Knife;
                // Calls Action directly, so the AttackID field keeps its earlier value.
                Action(27);
                break;
        }
    }
}
