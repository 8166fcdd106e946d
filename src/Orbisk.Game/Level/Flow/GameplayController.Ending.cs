using Orbisk.UserProfile;
using Orbisk.Vask.Ad;

namespace Orbisk;

// The three ends of a level: the win, the fail that offers a revive, and the final loss.
public sealed partial class GameplayController
{
    private const int LongestWinStreak = 4;
    private const int LastTutorialLevel = 3;

    /// <summary>How many revives this level has offered.</summary>
    private int reviveNumber;

    /// <summary>From the start of a fail until the revive.</summary>
    private bool isFailing;

    public async Step OnWinGame()
    {
        if (GameState != GameState.Play)
            return;
        HideBanner();
        if (levelController.CurrLevel == LastTutorialLevel)
        {
            IngameData.STEP_TUTORIAL = LastTutorialLevel;
            Tracking.TrackingTutorial(TutorialStep.completed);
        }
        ChangeState(GameState.Win);
        holeController.StartVFXWin();
        await Delay(2000);
        AudioController.Play(SoundName.LevelComplete);
        Save.WIN_STREAK = Math.Clamp(Save.WIN_STREAK + 1, 0, LongestWinStreak);
        int stars = IngameData.TRACKING_STAR = GetStarAmount();
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        profile.AddUserStat(UserStatType.CollectStar, stars);
        if (Save.LEVEL != Save.LAST_ENEDED_LEVEL)
        {
            Save.LAST_ENEDED_LEVEL = Save.LEVEL;
            profile.AddUserStat(UserStatType.OneStTryWin, 1);
        }
        Tracking.TrackingEndGamePlay(LevelStatus.Win, levelController.GetPercentEanedFood());
    }

    /// <summary>One fail runs at a time: a call during another does nothing.</summary>
    public async Step OnFailGame(bool isLoseByTime)
    {
        if (isFailing)
            return;
        isFailing = true;
        Log.Info("Fail Game");
        Tracking.TrackingEndGamePlay(LevelStatus.Lose, levelController.GetPercentEanedFood());
        ChangeState(GameState.Fail);
        await Delay(1000);
        HideBanner();
        AudioController.Play(SoundName.LevelOutOfTime);
        await Delay(1000);
        Save.LAST_ENEDED_LEVEL = Save.LEVEL;
        AudioController.Play(SoundName.LevelRevivePopup);
        int price = GameConfig.REVIVE_PRICES[Math.Min(reviveNumber++, GameConfig.REVIVE_PRICES.Count - 1)];
    }

    public Step OnLoseGame()
    {
        if (GameState != GameState.Fail)
            return Step.Done;
        ChangeState(GameState.Lose);
        HideBanner();
        AudioController.Play(SoundName.LevelLose);
        Save.WIN_STREAK = 0;
        IngameData.BOOSTER_SELECTED.Clear();
        return Step.Done;
    }

    /// <summary>The kinds of the level before, this level and the three after it.</summary>
    public ELevelType[] GetLevelStrip()
    {
        int level = levelController.CurrLevel;
        var kinds = GameMapAsset.Shipped.GetStreakLevel(Math.Max(1, level - 1)).Select(mapping => mapping.levelType);
        return level == 1 ? [ELevelType.Normal, .. kinds.SkipLast(1)] : [.. kinds];
    }

    private static void HideBanner()
    {
        Log.Info("Hide Banner");
        ApplovinMaxController.Instance.HideBanner();
    }
}
