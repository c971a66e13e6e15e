namespace Zorvane;

/// <summary>
/// The stored progress owned by the game manager: each property reads and writes the store at once. The getters
/// say the range of each value; outside it (an edited file) the value reads as its default.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The campaign's last level; winning it starts a new game.</summary>
    public const int LastLevel = 40;

    private RangedStore? ranged;

    public int LevelNo { get => Ranged.Int("GameLevel", 1, 1, LastLevel); set => Store.SetInt("GameLevel", value); }

    /// <summary>Every seventh level is a boss bout.</summary>
    public bool IsBossLevel => LevelNo % 7 == 0;
    public int Cash { get => Amount("GameCash", 100); set => Store.SetInt("GameCash", value); }
    public int CashIncrement { get => Amount("CashInc", 100); set => Store.SetInt("CashInc", value); }
    public int CashIncrement_levelFailed { get => Store.GetInt("_levelFailed", 70); set => Store.SetInt("_levelFailed", value); }
    public int aiHealh { get => Amount("aiHealh", 0); set => Store.SetInt("aiHealh", value); }
    public int SelectedPlayer { get => Index("SelectedPlayer", pController._playerMesh.Count); set => Store.SetInt("SelectedPlayer", value); }
    public int SelectedEnemy { get => Index("SelectedEnemy", aController._playerMesh.Count); set => Store.SetInt("SelectedEnemy", value); }
    public int SelectedEnemyBoss { get => Index("SelectedEnemyBoss", aController.boss_ch.Count); set => Store.SetInt("SelectedEnemyBoss", value); }
    public int EnvValue { get => Index("Env", env_Obj.Count); set => Store.SetInt("Env", value); }
    public bool IsMute { get => Store.GetInt("Mute", 0) != 0; set => Store.SetInt("Mute", value ? 1 : 0); }
    public int HealthVlaue { get => Amount("Health", 0); set => Store.SetInt("Health", value); }
    public int PowerValue { get => Amount("Power", 10); set => Store.SetInt("Power", value); }
    public int PowerPriceValue { get => Amount("PowerPrice", 500); set => Store.SetInt("PowerPrice", value); }
    public int HealthPriceValue { get => Amount("HealthPrice", 500); set => Store.SetInt("HealthPrice", value); }
    public int PowerIncreaseValue { get => Amount("PowerIncreaseValue", 5); set => Store.SetInt("PowerIncreaseValue", value); }
    public int HealthIncreaseValue { get => Amount("HealthIncreaseValue", 25); set => Store.SetInt("HealthIncreaseValue", value); }
    public int aiPower { get => Amount("aiPower", 18); set => Store.SetInt("aiPower", value); }

    /// <summary>A card scroll is pending; with every style already won there is nothing left for one to give.</summary>
    public bool isChoosed { get => Ranged.Flag("IsChoosed", StyleLeftToWin()); set => Store.SetInt("IsChoosed", value ? 1 : 0); }

    private RangedStore Ranged => ranged ??= new RangedStore(Engine);

    /// <summary>Coins, health, power, prices and gains: never below zero; their sums saturate rather than wrap.</summary>
    private int Amount(string key, int defaultValue) => Ranged.Int(key, defaultValue, 0, int.MaxValue);

    /// <summary>A position in a list of <paramref name="count"/> models or arenas; the first when out of range.</summary>
    private int Index(string key, int count) => Ranged.Int(key, 0, 0, count - 1);

    private bool StyleLeftToWin()
    {
        foreach (var style in attackingStyles)
            if (!style.getiSelected())
                return true;
        return false;
    }
}
