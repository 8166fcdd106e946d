/*
 * Runs the collection tab on top of the stored sets. Init makes one cell for each stored set that
 * also has an authored one, and a tap on a cell leads to OnChooseLego, which moves the highlight,
 * rebuilds the model and refreshes the name, progress and chest. ShowFirstIncompleteLego makes
 * that choice itself. Claiming a chest marks the reward as collected in the store, and the red dot
 * is worked out from the same stored flags.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.MainMenuBar;
using static Orbisk.Gameplay.Lego.DBLegoCollectionManager;

namespace Orbisk.MainMenu.UI;

/// <summary>The collection tab: every toy set, the chosen one's model, and its chest.</summary>
public sealed partial class MenuCollection : MainMenuTabBase, ISingleton
{
    private readonly List<UiLegoMenu> uiLegoMenus = [];
    private UiLegoMenu? selectedUiLegoMenu;

    /// <summary>The cells have been made.</summary>
    private bool isInited;

    public LegoDataSO? FindLegoDataById(int idLego) => legoCollection.Find(idLego);

    /// <summary>A finished set's chest is waiting.</summary>
    public bool IsRedDotVisible() =>
        LoadLegoCollection().legoCollection.Exists(lego => lego.isCollected && !lego.isRewardCollected);

    /// <summary>
    /// Chooses the first stored set that still lacks pieces or has its chest unclaimed. When there
    /// is none it falls back to the set with id 1, and without that one it changes nothing.
    /// </summary>
    public void ShowFirstIncompleteLego()
    {
        if (!isInited || uiLegoMenus.Count == 0)
            Init();
        Log.Info("<color=yellow>ShowFirstIncompleteLego</color>");
        var collection = LoadLegoCollection();
        if (
            (collection.legoCollection.Find(lego => !lego.isCollected || !lego.isRewardCollected) ?? collection.Find(1))
            is not { } choice
        )
            return;
        // Looked up by id, since a stored set without an authored one has no cell and shifts the
        // positions.
        ScrollToIndex(uiLegoMenus.FindIndex(cell => cell.IdLegoData == choice.idLego));
        OnChooseLego(choice.idLego);
    }

    public void OnChooseLego(int idLego)
    {
        if (!isInited || uiLegoMenus.Count == 0)
            Init();
        // Checked before anything changes, so an unknown id leaves the previous choice on show.
        if (LoadLegoCollection().Find(idLego) is not { } legoDB || FindLegoDataById(idLego) is not { } legoSO)
            return;
        selectedUiLegoMenu?.SetImageFlare(false);
        selectedUiLegoMenu = uiLegoMenus.Find(cell => cell.IdLegoData == idLego);
        selectedUiLegoMenu?.SetImageFlare(true);
        LegoController.Instance.ResetRotateHoder();
        SetLegoNameText(legoDB, legoSO);
        bool isCollectFullPiece = IsAllLegoPieceComplete(legoDB);
        ShowPregressFill(legoDB);
        // Not awaited: the chest and rewards below are set while the pieces still fall. Choosing
        // another set destroys this build's node and with it the waits.
        LegoController.Instance.SpawnFullLegoInMenuCollection(idLego, isCollectFullPiece);
        buttonChestReward.Enabled = isCollectFullPiece && !legoDB.isRewardCollected;
        bubble.ParseRewards(legoSO.rewardData.rewards);
        SetShowChest(legoDB);
    }

    /// <summary>Every piece is owned, which a set without pieces also counts as.</summary>
    public static bool IsAllLegoPieceComplete(DBLego legoDB) => legoDB.OwnsAllPieces;

    /// <summary>Every piece is owned, and there is at least one.</summary>
    public static bool IsCollectedAllPieces(DBLego? legoDB) => legoDB is { OwnsAllPieces: true, OwnedPieces: > 0 };

    /// <summary>A fraction from 0 to 1.</summary>
    public static float CalculateProgressPercent(DBLego legoDB) => legoDB.GetPercentComplete();

    public void SetLegoNameText(DBLego legoDB, LegoDataSO legoSO) =>
        textNameLego.Text = legoDB.IsDiscovered ? legoSO.legoName : "???";

    /// <summary>Makes the cells once; they show the state of this visit home. Without a stored set, a later call tries again.</summary>
    public void Init()
    {
        if (isInited)
            return;
        var collection = LoadLegoCollection();
        if (collection.legoCollection.Count == 0 || legoCollection.legoDataList.Count == 0)
            return;
        foreach (var lego in collection.legoCollection)
            if (FindLegoDataById(lego.idLego) is { } asset)
            {
                var cell = hoderUiLegoMenu.Add(new UiLegoMenu(asset));
                cell.Init(asset, lego, OnChooseLego);
                uiLegoMenus.Add(cell);
            }
        hoderUiLegoMenu.Arrange();
        rotationHandler.targetObject = LegoController.Instance.HoderLogo;
        isInited = true;
    }

    /// <summary>
    /// Spreads the cells evenly over the scroll range: of 5 cells, index 2 lands at half of
    /// MaxOffset. An index of -1 goes to the start, and a single cell does not divide by zero.
    /// </summary>
    private void ScrollToIndex(int index) =>
        scrollRect.JumpTo(scrollRect.MaxOffset * Math.Max(index, 0) / Math.Max(uiLegoMenus.Count - 1, 1));

    private void ShowPregressFill(DBLego legoDB)
    {
        imageProgressFill.Fill.FillAmount = CalculateProgressPercent(legoDB);
        // The division rounds down, so 29 of 30 pieces read 96% and not 97%. A set without pieces
        // divides by 1.
        txtProgressPecent.Text = $"{100 * legoDB.OwnedPieces / Math.Max(legoDB.legoPieces.Count, 1)}%";
    }

    private void SetShowChest(DBLego legoDB)
    {
        bool isReady = IsCollectedAllPieces(legoDB);
        holderProgressFill.Active = !legoDB.isRewardCollected;
        (buttonChestReward.Active, bubble.Active) = (isReady, !isReady);
    }

    private void OnClickChestRewardButton()
    {
        int idLego = selectedUiLegoMenu!.IdLegoData;
        // The popup is looked up before anything is marked, so without it the chest stays
        // unclaimed and can be tapped again.
        if (
            LoadLegoCollection().Find(idLego) is not { } legoDB
            || Gameplay.UI.PopupController.Instance.GetPopup(Gameplay.UI.PopupType.SpriteSheetChest) is not { } popup
        )
            return;
        // The tag carries the set's id, as in chest_3. The authored set exists, because Init makes
        // cells only for sets that have one.
        var rewards = OwedRewards.Owe(
            FindLegoDataById(idLego)!.rewardData.rewards.Tagged(ItemType.collection, $"chest_{idLego}")
        );
        popup.SetUpBeforShow(new SheetChestData { lstRewards = rewards, chestType = ChestType.ChestReward });
        CollectRewardLego(legoDB);
        // Hides the bar and chest whether or not legoDB, which was read before the save, shows the
        // reward as taken.
        holderProgressFill.Active = false;
        popup.ShowPopup();
        // Comes after the save, since IsRedDotVisible reads the stored flags.
        MainMenuBarController.Instance.UpdateLegoReddot();
    }

    private void CollectRewardLego(DBLego legoDB)
    {
        SetLegoRewardCollected(legoDB.idLego);
        LegoController.Instance.SyncLegoDataWithDB(LoadLegoCollection());
        Gameplay.UI.PopupController.Instance.UpdateAllCoinPopups();
        SetShowChest(legoDB);
    }

    protected override void CustomAwake() => Init();
}
