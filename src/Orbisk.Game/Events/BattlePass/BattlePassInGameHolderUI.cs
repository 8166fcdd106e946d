namespace Orbisk;

/// <summary>The HUD's count of the keys that have been swallowed in this level.</summary>
public sealed class BattlePassInGameHolderUI() : UiSideCounter("pass-key"), ISingleton
{
    public void ResetEventText() => Show(0);

    public void CollectItems(Vector3 worldPosition, int amount) =>
        UiGamePlayController.Instance.FlyToCounter(this, worldPosition, amount);
}
