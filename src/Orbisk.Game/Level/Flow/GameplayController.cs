/*
 * Drives a level from loading to play and out again. Start launches OnGameStart, which loads the
 * level, applies the chosen boosters and lets play begin. The state starts at Pause, moves to Play
 * and ends in Win or Fail, and a fail leads back to Play by a revive or on to Lose. Popups can
 * hold play back, so this class enters Play through PlayUnlessCovered, which looks at their count.
 */
using Orbisk.MainMenuBar;

namespace Orbisk;

/// <summary>The spine of a level: its state, its start and the ways out of it. Every try has a fresh one.</summary>
public sealed partial class GameplayController : Node, ISingleton
{
    private const int BoosterSeconds = 30;
    private const int BoosterHoleLevels = 2;

    /// <summary>Toy pieces swallowed in this level.</summary>
    public int LegoAmount;

    /// <summary>Battle-pass keys swallowed in this level.</summary>
    public int EventAmount;
    /// <summary>
    /// Set by the booster and read by RewardFactor, so it affects each reward computed afterwards.
    /// </summary>
    public bool IsPowerUpDoubleReward;

    private LevelController levelController = null!;
    private HoleController holeController = null!;
    private SceneController sceneController = null!;
    private int pausingPopups;
    /// <summary>
    /// Tells a pause made by popups from the one before the level starts, which closing a popup
    /// must not end.
    /// </summary>
    private bool isPausedByPopups;

    public GameState GameState { get; private set; } = GameState.Pause;

    /// <summary>In play or paused. A level that is won, failing or lost can no longer be left.</summary>
    public bool IsRunning => GameState is GameState.Play or GameState.Pause;

    private static DBController Save => DBController.Instance;
    private static TrackingController Tracking => TrackingController.Instance;
    private static GoalController Goals => GoalController.Instance;
    private static UiGamePlayController Hud => UiGamePlayController.Instance;

    public void ChangeState(GameState state)
    {
        // The event carries no state, so the new one has to be stored before listeners are told.
        GameState = state;
        EventDispatcher.Push(EventId.ChageStateGamePlay);
    }

    /// <summary>
    /// Keeps the level from playing until the popup stops being active. Only a level in play is paused, and only such
    /// a pause is ended, once the last of these popups has gone.
    /// </summary>
    public void PauseWhileActive(Node popup)
    {
        // Counted in every state, so a popup opened during loading still holds play back when
        // OnGameStart finishes.
        pausingPopups++;
        if (GameState == GameState.Play)
            PlayUnlessCovered();
        popup.UntilDisabled(() =>
        {
            // With popups A and B open, closing A leaves a count of 1 and the pause stays; closing
            // B brings it to 0 and play resumes. A level that has since failed is left alone, as
            // is one whose scene is no longer active.
            if (--pausingPopups == 0 && isPausedByPopups && GameState == GameState.Pause && Scene!.Active)
                PlayUnlessCovered();
        });
    }

    public async Step OnGameStart()
    {
        Log.Info("start game");
        Tracking.StartSessionGamePlay();
        Tracking.TrackingLoadingStart();
        // Spawning is started but not awaited yet, so a load problem can send the player home
        // before an attempt is counted or a life taken.
        var spawned = levelController.Init();
        if (GameMapLoader.Instance.LoadProblem is { } problem)
        {
            ToastMessage.Instance.ShowToast(problem);
            sceneController.ChangeScene(SceneType.MainMenu);
            return;
        }
        Save.ATTEMPT++;
        await Step.WhenAll(spawned, holeController.Init(), Goals.Init());
        ChestStartController.Instance.InitChestStart();
        Inject<UIController>().InitMainMenuUI();
        Tracking.TrackingLoadingSuccess();
        // Boosters are applied before play begins, while the state is still Pause.
        await UseSelectedBoosters();
        if (!Hud.IsShowBoosterTutorial())
            PlayUnlessCovered();
        else
        {
            await Delay(1000);
            // If the tutorial really appears, play starts when it is hidden. If not, play starts
            // at once, or the level would stay paused.
            if (Hud.CheckShowBoosterTutorial())
                UITutorialController.Instance.OnHideTutorial += PlayUnlessCovered;
            else
                PlayUnlessCovered();
        }
        holeController.StartInput();
        // A try costs its life at the start, so winning or losing takes none here. Infinite life
        // skips the charge.
        if (LifeController.Instance.GetInfiniteLifeRemaining() <= 0)
            LifeController.Instance.MinusLife(1);
    }

    /// <summary>
    /// Adds the seconds, then clears isFailing so that the level can fail again. Play resumes now,
    /// or once the last pausing popup has closed.
    /// </summary>
    public void OnRevive(int second)
    {
        Goals.Timer += second;
        isFailing = false;
        PlayUnlessCovered();
        Log.Info("Reshow banner");
        AdsController.Instance.ShowBanner();
    }

    public void OnRestartScene() => sceneController.ChangeScene(SceneType.GamePlay);

    /// <summary>Call it after raising the stored level.</summary>
    public void OnNextLevel() =>
        sceneController.ChangeScene(
            Save.LEVEL < GameConfig.LEVEL_BACK_TO_HOME ? SceneType.GamePlay : SceneType.MainMenu
        );

    public Step QuitGame() => Abandon(SceneType.MainMenu);

    public Step RetryGame() => Abandon(SceneType.GamePlay);

    public void TestFailByTime() => OnFailGame(isLoseByTime: true);

    public void TestFailByBomb() => OnFailGame(isLoseByTime: false);

    /// <summary>
    /// OnGameStart uses these three, so they must be filled before Start runs.
    /// </summary>
    protected override void CustomAwake() =>
        (levelController, holeController, sceneController) = (
            Inject<LevelController>(),
            Inject<HoleController>(),
            Inject<SceneController>()
        );

    protected override void Start()
    {
        // Not awaited: the ads and the HUD are set up without waiting for the level to finish
        // loading.
        OnGameStart();
        AdsController.Instance.StartAdByLevel();
        Hud.Init();
    }

    /// <summary>
    /// The flag is renewed on each call, so it is true just when popups caused the pause.
    /// </summary>
    private void PlayUnlessCovered()
    {
        isPausedByPopups = pausingPopups > 0;
        ChangeState(isPausedByPopups ? GameState.Pause : GameState.Play);
    }

    private async Step UseSelectedBoosters()
    {
        if (IngameData.BOOSTER_SELECTED.Count == 0)
            return;
        await Delay(1000);
        foreach (var booster in IngameData.BOOSTER_SELECTED)
        {
            Log.Info($"{booster}");
            UseBooster(booster);
            Tracking.TrackingPowerUp(booster);
        }
        // Cleared after the loop, since changing a list while it is being walked throws. Emptying
        // it also keeps these boosters from being used again on the next try.
        IngameData.BOOSTER_SELECTED.Clear();
    }

    private void UseBooster(BoosterType booster)
    {
        // A type without a case has no effect here, though the caller still tracks it.
        switch (booster)
        {
            case BoosterType.BoosterTime:
                holeController.StartVFXPowerStart();
                Goals.ClockBonus(BoosterSeconds);
                AudioController.Play(SoundName.PowerTimeActive);
                break;
            case BoosterType.BoosterDoubleReward:
                holeController.StartVFXPowerStart();
                Hud.ShowActivePowerUpX2();
                IsPowerUpDoubleReward = true;
                AudioController.Play(SoundName.PowerDoubleRewardActive);
                break;
            case BoosterType.BoosterBuffSize:
                holeController.StartVFXPowerStart();
                holeController.UpSize(BoosterHoleLevels);
                AudioController.Play(SoundName.PowerBuffSizeActive);
                break;
        }
    }

    private Step Abandon(SceneType destination)
    {
        // Leaving is refused once the level is won, failing or lost, because those endings have
        // their own ways out. Leaving a running level also fails the race floor.
        if (!IsRunning)
            return Step.Done;
        FailRaceFloor();
        sceneController.ChangeScene(destination);
        return Step.Done;
    }
}
