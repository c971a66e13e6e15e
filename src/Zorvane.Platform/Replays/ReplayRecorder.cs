using Zorvane.Platform.Core;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Replays;

/// <summary>
/// Records every bout of a world: at each scene load the bout before it is finished (with the stored values it
/// ended on) and handed on, and a new one starts from the stored values and seed of the scene being built.
/// </summary>
public sealed class ReplayRecorder
{
    private readonly Engine _engine;
    private readonly Action<BoutReplay> _finished;
    private readonly bool _advertsCloseThemselves;
    private readonly List<float> _steps = [];
    private readonly List<ReplayPress> _presses = [];
    private IReadOnlyList<StoredEntry> _startStore = [];
    private string? _scene;
    private int _boutSeed;

    public ReplayRecorder(Engine engine, bool advertsCloseThemselves, Action<BoutReplay> finished)
    {
        _engine = engine;
        _advertsCloseThemselves = advertsCloseThemselves;
        _finished = finished;
        engine.SceneLoading += OnSceneLoading;
        engine.ButtonPressed += OnPressed;
    }

    /// <summary>Where presses are in the frame: before its update (input, and between frames) or after it (a script).</summary>
    public bool AfterUpdate { get; set; }

    /// <summary>Inside a frame, between its start and its end; presses between frames belong to the next one.</summary>
    public bool InFrame { get; set; }

    /// <summary>A frame begins with this real time step.</summary>
    public void Frame(float realDeltaTime) => _steps.Add(realDeltaTime);

    /// <summary>Finishes the bout under way, as when the game closes.</summary>
    public void Finish()
    {
        if (_scene is null)
            return;
        _finished(new BoutReplay(BoutReplay.CurrentVersion, _scene, _boutSeed, !_engine.Network.IsReachable, _advertsCloseThemselves, _startStore,
            [.. _steps], [.. _presses], _engine.Store.Entries()));
        _scene = null;
    }

    private void OnSceneLoading(string name)
    {
        Finish();
        _scene = name;
        _boutSeed = _engine.BoutSeed;
        _startStore = _engine.Store.Entries();
        _steps.Clear();
        _presses.Clear();
    }

    private void OnPressed(Button button)
    {
        if (_scene is null || _engine.Scene is not { } scene)
            return;
        int frame = InFrame ? _steps.Count - 1 : _steps.Count;
        _presses.Add(new ReplayPress(frame, AfterUpdate, IndexOf(scene, button), button.Bindings.Count > 0 ? button.Bindings[0].Describe() : ""));
    }

    private static int IndexOf(Scene scene, Button button)
    {
        var components = scene.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] == button)
                return i;
        return -1;
    }
}
