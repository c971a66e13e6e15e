using Zorvane.Authoring.Fighters;

namespace Zorvane.Authoring.Wiring;

/// <summary>The ring's rules between the two fighters: the fight line, the gap they keep and the drift back to it.</summary>
internal static class RingAssembly
{
    public static void Build(Zorvane.Platform.Core.Scene scene, PlayerController player, AiController computer)
    {
        var spacing = scene.CreateObject("FighterSpacing").AddComponent<FighterSpacing>();
        spacing.Player = player.Transform;
        spacing.Computer = computer.Transform;
        spacing.RingHalfLength = Tuning.Ring.HalfLength;
        spacing.MinimumGap = Tuning.Ring.MinimumGap;
        spacing.RestGap = Tuning.Ring.RestGap;
        spacing.Drift = Tuning.Ring.Drift;
        spacing.IsBusy = () => !player.anim.IsInState(FighterMachine.IdleState) || !computer.anim.IsInState(FighterMachine.IdleState);
    }
}
