using Zorvane.Authoring;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Bench.Window;

/// <summary>
/// The game's world set up for a case, and the player's presses: an action button every 0.75 s of play, so
/// both fighters attack, effects fly and the crowd reacts. Fighters topped up before they can be knocked out keep
/// the bout going, at health the HUD shows as it would in play. The buttons are found once, as the bout starts, so
/// the presses cost the measure nothing of their own. Before the measure the bout is played in, undrawn, until every
/// move, effect and text of it has been made once, so what is measured is its steady cost, not the first uses.
/// </summary>
internal sealed class BenchWorld
{
    private const double PressEvery = 0.75;
    private const float OpensIn = 0.5f;
    private const float FullHealth = 9000f;
    private const float TopUpBelow = 1000f;
    private const float PlayInSeconds = 30f;
    private static readonly string[] Buttons = ["ActionBtn1", "ActionBtn2", "ActionBtn3", "ActionBtn4"];

    private readonly WindowCase _case;
    private double _played;
    private int _presses;
    private Button[] _buttons = [];

    public BenchWorld(WindowCase benchCase)
    {
        _case = benchCase;
        var store = new MemoryPreferenceStore();
        store.SetInt("GameLevel", benchCase.Level);
        store.SetInt("Env", benchCase.Arena);
        // No card scroll left unclaimed: the level opens on its start panel.
        store.SetInt("IsChoosed", 0);
        World = new World(GameSetup.Definition, new WorldOptions { Store = store, Network = new NetworkReachability(false), Seed = 1 });
    }

    public World World { get; }

    /// <summary>Taps through the start panel and the default style as a player would, each once it has opened.</summary>
    public void StartBout()
    {
        if (!_case.Bout)
            return;
        Tap("GameStart", null);
        Tap("StyleSelecyion", -1);
        TopUp(fill: true);
        _buttons = [.. Buttons.Select(FindButton)];
        PlayIn();
    }

    /// <summary>Presses the next action button once its time has come; <paramref name="seconds"/> is the frame's play time.</summary>
    public void Press(double seconds)
    {
        _played += seconds;
        if (!_case.Bout || _played < PressEvery * (_presses + 1))
            return;
        TopUp(fill: false);
        World.Input.Refresh(World.Engine.Scene);
        World.Input.Press(_buttons[_presses++ % _buttons.Length]);
    }

    private void PlayIn()
    {
        var draw = World.Draw;
        World.Draw = null;
        for (int i = World.FramesIn(PlayInSeconds); i > 0; i--)
        {
            Press(World.FrameTime);
            World.Frame(World.FrameTime);
        }
        World.Draw = draw;
    }

    /// <summary>Fills both fighters (all the way, or those running low), their health bars and numbers with them.</summary>
    private static void TopUp(bool fill)
    {
        var game = GameManager.Instance!;
        TopUp(game.pController, game.uiManager, static (ui, health) => ui.set_pPlayerHealthUi_max(health), fill);
        TopUp(game.aController, game.uiManager, static (ui, health) => ui.set_aiPlayerHealthUi_max(health), fill);
    }

    private static void TopUp(Characters fighter, UIManager ui, Action<UIManager, float> showFull, bool fill)
    {
        if (!fill && fighter.HealthValue >= TopUpBelow)
            return;
        fighter.HealthValue = FullHealth;
        showFull(ui, FullHealth);
    }

    private Button FindButton(string operation) =>
        World.Engine.Scene!.FindAll<Button>().FirstOrDefault(b => b.IsBoundTo(operation, null))
            ?? throw new InvalidOperationException($"The {_case.Name} case found no {operation} button");

    private void Tap(string operation, int? argument)
    {
        World.Run(OpensIn);
        if (!World.Press(operation, argument))
            throw new InvalidOperationException($"The {_case.Name} case found no {operation} control to start its bout");
    }
}
