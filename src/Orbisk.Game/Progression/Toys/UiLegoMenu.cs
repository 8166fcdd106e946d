using Orbisk.Gameplay.Lego;

namespace Orbisk.MainMenu.UI;

/// <summary>A set's cell: its silhouette, which fills with colour as pieces are found.</summary>
public sealed class UiLegoMenu : Button
{
    private readonly Image imgBgFlare;

    public UiLegoMenu(LegoDataSO legoDataSO, DBLego dBLego, Action<int> callBackChooseLego)
        : base($"toy{legoDataSO.idLegoData}", 236, 280)
    {
        IdLegoData = legoDataSO.idLegoData;
        imgBgFlare = Add(new Image()).Stretch();
        Add(new Image(legoDataSO.IconLegoLock, 180, 180) { Tint = Palette.Ink, Active = !dBLego.isCollected })
            .At(0, 36)
            .Faded(0.6f);
        var icUnlock = Add(Theme.Icon(legoDataSO.IconLegoUnlock, 180)).At(0, 36);
        (icUnlock.FillMode, icUnlock.FillAmount) = (
            FillMode.Vertical,
            dBLego.isCollected ? 1 : dBLego.GetPercentComplete()
        );
        Add(Theme.Icon("check", 70)).AtCorner(Corner.TopRight, -44, -44).Active = dBLego.isCollected;
        Add(Theme.InkText(dBLego.IsDiscovered ? legoDataSO.legoName : "???", FontSize.Small, 216)).At(0, -80);
        SetImageFlare(false);
        Clicked += () =>
        {
            AudioController.Play(SoundName.Click);
            callBackChooseLego(IdLegoData);
        };
    }

    public int IdLegoData { get; }

    public void SetImageFlare(bool isActive) => imgBgFlare.Sprite = Shapes.Slab(isActive ? Hue.Gold : Hue.Cream);
}
