/*
 * Init ends by awaiting StartOnboarding, which picks the hints by the stored level. Level 1 goes
 * on to a collecting task, which starts at the first push of the joystick and ends in
 * OnTutorialComplete. The other hints stay until Update sees the joystick pushed during play and
 * calls HideHintsOnMove.
 */
namespace Orbisk;

// The hints of the first levels.
public sealed partial class HoleController
{
    public const string TutorialFood = "fastfood_fastfood29";
    public const int TutorialAmount = 10;
    private const int FirstBombLevel = 12;

    private readonly HoleOnboarding holeOnboarding;

    private static HoleLevelUI holeLevelUI => HoleLevelUI.Instance;

    /// <summary>
    /// Runs on every steered frame of play, not just the first, so the hide calls must bear
    /// repeating.
    /// </summary>
    private static void HideHintsOnMove()
    {
        holeLevelUI.HideStartMove();
        holeLevelUI.HideOnBoardLv2();
        holeLevelUI.HideOnBoardLevelBomb();
    }

    private async Step StartOnboarding()
    {
        int level = DBController.Instance.LEVEL;
        holeOnboarding.Active = false;
        holeLevelUI.ShowStartMove();
        if (level == 1)
        {
            Log.Info("tut level 1 begin");
            TrackingController.Instance.TrackingTutorial(true, "level_1");
            // Init awaits this method, so on level 1 it completes only after this delay.
            await Delay(4000);
            holeLevelUI.ShowMoveUI();
            // Not awaited, so Init does not wait for the player's first push.
            OnboardingCollectGoal();
        }
        else if (level == 2)
            holeLevelUI.ShowOnBoardLv2();
        else if (level == FirstBombLevel)
            holeLevelUI.ShowOnBoardLevelBomb();
    }

    private async Step OnboardingCollectGoal()
    {
        await WaitUntil(() => joyStick.Direction != Vector2.Zero);
        holeLevelUI.HideMoveUI();
        holeLevelUI.ShowCollect(TutorialFood);
        holeOnboarding.Init(TutorialFood, TutorialAmount, OnTutorialComplete);
    }

    private void OnTutorialComplete()
    {
        holeLevelUI.HideCollectUI();
        UiGamePlayController.Instance.ShowImageTutorial();
        holeOnboarding.Active = false;
        TrackingController.Instance.TrackingTutorial(false, "level_1");
        Log.Info("tut level 1 complete");
    }
}
