namespace Orbisk;

// The hints of the first levels.
public sealed partial class HoleController
{
    public const string TutorialFood = "fastfood_fastfood29";
    public const int TutorialAmount = 10;

    private readonly HoleOnboarding holeOnboarding;

    private async Step StartOnboarding()
    {
        if (DBController.Instance.LEVEL != 1)
            return;
        Log.Info("tut level 1 begin");
        TrackingController.Instance.TrackingTutorial(true, "level_1");
        await Delay(4000);
        OnboardingCollectGoal();
    }

    private async Step OnboardingCollectGoal()
    {
        await WaitUntil(() => joyStick.Direction != Vector2.Zero);
        holeOnboarding.Init(TutorialFood, TutorialAmount, OnTutorialComplete);
    }

    private void OnTutorialComplete()
    {
        TrackingController.Instance.TrackingTutorial(false, "level_1");
        Log.Info("tut level 1 complete");
    }
}
