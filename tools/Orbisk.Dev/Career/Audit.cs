/*
 * Wraps the host's storage, passes every call through, and inspects the save after each commit
 * that follows a write. Three sources must agree: the stored level, the rewards that the save
 * still owes, and the grants in the analytics journal. The fields carry the state of the last
 * check forward, because most rules compare two commits. Findings are added to the host's faults,
 * so play goes on after one.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk.Dev;

/// <summary>
/// Added to the host's faults rather than thrown, so it never interrupts a commit.
/// </summary>
public sealed class AuditException(string message) : Exception(message);

/// <summary>
/// Stands between the game and its save, and checks every frame that is committed, since a kill may leave any of them.
/// It learns of grants from the analytics journal. What it finds becomes a fault of the host.
/// </summary>
public sealed class Audit : IStorage
{
    private readonly HeadlessHost host;
    private readonly IStorage storage;
    private readonly HashSet<string> changed = [];
    private readonly HashSet<string> everWritten = [];
    /// <summary>
    /// Name and id of each grant that may come only once, for example a coin grant for a given
    /// level.
    /// </summary>
    private readonly HashSet<string> grantedOnce = [];
    private readonly HashSet<string> findings = [];
    /// <summary>
    /// The rewards owed at the last check, to be compared with those owed at the next.
    /// </summary>
    private List<RewardData> waiting = [];
    /// <summary>
    /// How many journal lines have been read, so that each grant is counted in one check only.
    /// </summary>
    private int journalLines;

    /// <summary>The stored level, less the wins paid and waiting to be paid. It must never change.</summary>
    private long? levelBalance;
    private int winsPaid;

    /// <summary>
    /// The right side is read before anything is assigned, so `storage` gets the host's former
    /// storage and not this object. Create the audit once the host has its final storage and before
    /// the game starts, or writes will pass it by.
    /// </summary>
    public Audit(HeadlessHost host) => (this.host, storage, host.Storage) = (host, host.Storage, this);

    /// <summary>
    /// True when the save owes no reward and no collecting animation is playing; a career ends only
    /// then, so that the last win is paid in full.
    /// </summary>
    public static bool NothingWaits =>
        Waiting(Runtime.Current.Host.Storage).Count == 0
        && !Gameplay.UI.CollectItemController.Instance.PopupCollectItem.IsPlaying;

    /// <summary>How many rewards each kind of source has granted.</summary>
    public SortedDictionary<string, int> Sources { get; } = [];

    public object? Get(string key) => storage.Get(key);

    public void Set(string key, object value)
    {
        // A key such as `NAME.unreadable` is a fault only if this run wrote `NAME` itself. Data
        // damaged before the run is not held against the game.
        if (key.Split('.') is [var original, "unreadable"] && everWritten.Contains(original))
            Report($"The game cannot read the {original} that it wrote: {value}");
        changed.Add(key);
        everWritten.Add(key);
        storage.Set(key, value);
    }

    public void Delete(string key) => storage.Delete(key);

    public void DeleteAll() => storage.DeleteAll();

    public void Commit()
    {
        // The commit goes first, so the checks see what a kill right after it would leave.
        storage.Commit();
        if (changed.Count == 0)
            return;
        foreach (string key in changed.Where(key => !key.EndsWith(".unreadable")))
            CheckCounts(key, Get(key));
        changed.Clear();
        CheckRewards();
    }

    private static List<RewardData> Waiting(IStorage storage) =>
        [
            .. Read<PendingRewardsData>(storage, DBKey.PENDING_REWARDS_DATA).PendingRewards,
            .. Read<UserRewardData>(storage, DBKey.OWED_REWARDS).rewards,
        ];

    private static T Read<T>(IStorage storage, string key)
        where T : new()
    {
        try
        {
            // A missing key reads as an empty object and a stored null as a new one, so callers
            // need no null check.
            return Json.Read<T>(storage.Get(key) as string ?? "{}") ?? new();
        }
        catch (System.Text.Json.JsonException)
        {
            // A save that was damaged before this run.
            return new();
        }
    }

    private static bool IsForAWin(string? itemId) => itemId is "level_win" or nameof(RewardAdsPos.RW_WIN);

    private static int Coins(List<RewardData> rewards) =>
        rewards.Where(reward => reward.userRewardType == UserRewardType.Coin).Sum(reward => reward.rewardValue);

    private void CheckCounts(string key, object? value)
    {
        // In JSON text it finds a minus sign right after a property's colon, as in {"n":-3}, but
        // not one inside an array.
        if (value is < 0L or < 0.0 || value is string text && text.Contains("\":-"))
            Report($"{key} holds a negative count: {value}");
        if (
            key == DBKey.LIFE_TIME_DATA
            && Read<SettingData.LifeTimeData>(storage, key).LifeCount > Gameplay.UI.HeartConfig.MAX_LIFE
        )
            Report($"Too many lives: {value}");
    }

    private void CheckRewards()
    {
        // Coins may leave the waiting list only against grants journalled since the last check. If
        // 150 waited, 50 wait now and 80 were granted, 100 were struck off and 20 are lost, which
        // is reported.
        int coinsGranted = 0;
        foreach (var grant in NewGrants())
        {
            var (source, id) = (grant["item_type"] ?? "", grant["item_id"]);
            Sources[source] = Sources.GetValueOrDefault(source) + 1;
            if (source is nameof(ItemType.level_up) or nameof(ItemType.collection) && !grantedOnce.Add(grant.Name + id))
                Report($"{grant.Name} of {source} {id} is granted twice.");
            if (grant.Name != "Source:Coin")
                continue;
            coinsGranted += (int)grant.Fields["amount"]!;
            winsPaid += IsForAWin(id) ? 1 : 0;
        }

        int coinsWaited = Coins(waiting);
        waiting = Waiting(storage);
        if (coinsWaited - Coins(waiting) > coinsGranted)
            Report($"{coinsWaited - Coins(waiting)} owed coins are struck off, but {coinsGranted} are granted.");

        int winsWaiting = waiting.Count(reward =>
            reward.userRewardType == UserRewardType.Coin && IsForAWin(reward.itemId)
        );
        // A win raises the level by one and must be matched in the same commit by one reward,
        // waiting or paid. From level 5 with balance 5, a win gives 6 - 0 - 1 = 5, and paying it 6
        // - 1 - 0 = 5. Without a reward it is 6, never paid; paid twice it is 4. The first check
        // has nothing to compare with and only sets the balance.
        long balance = (long)Get(DBKey.LEVEL)! - winsPaid - winsWaiting;
        if (balance != (levelBalance ?? balance))
            Report(
                $"Before level {Get(DBKey.LEVEL)}, a win is {(balance > levelBalance ? "never paid" : "paid twice")}."
            );
        // Kept even after a finding, so that one slip is not reported again at every later commit.
        levelBalance = balance;
    }

    /// <summary>
    /// Moves the shared position on as it is enumerated, so it must be run to the end, once per
    /// check. A journal that does not exist yet counts as empty.
    /// </summary>
    private IEnumerable<SentEvent> NewGrants()
    {
        var lines = host.DataFolder.Files.GetValueOrDefault(Journal.Analytics.Path, []);
        while (journalLines < lines.Count)
            if (lines[journalLines++] is var line && line.Contains("\"Source:"))
                yield return SentEvent.Parse(line);
    }

    private void Report(string finding)
    {
        // The same text is reported once per run, however many commits repeat it.
        if (findings.Add(finding))
            host.Faults.Add(new AuditException(finding));
    }
}
