using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>The win and lose screens: payouts with their coin flights, the revive countdown, and the next level.</summary>
public sealed partial class UIManager
{
    public void GameEndUi(bool isYouWon)
    {
        var game = Game;
        if (isYouWon)
        {
            if (game.LevelNo >= 3)
                game.aiPower = Saturating.Add(game.aiPower, 18);
            game.aiHealh = Saturating.Add(game.aiHealh, 25);
            game.isGamePlaying = false;
            lvlno_gameEnd.Text = "LEVEL " + NumberText.Of(game.LevelNo);
            coinstxt_gameEnd.Text = NumberText.Of(game.Cash);
            levelSlider.Value = game.LevelNo % 7;
            EndPanel.Toggle();
            StartSequence(_EndLevel());
            return;
        }
        if (AdsController.Instance!.ReviveCount)
        {
            levelFailedSlider.Owner.SetActive(false);
            rewardedBtn.SetActive(false);
        }
        cashtxt_lvlFailed.Text = NumberText.Of(game.Cash);
        game.isGamePlaying = false;
        LevelFailedPanel.Toggle();
        StartSequence(_levelFailed());
    }

    public void RewardedCash() => StartSequence(_rewardedcash());

    public void EarnCoins() => StartSequence(_earnCoins());

    public void GameFailedRewarded_()
    {
        var ads = AdsController.Instance!;
        // Offline or with no video ready nothing would ever pay: the countdown goes on and the retry still comes.
        if (!ads.CanShowRewardedVideo)
            return;
        isTimerStart = false;
        isReviveAsked = true;
        // One revive a defeat: a second video paid while the panel closes would revive a fighter already up.
        rewardedBtn.GetComponent<Button>()!.Interactable = false;
        ads.ShowRewardedAd(RewardedType.LEVELFAILED);
        StartSequence(_reviveVideo());
    }

    public void LevelFailedPanelShow() => LevelFailedPanel.Toggle();

    /// <summary>The revive countdown: when it runs out the level starts again.</summary>
    private void Timer()
    {
        if (!isTimerStart)
            return;
        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.DeltaTime;
            levelFailedSlider.Value = timeRemaining;
            return;
        }
        Print("Time has run out!");
        timeRemaining = 0f;
        levelFailedSlider.Value = 0f;
        isTimerStart = false;
        // The level restarts in a moment; a revive bought now would be reloaded away under the player.
        rewardedBtn.GetComponent<Button>()!.Interactable = false;
        StartSequence(_levelrestart());
    }

    private IEnumerator<Wait> _EndLevel()
    {
        var game = Game;
        var bosses = game.aController.boss_ch;
        if (game.SelectedEnemyBoss >= 0 && game.SelectedEnemyBoss < bosses.Count)
            _bossimg.Sprite = game.getIcon(bosses[game.SelectedEnemyBoss].Name);
        yield return Wait.For(1.5f);
        int value = game.CashIncrement;
        saveScore = value;
        game.CashIncrement = Saturating.Add(value, 75);
        var flight = CoinFlight(CoinsAnimation, coinsanimationtxt, value);
        while (flight.MoveNext())
            yield return flight.Current;
        coinstxt_gameEnd.Text = NumberText.Of(game.Cash);
        AdsController.Instance!.ShowInterstitialAd();
        CoinsShow(game.Cash);
        int level = game.LevelNo;
        if (level % 4 != 0)
        {
            if (level % 7 != 0)
                game.SelectedEnemy = Next(game.SelectedEnemy, game.aController._playerMesh.Count);
            else
                game.SelectedEnemyBoss = Next(game.SelectedEnemyBoss, bosses.Count);
            yield return Wait.For(0.5f);
            No_thanks.SetActive(true);
            RewardedCoins.SetActive(true);
        }
        else
        {
            game.SelectedEnemy = Next(game.SelectedEnemy, game.aController._playerMesh.Count);
            int won = game.GetIndex();
            yield return Wait.For(0.5f);
            if (won == game.attackingStyles.Length)
            {
                No_thanks.SetActive(true);
                RewardedCoins.SetActive(true);
            }
            else
            {
                styleScrollPanel.Toggle();
            }
        }
        // The next level is kept aside: read back, a level past the last would read as the first.
        int next = game.LevelNo + 1;
        game.LevelNo = next;
        if (next > GameManager.LastLevel)
            Engine.Store.DeleteAll();
    }

    private IEnumerator<Wait> _rewardedcash()
    {
        RewardedCoins.SetActive(false);
        No_thanks.SetActive(false);
        Continue.Owner.SetActive(true);
        yield return Wait.For(0.2f);
        var flight = CoinFlight(CoinsAnimation, coinsanimationtxt, Saturating.Add(saveScore, saveScore));
        while (flight.MoveNext())
            yield return flight.Current;
        coinstxt_gameEnd.Text = NumberText.Of(Game.Cash);
        CoinsShow(Game.Cash);
    }

    private IEnumerator<Wait> _levelFailed()
    {
        timeRemaining = 8f;
        levelFailedSlider.MaxValue = 8f;
        levelFailedSlider.Value = 8f;
        yield return Wait.For(1f);
        var flight = CoinFlight(cashanim_lvlFailed, levelFailed_animtxt, 100);
        while (flight.MoveNext())
            yield return flight.Current;
        cashtxt_lvlFailed.Text = NumberText.Of(Game.Cash);
        var ads = AdsController.Instance!;
        ads.ShowInterstitialAd();
        CoinsShow(Game.Cash);
        if (!ads.ReviveCount)
        {
            rewardedBtn.GetComponent<Button>()!.Interactable = true;
            yield return Wait.For(0.15f);
            // A revive asked for in these 0.15 s holds: the countdown must not start under it.
            if (!isReviveAsked)
                isTimerStart = true;
            ads.ReviveCount = true;
            yield break;
        }
        isTimerStart = true;
        Engine.ReloadScene(Scene.Name);
    }

    /// <summary>The game stands still while the video plays, so this resumes on the first frame after it closed.</summary>
    private IEnumerator<Wait> _reviveVideo()
    {
        yield return Wait.Frame;
        if (AdsController.Instance!.LastRewardedPaid)
            yield break;
        // Skipped: no revive, so the countdown goes on from where it stood and the offer stands.
        isReviveAsked = false;
        isTimerStart = true;
        rewardedBtn.GetComponent<Button>()!.Interactable = true;
    }

    private IEnumerator<Wait> _levelrestart()
    {
        yield return Wait.For(0.1f);
        Game.GameScene();
    }

    private IEnumerator<Wait> _earnCoins()
    {
        UpgradePanel.Toggle();
        yield return Wait.For(0.01f);
        coinsAnim.SetTrigger("ScaleUp");
        var game = Game;
        int start = game.Cash;
        for (int i = 0; i < 100; i += 4)
        {
            CoinsShow(Saturating.Add(start, i));
            yield return Wait.For(0.01f);
        }
        game.Cash = Saturating.Add(game.Cash, 100);
        CoinsShow(game.Cash);
        game.CheckHealthUpgrade();
        game.CheckPowerUpgrade();
    }

    /// <summary>Plays the next coin-flight state and pays <paramref name="value"/> once the flight has landed.</summary>
    private IEnumerator<Wait> CoinFlight(AnimationMachine machine, Label label, int value)
    {
        label.Text = NumberText.Plus(NumberText.Of(value));
        machine.Play("CoinAnimation" + NumberText.Of(AnimIndex));
        AnimIndex += 1;
        while (Fraction(machine.NormalizedTime) < 0.95f)
            yield return Wait.Frame;
        SoundController.Instance!.CoinsSoundEffect();
        Game.Cash = Saturating.Add(Game.Cash, value);
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static int Next(int current, int count)
    {
        int next = current + 1;
        return next >= count ? 0 : next;
    }
}
