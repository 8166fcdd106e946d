/*
 * Runs the loading screen: Start launches the bar's fill without awaiting it, so the icon
 * animations, the session tracking and the model preparation begin while the bar is still filling.
 * About 2.1 seconds later, after a 0.1 s pause and a 2 s fill, the saved level decides which scene
 * opens.
 */
using Orbisk.Vask.Ad;

namespace Orbisk.Gameplay.UI;

/// <summary>The first screen. It fills its bar, then opens the level for a new player and the home screen for others.</summary>
public sealed partial class LoadingGame : Widget
{
    private SceneController sceneController => Inject<SceneController>();

    public void AnimationLoading()
    {
        foreach (var image in fx)
        {
            // Drawn per icon, so that the icons drift out of step with one another.
            var (rise, seconds, delay, turn) = (
                Rng.Range(10f, 20),
                Rng.Range(1, 1.5f),
                Rng.Range(0, 0.5f),
                Rng.Range(15f, 30)
            );
            image.MoveYTo(image.Y + rise, seconds, Ease.InOutSine).Delayed(delay).Yoyo();
            image.RotateBy(turn, 2 * seconds, Ease.InOutSine).Delayed(delay).Yoyo();
        }
        bear.ScaleTo(1.2f, 0.5f, Ease.OutBack).Delayed(0.1f).Yoyo();
    }

    protected override void Start()
    {
        Runtime.Current.TargetFrameRate = 60;
        FillBarAndLeave();
        AnimationLoading();
        ApplovinMaxController.Instance.HideBanner();
        TrackingController.Instance.TrackingStartSession();
        GameMapLoader.MakeModelsAhead(DBController.Instance.LEVEL);
    }

    private async Step FillBarAndLeave()
    {
        imageFill.FillAmount = 0;
        await Delay(100);
        await imageFill.FillTo(1, 2, Ease.Linear);
        // LEVEL is read only now, when the bar is full; a level equal to LEVEL_BACK_TO_HOME
        // already goes to the home screen.
        bool isNewPlayer = DBController.Instance.LEVEL < GameConfig.LEVEL_BACK_TO_HOME;
        if (!isNewPlayer)
            ApplovinMaxController.Instance.HideBanner();
        sceneController.ChangeScene(isNewPlayer ? SceneType.GamePlay : SceneType.MainMenu);
    }
}
