using Zorvane.Authoring;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Bench.Window;

/// <summary>
/// The game's world set up for a case, and the player's presses: an action button every 0.75 s of play, so
/// both fighters attack, effects fly and the crowd reacts. Fighters that cannot be knocked out keep the bout going.
/// </summary>
internal sealed class BenchWorld
{
    private const double PressEvery = 0.75;
    private const float OpensIn = 0.5f;
    private static readonly string[] Buttons = ["ActionBtn1", "ActionBtn2", "ActionBtn3", "ActionBtn4"];

    private readonly WindowCase _case;
    private double _played;
    private int _presses;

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
        var game = GameManager.Instance!;
        game.pController.HealthValue = 1e9f;
        game.aController.HealthValue = 1e9f;
    }

    /// <summary>Presses the next action button once its time has come; <paramref name="seconds"/> is the frame's play time.</summary>
    public void Press(double seconds)
    {
        _played += seconds;
        if (!_case.Bout || _played < PressEvery * (_presses + 1))
            return;
        World.Press(Buttons[_presses++ % Buttons.Length]);
    }

    private void Tap(string operation, int? argument)
    {
        World.Run(OpensIn);
        if (!World.Press(operation, argument))
            throw new InvalidOperationException($"The {_case.Name} case found no {operation} control to start its bout");
    }
}
