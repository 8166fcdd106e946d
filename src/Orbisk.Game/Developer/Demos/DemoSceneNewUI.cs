/*
 * Lets the HUD and its popups be tried by keyboard, with sample data in place of a level. One
 * table of keys feeds both the legend that the constructor lays out and the presses that Update
 * looks for, so an entry added there works in both. Start prepares the HUD and plays the intro for
 * a list of goals, which the collect key then counts down. The HUD and the popups are reached
 * through their shared instances, so the scene has to hold those controllers as well, as Build
 * arranges.
 */
using Orbisk.Gameplay.Lego;

namespace Orbisk.Gameplay.UI;

/// <summary>The level's HUD without a level, and a key for each of its popups.</summary>
public sealed class DemoSceneNewUI : Widget
{
    private const int Seconds = 300;

    /// <summary>
    /// Made once for the type and shared by the sample goals and the missed goals.
    /// </summary>
    private static readonly Sprite sprite1 = Models.Icon("fruit_apple");
    private static readonly Sprite sprite2 = Models.Icon("sweets_donut");
    private static readonly Sprite sprite3 = Models.Icon("toys_duck");
    private static readonly Sprite sprite4 = Models.Icon("fastfood_fries");

    private readonly (KeyCode Key, string Legend, Action Press)[] keys;
    /// <summary>
    /// The goals still to collect; empty until ShowPopupPreLevel fills it, and until then the
    /// collect key does nothing.
    /// </summary>
    private List<UiGoalData> preLevelDataMain = [];
    /// <summary>
    /// Seconds left for coutnTime, kept in a field so that a later call goes on from where the
    /// count stands.
    /// </summary>
    private int time = 60;

    public DemoSceneNewUI()
    {
        // The actions reach the HUD and popups only when pressed. They must not do so here, since
        // Build makes this widget before it makes the controllers.
        keys =
        [
            (KeyCode.Space, "Collect an item", CollectItem),
            (KeyCode.D1, "Collect toy pieces", () => Hud.CollectLogoPiece(Vector3.Zero, 3)),
            (KeyCode.Q, "Win", () => Show(PopupType.Win, Win(levelUser: 1))),
            (KeyCode.E, "Lose", () => Show(PopupType.Fail, MissedGoals, closeAfter: 5)),
            (KeyCode.R, "Hard banner", () => Show(PopupType.LevelHard, closeAfter: 5)),
            (KeyCode.T, "Bonus banner", () => Show(PopupType.LevelBonusCoin, closeAfter: 5)),
            (
                KeyCode.Y,
                "Fail reason",
                () => Show(PopupType.ReasonFail, new ReasonFailData { IsLoseByBoom = true }, closeAfter: 1)
            ),
            (
                KeyCode.A,
                "Revive",
                () =>
                    Show(
                        PopupType.Reviver,
                        new ReviverData
                        {
                            CoinValueWatchAd = 200,
                            TimeRevive = 30,
                            CoinValueRevive = 100,
                        }
                    )
            ),
            (KeyCode.S, "Free coins", () => Show(PopupType.GetFreeCoin, new GetFreeCoinData { CoinValue = 100 })),
            (KeyCode.D2, "Normal intro", () => Hud.Init(SampleGoals, Seconds, ELevelType.Normal)),
            (KeyCode.D3, "Hard intro", () => Hud.Init(SampleGoals, Seconds, ELevelType.Hard)),
            (KeyCode.D4, "Bonus intro", () => Hud.Init(SampleGoals, Seconds, ELevelType.BonusCoins)),
            (
                KeyCode.D5,
                "Toy set",
                () =>
                    Show(
                        PopupType.PopupCollection,
                        new PopupCollectionData { NumLegoPiecesCollected = 300, PopupWinData = Win(levelUser: 0) }
                    )
            ),
            (KeyCode.D6, "Rating", () => Show(PopupType.PopupRating)),
            (KeyCode.D7, "Restart", () => Show(PopupType.RetryGamePlay, Losses<PopupRetryGamePlayData>())),
            (KeyCode.D8, "Quit", () => Show(PopupType.QuitGamePlay, Losses<PopupQuitGamePlayData>())),
            (KeyCode.M, "Chest", ShowChest),
        ];

        this.FillLayer(Layers.World);
        Add(Theme.Backdrop("backdrop-pattern"));
        var panel = Add(Theme.Panel(980, 940, "Keys", Hue.Blue)).At(0, -110);
        foreach (var (i, (key, legend, _)) in keys.Index())
        {
            // Nine rows to a column, by whole-number division: entry 8 ends the first column at x
            // = -240, y = -374, and entry 9 opens the second at x = 240, y = 330. There is room
            // for 18 entries; a 19th would land at x = 720, outside the panel.
            var row = panel.Add(new Widget()).At(i / 9 * 480 - 240, 330 - i % 9 * 88);
            // Digit keys show as their bare digit, as the distance from D0: D2 reads 2, not D2.
            string name = key is >= KeyCode.D0 and <= KeyCode.D9 ? $"{key - KeyCode.D0}" : $"{key}";
            row.Add(Theme.Patch(Palette.Track, 120, 70, 20)).At(-150, 0).Add(Theme.Text(name, FontSize.Small, 106));
            row.Add(Theme.InkText(legend, FontSize.Small, 320).Aligned(TextAlign.Left)).At(86, 0);
        }
    }

    private static UiGamePlayController Hud => UiGamePlayController.Instance;

    /// <summary>
    /// Each read builds a new list, so that counting down one set of goals leaves the next one
    /// whole.
    /// </summary>
    private static List<UiGoalData> SampleGoals =>
        [new("123", sprite1, 10), new("234", sprite2, 20), new("ABC", sprite3, 40), new("ZXC", sprite4, 25)];

    private static GoalPopupLoseData[] MissedGoals =>
        [new() { spriteGoal = sprite1, goalRemaning = 2 }, new() { spriteGoal = sprite2, goalRemaning = 3 }];

    public static Scene Build() =>
        SideScenes.Of(new DemoSceneNewUI(), new UiGamePlayController(), new LegoController(), new PopupController());

    /// <summary>The intro hands the HUD a copy, so that the collect key never changes a list the intro still reads.</summary>
    public Step ShowPopupPreLevel()
    {
        // Starts the count afresh, also when some goals have been collected already.
        preLevelDataMain = SampleGoals;
        return Hud.Init([.. preLevelDataMain], Seconds, ELevelType.Normal);
    }

    public void CollectItem()
    {
        // Takes the second goal of the list, and needs at least two to be there. The first goal is
        // thus never counted down: 234 goes first, then ABC and ZXC move up into its place, and
        // once 123 stands alone the key does nothing.
        if (preLevelDataMain is not [_, var goal, ..])
            return;
        int left = goal.amount - 1;
        var from = new Vector3(Rng.Range(-2, 2), Rng.Range(-2, 2), 0);
        Hud.CollectItem(from, Vector3.Zero, goal.idGoal, 1, left, () => Log.Info("Collect item success"));
        // The entry is replaced by a changed copy, so the slot must be written back for the next
        // press to see the lower amount.
        preLevelDataMain[1] = goal with { amount = left };
        if (left > 0)
            return;
        // Removing the finished goal moves the next one into slot 1, where the next press finds
        // it.
        preLevelDataMain.RemoveAt(1);
        Log.Info($"Removed goal: {goal.idGoal}");
    }

    public async Step coutnTime()
    {
        // Shows 60 down to 1, one a second, and ends as time reaches 0. Without a timer on the HUD
        // the count still runs.
        for (; time > 0; time--)
        {
            Hud.UiTimer?.ChangeTextTimerGamePlay(time);
            await WaitSeconds(1);
        }
    }

    protected override void Start()
    {
        Hud.Init();
        ShowPopupPreLevel();
    }

    protected override void Update()
    {
        // While a text field has the focus, letters and digits are being typed and must not set
        // off the shortcuts.
        if (Runtime.Current.Input.TextFocus is not null)
            return;
        // There is no early exit, so keys that go down in the same frame all act, in the order of
        // the table.
        foreach (var (key, _, press) in keys)
            if (Input.WentDown(key))
                press();
    }

    private static PopupWinData Win(int levelUser) =>
        new()
        {
            coinCollectContinue = 100,
            coinCollectWatchAds = 200,
            numStars = 3,
            levelUser = levelUser,
            secondRemaining = 60,
            levelTypes =
            [
                ELevelType.Normal,
                ELevelType.Hard,
                ELevelType.BonusCoins,
                ELevelType.Normal,
                ELevelType.NewArena,
            ],
        };

    /// <summary>
    /// Both leave popups take the same sample losses. The constraint lets one method fill either
    /// type, through the fields they have from LeaveLevelData.
    /// </summary>
    private static T Losses<T>()
        where T : LeaveLevelData, new() =>
        new()
        {
            legoPieceLost = 10,
            countStreak = 3,
            coinLost = 100,
            heartLost = 1,
            startLost = 10,
        };

    /// <summary>
    /// Returns false when the controller gives no popup, and then sets no timer either. Without
    /// closeAfter the popup is left open; with 5, say, it is told to close after five seconds.
    /// </summary>
    private static bool Show(PopupType type, object? data = null, float? closeAfter = null)
    {
        var popup = PopupController.Instance.ShowPopup(type, data);
        if (closeAfter is { } seconds)
            popup?.After(seconds, popup.ClosePopup);
        return popup is not null;
    }

    private static void ShowChest()
    {
        Log.Info("Key M pressed. Attempting to show PopupSpriteSheetChest.");
        var chest = new SheetChestData
        {
            chestType = ChestType.ChestReward,
            lstRewards =
            [
                new(UserRewardType.Coin, 10),
                new(UserRewardType.Heart, 5),
                new(UserRewardType.BoosterDoubleReward, 3),
                new(UserRewardType.EXP, 20),
                new(UserRewardType.Spin, 10),
                new(UserRewardType.BoosterInGameSizeUp, 15),
                new(UserRewardType.AllBooster, 2),
            ],
        };
        // Here the result is checked, so that a chest popup the controller could not show leaves a
        // line in the log.
        if (!Show(PopupType.SpriteSheetChest, chest))
            Log.Error("PopupSpriteSheetChest is null. Ensure it is added to the PopupController.");
    }
}
