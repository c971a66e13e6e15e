using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// Every interface sprite the game shows, one per process shared by every scene, each painted when it is first shown.
/// All are 128 × 128, outlined and shaded to read at 32 to 64 pixels.
/// </summary>
public sealed class GameArt
{
    private static readonly Lazy<GameArt> s_shared = new(() => new GameArt());

    private GameArt()
    {
        Coin = Later(nameof(Coin), HudArt.Coin);
        Lock = Later(nameof(Lock), HudArt.Lock);
        Cross = Later(nameof(Cross), HudArt.Cross);
        RosterButton = Later(nameof(RosterButton), MenuArt.RosterButton);
        Power = Later(nameof(Power), UpgradeArt.Power);
        Health = Later(nameof(Health), UpgradeArt.Health);
        SoundOn = Later(nameof(SoundOn), MenuArt.SoundOn);
        MuteMark = Later(nameof(MuteMark), MenuArt.MuteMark);
        Settings = Later(nameof(Settings), MenuArt.Settings);
        Video = Later(nameof(Video), MenuArt.Video);
        Star = Later(nameof(Star), AwardArt.Star);
        Arrow = Later(nameof(Arrow), HudArt.Arrow);
        TapHand = Later(nameof(TapHand), MenuArt.TapHand);
        Trophy = Later(nameof(Trophy), AwardArt.Trophy);
        BossCrown = Later(nameof(BossCrown), AwardArt.BossCrown);
        Skull = Later(nameof(Skull), AwardArt.Skull);
        Check = Later(nameof(Check), HudArt.Check);
        Hint = Later(nameof(Hint), HudArt.Hint);
        HintLit = Later(nameof(HintLit), HudArt.HintLit);
        All = [Coin, Lock, Cross, RosterButton, Power, Health, SoundOn, MuteMark, Settings, Video, Star, Arrow, TapHand, Trophy, BossCrown, Skull, Check, Hint, HintLit];
    }

    public static GameArt Shared => s_shared.Value;

    /// <summary>A gold coin stamped with a Z.</summary>
    public Sprite Coin { get; }

    public Sprite Lock { get; }

    /// <summary>The close button: a white X on a round red badge.</summary>
    public Sprite Cross { get; }

    /// <summary>Fighters' silhouettes on a badge: opens the roster.</summary>
    public Sprite RosterButton { get; }

    /// <summary>The power upgrade: a fist before a lightning bolt.</summary>
    public Sprite Power { get; }

    /// <summary>The health upgrade: a heart with a plus.</summary>
    public Sprite Health { get; }

    public Sprite SoundOn { get; }

    /// <summary>A red slash, drawn over <see cref="SoundOn"/> while muted.</summary>
    public Sprite MuteMark { get; }

    /// <summary>A gear.</summary>
    public Sprite Settings { get; }

    /// <summary>A film badge with a play sign: watch a rewarded video.</summary>
    public Sprite Video { get; }

    public Sprite Star { get; }

    /// <summary>A fat arrow pointing down at what to press.</summary>
    public Sprite Arrow { get; }

    /// <summary>A pointing hand tapping the screen: tap to start.</summary>
    public Sprite TapHand { get; }

    public Sprite Trophy { get; }

    /// <summary>The spiked crown of a boss bout.</summary>
    public Sprite BossCrown { get; }

    /// <summary>The boss and defeat mark.</summary>
    public Sprite Skull { get; }

    /// <summary>A tick.</summary>
    public Sprite Check { get; }

    /// <summary>A glowing ring that pulses over what a tutorial hint points at.</summary>
    public Sprite Hint { get; }

    /// <summary>The hint ring at the swell of its pulse.</summary>
    public Sprite HintLit { get; }

    /// <summary>Every sprite above, in the order listed.</summary>
    public IReadOnlyList<Sprite> All { get; }

    private static Sprite Later(string name, Func<Sprite> draw) => new(name, IconStyle.Size, IconStyle.Size, () => draw().Pixels);
}
