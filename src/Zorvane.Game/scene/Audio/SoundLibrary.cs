using Zorvane.Platform.Audio;

namespace Zorvane.Authoring.Audio;

/// <summary>
/// Every sound the game plays, synthesised in code. Built once per process on first use and shared,
/// so reloading a scene never pays for synthesis again.
/// </summary>
public sealed class SoundLibrary
{
    public const int SampleRate = 44100;

    internal const double FrameSeconds = 1.0 / SampleRate;

    private const int PoolSize = 3;

    private static readonly Lazy<SoundLibrary> SharedLibrary = new(() => new SoundLibrary());

    internal SoundLibrary()
    {
        MatchStartBell = BellSound.Build();
        GameOver = CrowdSounds.Defeat();
        GameWin = CrowdSounds.Victory();
        CrowdAmbience = CrowdSounds.Ambience();
        fallingSound = ImpactSounds.Fall();
        Kicks = Pool(ImpactSounds.Kick);
        Punches = Pool(ImpactSounds.Punch);
        Hit = Pool(ImpactSounds.Hit);
        CoinsPick = PickupSounds.Coins();
        healthUpgrade_sound = PickupSounds.Health();
        powerUpgrade_sound = PickupSounds.Power();
        cardselection_sound = PickupSounds.Card();
        BackgroundMusic = ArenaMusic.Build();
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
