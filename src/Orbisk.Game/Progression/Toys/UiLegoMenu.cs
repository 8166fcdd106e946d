using Orbisk.Gameplay.Lego;

namespace Orbisk.MainMenu.UI;

/// <summary>A set's cell: its silhouette, which fills with colour as pieces are found.</summary>
public sealed class UiLegoMenu : Button
{
    public const float IconSize = 180;

    private readonly Image imgBgFlare;
    private readonly Image icUnlock;
    private readonly Image icLock;
    private readonly Image icCheckDone;
    private readonly Label textName;
    private Action<int>? OnClickUiLegoMenu;

    public UiLegoMenu(LegoDataSO legoDataSO)
        : base($"toy{legoDataSO.idLegoData}", 236, 280)
    {
        imgBgFlare = Add(new Image()).Stretch();
        icLock = Add(new Image(null, IconSize, IconSize) { Tint = Palette.Ink }).At(0, 36).Faded(0.6f);
        icUnlock = Add(Theme.Icon(sprite: null, IconSize)).At(0, 36);
        icUnlock.FillMode = FillMode.Vertical;
        icCheckDone = Add(Theme.Icon("check", 70)).AtCorner(Corner.TopRight, -44, -44);
        textName = Add(Theme.InkText("", FontSize.Small, 216)).At(0, -80);
        Clicked += OnClickBtnChooseLego;
    }

    public void Init(LegoDataSO? legoDataSO, DBLego? dBLego, Action<int> callBackChooseLego)
    {
        if (legoDataSO is null || dBLego is null)
        {
            Log.Error("LegoDataSO or DBLego is null");
            return;
        }
        SetImageFlare(false);
        (IdLegoData, textName.Text) = (legoDataSO.idLegoData, legoDataSO.legoName);
        (icUnlock.Sprite, icLock.Sprite) = (legoDataSO.IconLegoUnlock, legoDataSO.IconLegoLock);
        OnClickUiLegoMenu = callBackChooseLego;
        RefreshLegoMenuUI(legoDataSO, dBLego);
        SetNameCollectedState(dBLego);
    }

    public int IdLegoData { get; private set; }

    public void SetImageFlare(bool isActive) => imgBgFlare.Sprite = Shapes.Slab(isActive ? Hue.Gold : Hue.Cream);

    /// <summary>A complete set shows its whole icon and a tick; any other, its icon filled as far as it is owned.</summary>
    public void RefreshLegoMenuUI(LegoDataSO legoDataSO, DBLego dBLego)
    {
        (icUnlock.Active, icLock.Active, icCheckDone.Active) = (true, !dBLego.isCollected, dBLego.isCollected);
        icUnlock.FillAmount = dBLego.isCollected ? 1 : dBLego.GetPercentComplete();
    }

    /// <summary>A set keeps its name secret until its first piece is found.</summary>
    public void SetNameCollectedState(DBLego dBLego)
    {
        if (!dBLego.IsDiscovered)
            textName.Text = "???";
    }

    private void OnClickBtnChooseLego() => OnClickUiLegoMenu?.Invoke(IdLegoData);
}
