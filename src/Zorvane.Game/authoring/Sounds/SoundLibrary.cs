using Zorvane.Platform.Audio;

namespace Zorvane.Authoring.Sounds;

/// <summary>
/// Every sound the game plays, synthesised in code. Built once per process on first use and shared,
/// so reloading a scene never pays for synthesis again.
/// </summary>
public sealed class SoundLibrary
{
    private const int PoolSize = 3;

    private static readonly Lazy<SoundLibrary> SharedLibrary = new(() => new SoundLibrary());

    /// <summary>Synthesises every clip; each builds on its own seeded noise, so they are made side by side.</summary>
    internal SoundLibrary()
    {
        var bell = Task.Run(BellSound.Build);
        var defeat = Task.Run(CrowdSounds.Defeat);
        var victory = Task.Run(CrowdSounds.Victory);
        var ambience = Task.Run(CrowdSounds.Ambience);
        var fall = Task.Run(ImpactSounds.Fall);
        var kicks = Task.Run(() => Pool(ImpactSounds.Kick));
        var punches = Task.Run(() => Pool(ImpactSounds.Punch));
        var hits = Task.Run(() => Pool(ImpactSounds.Hit));
        var coins = Task.Run(PickupSounds.Coins);
        var health = Task.Run(PickupSounds.Health);
        var power = Task.Run(PickupSounds.Power);
        var card = Task.Run(PickupSounds.Card);
        var music = Task.Run(ArenaMusic.Build);
        MatchStartBell = bell.Result;
        GameOver = defeat.Result;
        GameWin = victory.Result;
        CrowdAmbience = ambience.Result;
        fallingSound = fall.Result;
        Kicks = kicks.Result;
        Punches = punches.Result;
        Hit = hits.Result;
        CoinsPick = coins.Result;
        healthUpgrade_sound = health.Result;
        powerUpgrade_sound = power.Result;
        cardselection_sound = card.Result;
        BackgroundMusic = music.Result;
    }

    public static SoundLibrary Shared => SharedLibrary.Value;

    public AudioClip MatchStartBell { get; }
    public AudioClip GameOver { get; }
    public AudioClip GameWin { get; }
    public AudioClip fallingSound { get; }
    public AudioClip CoinsPick { get; }
    public AudioClip healthUpgrade_sound { get; }
    public AudioClip powerUpgrade_sound { get; }
    public AudioClip cardselection_sound { get; }

    /// <summary>Variations of one sound; pick a different one each time so repeated blows do not sound machine-made.</summary>
    public AudioClip[] Kicks { get; }
    public AudioClip[] Punches { get; }
    public AudioClip[] Hit { get; }

    /// <summary>Loops seamlessly.</summary>
    public AudioClip BackgroundMusic { get; }

    /// <summary>Loops seamlessly.</summary>
    public AudioClip CrowdAmbience { get; }

    private static AudioClip[] Pool(Func<int, AudioClip> variation) =>
        [.. Enumerable.Range(0, PoolSize).Select(variation)];
}
