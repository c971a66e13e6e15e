using System.Collections.Frozen;

namespace Zorvane.Soak;

/// <summary>
/// How often each operation is drawn. Attacks and the controls that start, claim and continue come up often so
/// a campaign moves on; the roster, settings and advert offers come up rarely, as a player strays there now and then.
/// An operation not named here is drawn at the default weight, so a new control is pressed too.
/// </summary>
internal static class PressWeights
{
    public const double Default = 1;

    private static readonly FrozenDictionary<string, double> ByOperation = new Dictionary<string, double>(StringComparer.Ordinal)
    {
        ["ActionBtn1"] = 10,
        ["ActionBtn2"] = 10,
        ["ActionBtn3"] = 10,
        ["ActionBtn4"] = 10,
        ["GameStart"] = 6,
        ["StyleSelecyion"] = 1,
        ["Claim"] = 5,
        ["GameScene"] = 5,
        ["CloseAdvert"] = 5,
        ["SkipAdvert"] = 1,
        ["RewardedCoins"] = 2,
        ["LevelFailedRewarded"] = 2,
        ["HealthUpgrade"] = 2,
        ["PowerUpgrade"] = 2,
        ["CloseCoinOffer"] = 2,
        ["CloseWarning"] = 2,
        ["CharacterSelectionPanelBtn"] = 0.2,
        ["CharacterSelection"] = 0.1,
        ["BuyBtn"] = 0.2,
        ["RewardedCharacterBuyBtn"] = 0.1,
        ["selection"] = 0.2,
        ["Setting"] = 0.2,
        ["MuteSound"] = 0.1,
        ["RemoveAdsPanelShow"] = 0.2,
        ["InterstitialtimerByrewarded"] = 0.1,
        ["OpenCoinOffer"] = 0.2,
        ["UpgradesByRewarded"] = 0.2,
        // A player pauses now and then and soon resumes; a soak never quits.
        ["Pause"] = 0.2,
        ["Resume"] = 10,
        ["ShowControls"] = 0.2,
        ["BackToChoices"] = 5,
        ["Quit"] = 0,
        ["QuitConfirmed"] = 0,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The weight of one binding; the default style (argument -1) starts a bout, so it is drawn as often as the start control.</summary>
    public static double Of(string operation, int? argument) =>
        operation == "StyleSelecyion" && argument == -1 ? 6 : ByOperation.GetValueOrDefault(operation, Default);
}
