/*
 * Lets the player retry a lost level or go home, and reports the choice through two callbacks.
 * Retry goes through an advert, a check for lives and the spending of the chosen boosters before
 * its callback runs; going home runs its callback at once. Either way the callback comes before
 * ClosePopup.
 */
namespace Orbisk.Gameplay.UI;

public sealed class GoalPopupLoseData
{
    public int goalRemaning;
    public Sprite? spriteGoal;
}

/// <summary>After a lost level: try again, with the boosters chosen here, or go home.</summary>
public sealed partial class PopupLose : PopupBase<GoalPopupLoseData[]>
{
    public Action? actionRetry { get; set; }
    public Action? actionESC { get; set; }

    /// <summary>
    /// Replaces the callback set before, so a single listener is kept. The same holds for
    /// AddListenerToBtnESC.
    /// </summary>
    public void AddListenerToBtnRetry(Action CallBack) => actionRetry = CallBack;

    public void AddListenerToBtnESC(Action CallBack) => actionESC = CallBack;

    public override void ShowPopup()
    {
        IngameData.GAME_PLAY_WIN_COUNT++;
        uiCoinTop.Init();
        foreach (var slot in listBooster)
            slot.Init(BoosterDataController.Instance.GetLevelUnlockBooster(slot.BoosterType));
        base.ShowPopup();
    }

    public override void RefreshCoinUI() => uiCoinTop.UpdateCoinText();

    /// <summary>The boosters chosen here, as the level-end analytics want them.</summary>
    public static string GetBoosterSelectedJson() => PopupStartLevel.GetBoosterSelectedJson();

    private void OnClickButtonRetry()
    {
        PopupController.Existing?.PlaySoundButton();
        // Both are disabled while the advert is up, and enabled again just when Retry finds no
        // life to play with.
        btnRetry.Enabled = btnESC.Enabled = false;
        AdsController.Instance.ShowInterEndgame(LevelStatus.Lose, _ => Retry());
    }

    private void Retry()
    {
        // Checked before the boosters are spent: a player without a life keeps them, and gets the
        // life popup while this one stays open.
        if (!LifeController.Instance.CanStartLevel)
        {
            btnRetry.Enabled = btnESC.Enabled = true;
            PopupController.Existing?.ShowPopup(PopupType.PopupLife);
            return;
        }
        PopupStartLevel.SpendSelectedBoosters();
        GetBoosterSelectedJson();
        actionRetry?.Invoke();
        ClosePopup();
    }

    private void OnClickButtonESC()
    {
        PopupController.Existing?.PlaySoundButton();
        actionESC?.Invoke();
        ClosePopup();
    }
}
