namespace Orbisk;

/// <summary>
/// Rewards that have been claimed or paid for and not granted yet. They are stored in the frame of the claim and struck
/// off in the frame of the grant, so they arrive exactly once whenever the game is closed.
/// </summary>
public static class OwedRewards
{
    private static readonly RunLocal<Ledger> Current = new(() => new());

    /// <summary>
    /// Stores the rewards as owed and returns the same list, now holding the debts themselves: it is these objects,
    /// not copies of them, that must reach <see cref="CollectItemController.CollectItem"/>.
    /// </summary>
    public static List<RewardData> Owe(List<RewardData> rewards)
    {
        var ledger = Current.Value;
        for (int i = 0; i < rewards.Count; i++)
            if (!ledger.Open.Exists(debt => debt.Reward == rewards[i]) && !ledger.TakenOver.Contains(rewards[i]))
                ledger.Open.Add(new Debt(rewards[i] = Copy(rewards[i], rewards[i].rewardValue)));
        ledger.Save();
        return rewards;
    }

    /// <summary>Strikes a reward off as it is granted. False when the home screen has already taken it over.</summary>
    public static bool Settle(RewardData reward)
    {
        var ledger = Current.Value;
        if (ledger.Open.RemoveAll(debt => debt.Reward == reward) > 0)
            ledger.Save();
        return !ledger.TakenOver.Contains(reward);
    }

    /// <summary>Strikes off one unit of an owed reward that is granted one by one. False when none is left.</summary>
    public static bool SettleOne(RewardData reward)
    {
        var ledger = Current.Value;
        if (ledger.Open.Find(debt => debt.Reward == reward) is not { } owed)
            return false;
        if (--owed.Left <= 0)
            ledger.Open.Remove(owed);
        ledger.Save();
        return owed.Left >= 0;
    }

    /// <summary>Everything still owed, for the caller to grant. Whoever was going to grant it no longer can.</summary>
    public static List<RewardData> TakeOver()
    {
        var ledger = Current.Value;
        var rewards = ledger.Remaining();
        ledger.TakenOver.UnionWith(ledger.Open.Select(debt => debt.Reward));
        ledger.Open.Clear();
        ledger.Open.AddRange(rewards.Select(reward => new Debt(reward)));
        return rewards;
    }

    private static RewardData Copy(RewardData reward, int value) =>
        new(reward.userRewardType, value, reward.itemType, reward.itemId);

    private sealed class Debt(RewardData reward)
    {
        public RewardData Reward => reward;
        public int Left { get; set; } = reward.rewardValue;
    }

    private sealed class Ledger
    {
        private readonly Stored<UserRewardData?> stored = Stored<UserRewardData?>.Loaded(
            DBKey.OWED_REWARDS,
            isSound: data => data!.rewards.TrueForAll(reward => reward is { rewardValue: >= 0 })
        );

        public Ledger() => Open = [.. (stored.Value?.rewards ?? []).Select(reward => new Debt(reward))];

        public List<Debt> Open { get; }
        public HashSet<RewardData> TakenOver { get; } = [];

        public List<RewardData> Remaining() => Open.ConvertAll(debt => Copy(debt.Reward, debt.Left));

        public void Save() => stored.Value = new UserRewardData { rewards = Remaining() };
    }
}
