/*
 * Fills the booster bar, slides it out of view and back, and starts the tutorial of a booster when
 * one is due. InitBooster must set the bar's height before the HUD's Init records
 * originPositionHoderBooster, since every slide is measured from that spot. Init then drops the
 * bar by 500, and the intro brings it back at its end through ResetHoderBoosterPosition.
 */
namespace Orbisk.Gameplay.UI;

// The booster bar, and the tutorial of a booster that this level unlocks.
public sealed partial class UiGamePlayController
{
    /// <summary>How far the bar is lifted to clear the advert banner.</summary>
    private const float BannerPadding = 170;

    private static readonly BoosterType[] BoosterSlots =
    [
        BoosterType.BoosterInGameSizeUp,
        BoosterType.BoosterInGameMagnet,
        BoosterType.BoosterInGameFreezeTime,
        BoosterType.BoosterInGameCompass,
    ];

    private Vector2 originPositionHoderBooster;

    public IReadOnlyList<UiBoosterGamePlay> UiBoosterGamePlay { get; }

    private static SODataBooster soDataBooster => BoosterDataController.Instance.soDataBooster;

    private UiBoosterGamePlay? TutorialButton => UiBoosterGamePlay.FirstOrDefault(button => button.IsTutorialDue);

    public void InitBooster()
    {
        // The bar stands at 136 without a banner and at 306 with one.
        hoderBoosterGamePlay.Y = BoosterLine + (AdsController.Instance.IsShowBanner() ? BannerPadding : 0);
        // First throws if the data has no row for a button's type, so each type in BoosterSlots
        // needs one.
        foreach (var button in UiBoosterGamePlay)
            button.Init(
                soDataBooster.lstBoosterData.First(row => row.boosterType == button.BoosterType),
                InGameBooster.DurationAnimation
            );
    }

    /// <summary>
    /// The offset counts down from the resting place, not from where the bar is now, so repeated
    /// calls don't add up, and 0 brings the bar home. A duration of 0 or less puts it there at
    /// once.
    /// </summary>
    public void MoveHoderBoosterDown(float offsetY, float duration)
    {
        var target = originPositionHoderBooster - new Vector2(0, offsetY);
        if (duration > 0)
            hoderBoosterGamePlay.MoveTo(target, duration, Ease.InOutQuad);
        else
            hoderBoosterGamePlay.Position = target;
    }

    public void ResetHoderBoosterPosition(float duration) => After(0.2f, () => MoveHoderBoosterDown(0, duration));

    public bool IsShowBoosterTutorial() => TutorialButton is not null;

    /// <summary>Starts the first tutorial that is due, and lends its booster. False when none is.</summary>
    public bool CheckShowBoosterTutorial()
    {
        if (TutorialButton is not { BoosterType: var type } button)
            return false;
        Log.Info($"tut booster start: {type}");
        TrackingController.Instance.TrackingTutorial(true, $"{type}");
        // The loan is booked before the button is refreshed, so that the refresh comes after the
        // stock has changed.
        DBController.Instance.BOOSTER_INVENTORY.AddBoosterTutorial(type);
        button.RefreshPlusBoosterDisplay();
        button.TurnOnTutorialBooster();
        UITutorialController.Instance.ShowGuideButton(button, type);
        UITutorialController.Instance.OnHideTutorial += () =>
        {
            button.RefreshPlusBoosterDisplay();
            TrackingController.Instance.TrackingTutorial(false, $"{type}");
        };
        return true;
    }
}
