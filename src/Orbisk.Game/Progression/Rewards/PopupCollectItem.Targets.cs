namespace Orbisk.Gameplay.UI;

/// <summary>A counter outside the header to which a reward type flies for as long as it is registered.</summary>
/// <param name="rewardTargetScale">The part that shows over the cover and pulses; the target itself without one.</param>
public sealed record PosRewardTemp(
    UserRewardType rewardType,
    Widget rewardTarget,
    Widget? rewardTargetScale,
    float targetScaleItem,
    float fadeAmount
);

public sealed partial class PopupCollectItem
{
    private readonly List<PosRewardTemp> lstPosRewardTemp = [];

    /// <summary>The copies of temporary targets that are showing over the cover.</summary>
    private readonly Dictionary<UserRewardType, Widget> rewardTypeTargetDict = [];

    public void SetPosRewardTemp(
        UserRewardType userRewardType,
        Widget posTemp,
        Widget? posTempScale,
        float targetScale,
        float fadeAmount
    )
    {
        var entry = new PosRewardTemp(userRewardType, posTemp, posTempScale, targetScale, fadeAmount);
        int at = lstPosRewardTemp.FindIndex(old => old.rewardType == userRewardType);
        if (at >= 0)
            lstPosRewardTemp[at] = entry;
        else
            lstPosRewardTemp.Add(entry);
    }

    public void RemovePosRewardTemp(UserRewardType userRewardType) =>
        lstPosRewardTemp.RemoveAll(entry => entry.rewardType == userRewardType);

    public void ClearAllPosRewardTemp() => lstPosRewardTemp.Clear();

    private PosRewardTemp? TempTargetOf(UserRewardType type) =>
        lstPosRewardTemp.Find(entry => entry.rewardType == type && entry.rewardTarget.IsActiveInTree);

    private Widget? CloneRewardTargetsTemp(RewardData reward)
    {
        var type = reward.userRewardType;
        if (TempTargetOf(type) is not { } entry || rewardTypeTargetDict.ContainsKey(type))
            return null;
        var source = entry.rewardTargetScale ?? entry.rewardTarget;
        var clone = rewardTypeTargetDict[type] = holderPosRewardTemp.Add(new Widget());
        clone.Add(new Mirror(source));
        (clone.CanvasPosition, clone.Scale) = (
            source.CanvasRect.Center,
            source.CanvasRect.Size / Vector2.Max(source.BoxSize, Vector2.One)
        );
        DisableAllButtonsInRewardTarget(clone);
        Log.Info($"Clone target reward for {type} at {clone.CanvasPosition} and scale {clone.Scale}");
        return clone;
    }

    /// <summary>A copy is only to be looked at. A picture copy holds no buttons, but anything added to it is held off.</summary>
    private static void DisableAllButtonsInRewardTarget(Widget rewardTargetClone)
    {
        if (rewardTargetClone is Button own)
        {
            own.Interactable = false;
            Log.Info($"Disable button in reward target clone {rewardTargetClone.Name}");
        }
        foreach (var button in rewardTargetClone.Descendants().OfType<Button>())
        {
            button.Interactable = false;
            Log.Info($"Disable button in reward target clone child {button.Name}");
        }
    }

    private void DestroyAndClearRewardTargets()
    {
        foreach (var clone in rewardTypeTargetDict.Values)
            clone.Destroy();
        rewardTypeTargetDict.Clear();
    }
}
