using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// An action button's press: perform the attack, then drain the button's overlay over its own duration, read
/// afresh each frame as the button's cooldown stands. A press while the button cools down does nothing more.
/// </summary>
internal sealed class ButtonCooldown : PooledSequence
{
    public UIManager Ui = null!;
    public int Index;
    public PlayerController Player = null!;
    public ActionTagPlayer Action;
    private float _t;

    protected override Wait? Step()
    {
        var button = Ui._actionBtns[Index];
        if (Steps == 0 && !Begin(button))
            return null;
        float duration = Ui.CooldownOf(Index);
        if (_t < duration)
        {
            _t += Ui.Engine.Clock.DeltaTime;
            duration = Ui.CooldownOf(Index);
            button.BtnFiller.FillAmount = 1f - Math.Clamp(_t / duration, 0f, 1f);
            UIManager.ShowSecondsLeft(button.seconds, duration - _t);
            return Wait.Frame;
        }
        button.BtnFiller.FillAmount = 0f;
        UIManager.Deactivate(button.seconds.Owner);
        button.isInteractable = false;
        return null;
    }

    protected override void Clear()
    {
        Ui = null!;
        Player = null!;
    }

    private bool Begin(ActionButtons button)
    {
        Ui.ChooseCooldown(Index, Action);
        UIManager.Activate(button.BtnFiller.Owner);
        if (button.isInteractable)
            return false;
        button.isInteractable = true;
        Player.Actions(Action);
        _t = 0f;
        button.BtnFiller.FillAmount = 1f;
        UIManager.ShowSecondsLeft(button.seconds, Ui.CooldownOf(Index));
        return true;
    }
}
