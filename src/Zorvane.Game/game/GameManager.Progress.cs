namespace Zorvane;

/// <summary>The stored progress owned by the game manager: each property reads and writes the store at once.</summary>
public sealed partial class GameManager
{
    public int LevelNo { get => Store.GetInt("GameLevel", 1); set => Store.SetInt("GameLevel", value); }
    public int Cash { get => Store.GetInt("GameCash", 100); set => Store.SetInt("GameCash", value); }
    public int CashIncrement { get => Store.GetInt("CashInc", 100); set => Store.SetInt("CashInc", value); }
    public int CashIncrement_levelFailed { get => Store.GetInt("_levelFailed", 70); set => Store.SetInt("_levelFailed", value); }
    public int aiHealh { get => Store.GetInt("aiHealh", 0); set => Store.SetInt("aiHealh", value); }
    public int SelectedPlayer { get => Store.GetInt("SelectedPlayer", 0); set => Store.SetInt("SelectedPlayer", value); }
    public int SelectedEnemy { get => Store.GetInt("SelectedEnemy", 0); set => Store.SetInt("SelectedEnemy", value); }
    public int SelectedEnemyBoss { get => Store.GetInt("SelectedEnemyBoss", 0); set => Store.SetInt("SelectedEnemyBoss", value); }
    public int EnvValue { get => Store.GetInt("Env", 0); set => Store.SetInt("Env", value); }
    public bool IsMute { get => Store.GetInt("Mute", 0) != 0; set => Store.SetInt("Mute", value ? 1 : 0); }
    public int HealthVlaue { get => Store.GetInt("Health", 0); set => Store.SetInt("Health", value); }
    public int PowerValue { get => Store.GetInt("Power", 10); set => Store.SetInt("Power", value); }
    public int PowerPriceValue { get => Store.GetInt("PowerPrice", 500); set => Store.SetInt("PowerPrice", value); }
    public int HealthPriceValue { get => Store.GetInt("HealthPrice", 500); set => Store.SetInt("HealthPrice", value); }
    public int PowerIncreaseValue { get => Store.GetInt("PowerIncreaseValue", 5); set => Store.SetInt("PowerIncreaseValue", value); }
    public int HealthIncreaseValue { get => Store.GetInt("HealthIncreaseValue", 25); set => Store.SetInt("HealthIncreaseValue", value); }
    public int aiPower { get => Store.GetInt("aiPower", 18); set => Store.SetInt("aiPower", value); }
    public bool isChoosed { get => Store.GetInt("IsChoosed", 0) != 0; set => Store.SetInt("IsChoosed", value ? 1 : 0); }
}
