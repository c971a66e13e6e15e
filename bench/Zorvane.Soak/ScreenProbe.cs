using Zorvane.Platform.Advertising;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Soak;

/// <summary>Reads what the screen holds right now, for the report of a stall.</summary>
internal static class ScreenProbe
{
    public static StallReport Capture(Engine engine, HouseAdvertising ads, CanvasStack canvases, double lastLoadAt, IReadOnlyList<string> lastPresses)
    {
        var game = GameManager.Instance is { Owner.IsAlive: true } live ? live : null;
        var player = game?.pController;
        var computer = game?.aController;
        return new StallReport(
            engine.Clock.UnscaledTime,
            lastLoadAt,
            CampaignPlay.Level(engine),
            OpenPanels(engine.Scene),
            game is not null,
            game?.isGameEnd ?? false,
            game?.isGamePlaying ?? false,
            player?.HealthValue ?? 0f,
            StateOf(player?.anim),
            player?.anim?.NormalizedTime ?? 0f,
            computer?.HealthValue ?? 0f,
            StateOf(computer?.anim),
            computer?.anim?.NormalizedTime ?? 0f,
            engine.Clock.TimeScale,
            Advert(ads),
            Tappable(engine.Scene, canvases),
            lastPresses);
    }

    /// <summary>Tween panels that are open, and the panels an animation machine slides (the roster, the settings bar) while they stand open.</summary>
    private static List<string> OpenPanels(Scene? scene) =>
        scene is null
            ? []
            : [.. scene.FindAll<TweenPanel>().Where(p => p.IsOpen && p.Owner.ActiveInHierarchy).Select(p => p.Owner.Name),
                .. scene.FindAll<AnimationMachine>().Where(m => m.IsActiveAndEnabled && m.IsInState("Open")).Select(m => m.Owner.Name)];

    /// <summary>Operations of the buttons a tap could reach on their own canvas (a canvas in front may still cover them).</summary>
    private static List<string> Tappable(Scene? scene, CanvasStack canvases)
    {
        canvases.Refresh(scene);
        var found = new List<string>();
        foreach (var canvas in canvases.TopDown)
            foreach (var rect in canvas.DrawOrder)
            {
                if (rect.Button is not { } button || canvas.ReachablePoint(button) is null)
                    continue;
                foreach (var binding in button.Bindings)
                    if (!found.Contains(binding.Describe()))
                        found.Add(binding.Describe());
            }
        return found;
    }

    private static string StateOf(AnimationMachine? machine) => machine is { IsBound: true } ? machine.CurrentStateName : "none";

    private static string Advert(HouseAdvertising ads) =>
        ads.Showing == HouseAdKind.None ? "none" : FormattableString.Invariant($"{ads.Showing} shown for {ads.ShownFor:0.0} s");
}
