/*
 * Takes a level from play to its end popups. OnWinGame records the win and shows the rewards.
 * OnFailGame shows the reason and then offers a revive; declining it leads to OnLoseGame, while
 * OnRevive returns to play. These sequences wait between steps, so each changes the game state
 * before its first wait, and the checks on that state or on isFailing turn repeated calls away.
 */
using Orbisk.GamePlay.Event;
using Orbisk.Gameplay.Lego;
using Orbisk.UserProfile;
using Orbisk.Vask.Ad;

namespace Orbisk;

// The three ends of a level: the win, the fail that offers a revive, and the final loss.
public sealed partial class GameplayController
{
    private const int LongestWinStreak = 4;
    private const int LastTutorialLevel = 3;
    private const int FirstToyLevel = 3;

    /// <summary>How many revives this level has offered.</summary>
    private int reviveNumber;

    /// <summary>From the start of a fail until the revive.</summary>
    private bool isFailing;

    private static Gameplay.UI.PopupController Popups => Gameplay.UI.PopupController.Instance;
    private static JungleChasingController Race => JungleChasingController.Instance;

    public async Step OnWinGame()
    {
        // Nothing is awaited between this check and the change to Win, so a second call finds the
        // state changed and stops.
        if (GameState != GameState.Play)
            return;
        HideBanner();
        if (levelController.CurrLevel == LastTutorialLevel)
        {
            IngameData.STEP_TUTORIAL = LastTutorialLevel;
            Tracking.TrackingTutorial(TutorialStep.completed);
        }
        ChangeState(GameState.Win);
        // The models of the next level are requested now, so that the work falls in the win
        // celebration.
        GameMapLoader.MakeModelsAhead(levelController.CurrLevel + 1);
        holeController.StartVFXWin();
        await Delay(2000);
        AudioController.Play(SoundName.LevelComplete);
        // The streak stops growing at its limit: 3 becomes 4, and 4 stays 4.
        Save.WIN_STREAK = Math.Clamp(Save.WIN_STREAK + 1, 0, LongestWinStreak);
        int stars = IngameData.TRACKING_STAR = GetStarAmount();
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        profile.AddUserStat(UserStatType.CollectStar, stars);
        // OnFailGame stores the level here too, so a win after a fail, even one continued by a
        // revive, does not count as a first-try win.
        if (Save.LEVEL != Save.LAST_ENEDED_LEVEL)
        {
            Save.LAST_ENEDED_LEVEL = Save.LEVEL;
            profile.AddUserStat(UserStatType.OneStTryWin, 1);
        }
        Tracking.TrackingEndGamePlay(LevelStatus.Win, levelController.GetPercentEanedFood());
        if (Race.IsInEventTime())
            Race.NextFloor();
        var win = WinRecord(stars);
        // Levels 1 and 2, and players with every toy unlocked, go straight to the win popup.
        // Otherwise the collection popup comes first and carries the same win data along.
        if (levelController.CurrLevel < FirstToyLevel || LegoController.Instance.IsAllLegosUnlocked())
            Popups.ShowPopup(Gameplay.UI.PopupType.Win, win);
        else if (
            Popups.ShowPopup(
                Gameplay.UI.PopupType.PopupCollection,
                new PopupCollectionData { PopupWinData = win, NumLegoPiecesCollected = LegoAmount }
            )
            is PopupCollection collection
        )
            collection.AddActionPopupWin(OnNextLevel, () => { });
    }

    /// <summary>One fail runs at a time: a call during another does nothing.</summary>
    public async Step OnFailGame(bool isLoseByTime)
    {
        if (isFailing)
            return;
        // OnRevive clears this. After a final loss it stays set, and the next try has a fresh
        // controller.
        isFailing = true;
        Log.Info("Fail Game");
        Tracking.TrackingEndGamePlay(LevelStatus.Lose, levelController.GetPercentEanedFood());
        ChangeState(GameState.Fail);
        await Delay(1000);
        HideBanner();
        AudioController.Play(SoundName.LevelOutOfTime);
        var reason = Popups.ShowPopup(
            Gameplay.UI.PopupType.ReasonFail,
            new ReasonFailData { IsLoseByBoom = !isLoseByTime, IsLoseByTime = isLoseByTime }
        );
        // The reason stays up for a second, then makes way for the revive offer.
        await Delay(1000);
        reason?.ClosePopup();
        Save.LAST_ENEDED_LEVEL = Save.LEVEL;
        AudioController.Play(SoundName.LevelRevivePopup);
        // The old count picks the price, and the last price repeats. With three prices, the offers
        // use entries 0, 1, 2, 2 and so on. The count rises with each offer, whether or not it is
        // accepted.
        int price = GameConfig.REVIVE_PRICES[Math.Min(reviveNumber++, GameConfig.REVIVE_PRICES.Count - 1)];
        var offer = new ReviverData
        {
            TimeRevive = GameConfig.REVIVE_TIME,
            CoinValueRevive = price,
            CoinValueWatchAd = GameConfig.WATCH_ADS_COIN,
        };
        // The popup is fetched without being shown, because its figures and its close action have
        // to be in place before it appears.
        if (Popups.GetPopup(Gameplay.UI.PopupType.Reviver) is not PopupReviver popup)
            return;
        popup.SetUpBeforShow(WithLosses(offer));
        popup.AddListenerToBtnESC(() =>
        {
            Log.Info("Lose game");
            OnLoseGame();
        });
        popup.ShowPopup();
    }

    public Step OnLoseGame()
    {
        // The state becomes Lose just below, so pressing close twice cannot fail the race floor or
        // show the popup twice.
        if (GameState != GameState.Fail)
            return Step.Done;
        ChangeState(GameState.Lose);
        HideBanner();
        AudioController.Play(SoundName.LevelLose);
        FailRaceFloor();
        ShowLosePopup();
        Save.WIN_STREAK = 0;
        IngameData.BOOSTER_SELECTED.Clear();
        return Step.Done;
    }

    /// <summary>Fills in what giving the level up now would cost.</summary>
    public T WithLosses<T>(T data)
        where T : LevelLosses
    {
        (data.coinLost, data.heartLost, data.startLost) = (GetCoinReward(), 1, GetStarAmount());
        // Without map data the count of toy pieces is 0. The coins and stars above are what a win
        // at this moment would bring.
        data.legoPieceLost = GameMapLoader.Instance.MapData?.legos.Count ?? 0;
        return data;
    }

    /// <summary>The kinds of the level before, this level and the three after it.</summary>
    public ELevelType[] GetLevelStrip()
    {
        int level = levelController.CurrLevel;
        // Level 1 has none before it, so the lookup starts at 1 instead of 0. For level 5 it
        // starts at 4.
        return LevelStrip(level, GameMapAsset.Shipped.GetStreakLevel(Math.Max(1, level - 1)));
    }

    /// <summary>
    /// Runs, on any thread, the queries over the kinds of levels that the first win would otherwise compile in its
    /// frame. Nothing of the game's state is read.
    /// </summary>
    public static void Prepare()
    {
        // Blank mappings are enough, as the results are thrown away. Levels 1 and 2 are both tried
        // because they take different branches of LevelStrip.
        List<GameMapLevelMapping> streak = [new(), new(), new(), new(), new()];
        LevelStrip(1, streak);
        LevelStrip(2, streak);
    }

    /// <param name="streak">The levels from the one before <paramref name="level"/>, or from the first.</param>
    private static ELevelType[] LevelStrip(int level, List<GameMapLevelMapping> streak)
    {
        var kinds = streak.Select(mapping => mapping.levelType);
        // On level 1 the streak starts with the level itself. A Normal is put in front and the
        // last entry dropped, so levels 1 to 5 become Normal, 1, 2, 3, 4 and this level stays
        // second in the strip.
        return level == 1 ? [ELevelType.Normal, .. kinds.SkipLast(1)] : [.. kinds];
    }

    /// <summary>
    /// Gathers what the win popup shows. Time left is cut to whole seconds, so 12.9 becomes 12.
    /// </summary>
    private PopupWinData WinRecord(int stars)
    {
        const int factor = GameConfig.WIN_GAME_AD_REWARD;
        // These amounts already include the double-reward booster, and the ad factor multiplies
        // them again: 10 coins doubled to 20 become 20 times the factor.
        var (coins, exp, spins) = (GetCoinReward(), GetEXPReward(), GetBatteryReward());
        return new()
        {
            coinCollectContinue = coins,
            coinCollectWatchAds = coins * factor,
            expCollectContinue = exp,
            expCollectWatchAds = exp * factor,
            batteryCollectContinue = spins,
            batteryCollectWatchAds = spins * factor,
            numStars = stars,
            levelUser = levelController.CurrLevel - 1,
            secondRemaining = (int)Goals.Timer,
            numFlowerGarden = EventAmount,
            isPowerUpX2Active = IsPowerUpDoubleReward,
            levelTypes = GetLevelStrip(),
        };
    }

    private void ShowLosePopup()
    {
        // One entry per goal, with what is still to be collected. An item without an asset gets no
        // icon.
        var goals = Goals.DicGoals.Select(goal => new GoalPopupLoseData
        {
            goalRemaning = goal.Value,
            spriteGoal = GameMapAsset.Shipped.GetItemAsset(goal.Key)?.icon,
        });
        // The query runs at ToArray, which fixes the remaining amounts as they are at the loss.
        if (Popups.ShowPopup(Gameplay.UI.PopupType.Fail, goals.ToArray()) is not PopupLose popup)
            return;
        popup.AddListenerToBtnRetry(OnRestartScene);
        popup.AddListenerToBtnESC(() =>
        {
            Log.Info("Back to home");
            sceneController.ChangeScene(SceneType.MainMenu);
        });
    }

    /// <summary>
    /// Called on a final loss and on leaving a running level. Abandon refuses a level that is
    /// failing or lost, so one try does not fail the floor by both ways. Outside the event it does
    /// nothing.
    /// </summary>
    private static void FailRaceFloor()
    {
        if (Race.IsInEventTime())
            Race.FailFloor();
    }

    private static void HideBanner()
    {
        Log.Info("Hide Banner");
        ApplovinMaxController.Instance.HideBanner();
    }
}
