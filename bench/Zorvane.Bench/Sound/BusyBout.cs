using Zorvane.Authoring;
using Zorvane.Desktop.Audio;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Bench.Sound;

/// <summary>
/// A scripted evening in the ring, heard through the desktop's own audio output: a fourth level won with every button
/// busy (bell, blows, falls, the cheer, the coins, the card scroll and its claim), the shop's two upgrades, then a
/// bout lost standing still (the boos). Every frame the output follows the mixer and the device renders that frame.
/// </summary>
internal sealed class BusyBout
{
    public const int SampleRate = 44100;
    private const int FramesPerSecond = 60;
    private const int SamplesPerFrame = SampleRate / FramesPerSecond;
    private const float ButtonEvery = 0.4f;
    private const float LongestBout = 120f;

    private static readonly string[] Buttons = ["ActionBtn1", "ActionBtn2", "ActionBtn3", "ActionBtn4"];
    private static readonly string[] AfterTheWin = ["Claim", "GameScene"];

    private readonly MemoryAnalytics _analytics = new();
    private readonly RenderingSoundDevice _device = new(SampleRate);
    private readonly World _world;

    public BusyBout()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("GameLevel", 4);
        store.SetInt("GameCash", 5000);
        store.SetInt("Power", 40);
        _world = new World(GameSetup.Definition, new WorldOptions
        {
            Store = store, Analytics = _analytics, Network = new NetworkReachability(false), Seed = 11,
            FrameTime = 1f / FramesPerSecond,
        });
        var output = new AudioOutput(_device);
        _world.Draw = engine =>
        {
            output.Sync(engine.Audio);
            _device.Render(SamplesPerFrame, Tape);
        };
    }

    public MixTape Tape { get; } = new(SampleRate);

    /// <summary>Errors the game's components raised while it played.</summary>
    public int Errors => _world.Engine.Errors.Count;

    public void Play()
    {
        _world.Run(1f);
        StartBout(shopping: false);
        FightUntil(ProgressionStatus.Complete, pressing: true);
        _world.Run(7f);
        LeaveTheWin();
        StartBout(shopping: true);
        FightUntil(ProgressionStatus.Fail, pressing: false);
        _world.Run(6f);
        _world.Close();
    }

    /// <summary>Taps to start, buys both upgrades on the style choice when <paramref name="shopping"/>, and takes the default style.</summary>
    private void StartBout(bool shopping)
    {
        _world.Press(nameof(GameManager.GameStart));
        _world.Run(1f);
        if (shopping)
            Shop();
        _world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        _world.Run(1f);
    }

    private void FightUntil(ProgressionStatus end, bool pressing)
    {
        int seen = _analytics.Events.Count;
        int frames = _world.FramesIn(ButtonEvery);
        for (int press = 0; press * ButtonEvery < LongestBout && !Ended(seen, end); press++)
        {
            if (pressing)
                _world.Press(Buttons[press % Buttons.Length]);
            _world.Step(frames);
        }
    }

    private bool Ended(int seen, ProgressionStatus end)
    {
        for (int i = seen; i < _analytics.Events.Count; i++)
            if (_analytics.Events[i].Status == end)
                return true;
        return false;
    }

    /// <summary>Claims the style the card scroll gives, then goes on to the next level's lobby.</summary>
    private void LeaveTheWin()
    {
        var game = GameManager.Instance;
        for (int i = 0; i < 60 && GameManager.Instance == game; i++)
        {
            foreach (string operation in AfterTheWin)
                if (_world.Press(operation))
                    break;
            _world.Run(0.5f);
        }
        _world.Run(1f);
    }

    private void Shop()
    {
        _world.Press(nameof(GameManager.HealthUpgrade));
        _world.Run(1.5f);
        _world.Press(nameof(GameManager.PowerUpgrade));
        _world.Run(1.5f);
    }
}
