using System.Numerics;
using Zorvane.Authoring;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Makes a knock-out land. Time stands still for a few frames, a "K.O." stamp slams down, the action pad leaves, the
/// winner celebrates once back on guard, and a boss bout ends on its fanfare. It watches the bout's end flag, so the
/// game's own end of the bout (slow motion, crowd, end screen) runs as it always did, later only by the frozen frames;
/// a revive undoes it all. Everything it plays runs on real time, so neither the freeze nor the slow motion stalls it.
/// </summary>
public sealed class KnockOutShow : Component
{
    public UiRect Stamp = null!;
    public TweenPanel Pad = null!;
    public AudioSource Fanfare = null!;

    /// <summary>The fanfare as it is being synthesised; long done by the time a boss bout ends.</summary>
    public Task<AudioClip> FanfareClip = null!;
    public Characters Player = null!;
    public Characters Rival = null!;

    private bool _ended;
    private float _frozenFor;
    private float _stampAge = -1f;
    private Characters? _celebrating;

    /// <summary>Whether the stamp is on screen.</summary>
    public bool IsStamped => _stampAge >= 0f;

    protected override void OnFrame()
    {
        if (SceneGame.Of(this) is not { } game)
            return;
        if (game.isGameEnd != _ended)
        {
            _ended = game.isGameEnd;
            if (_ended)
                Begin(game);
            else
                Undo();
        }
        float dt = Time.UnscaledDeltaTime;
        Thaw(dt);
        AnimateStamp(dt);
        Celebrate();
    }

    protected override void OnDisabled()
    {
        // A scene left mid-freeze must not leave the next one frozen.
        if (_frozenFor > 0f)
            Time.TimeScale = 1f;
        _frozenFor = 0f;
    }

    private void Begin(GameManager game)
    {
        Time.TimeScale = 0f;
        _frozenFor = Tuning.Pace.HitStop;
        _stampAge = 0f;
        Stamp.Owner.SetActive(true);
        AnimateStamp(0f);
        if (Pad.IsOpen)
            Pad.Toggle();
        _celebrating = Player.HealthValue > 0f ? Player : Rival;
        if (!game.IsBossLevel)
            return;
        Fanfare.Clip = FanfareClip.Result;
        Fanfare.Play();
    }

    /// <summary>A revive: the pad comes back, the stamp goes, the winner is back on guard.</summary>
    private void Undo()
    {
        HideStamp();
        if (!Pad.IsOpen)
            Pad.Toggle();
        _celebrating = null;
        BackOnGuard(Player);
        BackOnGuard(Rival);
    }

    private static void BackOnGuard(Characters fighter)
    {
        if (fighter.anim.IsInState(FighterMachine.VictoryState))
            fighter.anim.Play(FighterMachine.IdleState);
    }

    private void Thaw(float dt)
    {
        if (_frozenFor <= 0f)
            return;
        _frozenFor -= dt;
        if (_frozenFor <= 0f)
            Time.TimeScale = 1f;
    }

    /// <summary>Waits for the winner to finish the blow it landed, then plays the celebration.</summary>
    private void Celebrate()
    {
        if (_celebrating is not { } winner || _frozenFor > 0f || !winner.anim.IsInState(FighterMachine.IdleState))
            return;
        winner.anim.Play(FighterMachine.VictoryState);
        _celebrating = null;
    }

    private void AnimateStamp(float dt)
    {
        if (_stampAge < 0f)
            return;
        _stampAge += dt;
        float slam = Math.Clamp(_stampAge / Tuning.Pace.StampSlam, 0f, 1f);
        float fade = Math.Clamp((_stampAge - Tuning.Pace.StampSlam - Tuning.Pace.StampHold) / Tuning.Pace.StampFade, 0f, 1f);
        if (fade >= 1f)
        {
            HideStamp();
            return;
        }
        float scale = 1f + (Tuning.Pace.StampStartScale - 1f) * (1f - slam) * (1f - slam);
        Stamp.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Stamp.Alpha = slam * (1f - fade);
    }

    private void HideStamp()
    {
        _stampAge = -1f;
        Stamp.Owner.SetActive(false);
    }
}
