/*
 * Builds the popup's widgets in the constructor and leaves the offer's texts and icons blank for
 * ShowPopup to fill from Data. Nearly everything hangs from boderMain, so the slide in and out
 * moves it as one. The coin panel sits on content instead, and fades by itself on closing.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupAddBooster
{
    private readonly UiCoinPanelMenu uiCoin;
    private readonly Panel boderMain;
    private readonly Image rays;
    private readonly Image icBoosterMain;
    private readonly Label txtAmountBoosterAddWithCoin;
    private readonly Label txtboosterDirection;
    private readonly SlabButton btnAddBoosterCoin;
    private readonly SlabButton btnAddBoosterADS;
    private readonly Image icBoosterBtnADS;
    private readonly Button btnClose;
    private readonly ItemIAPBundle itemIapPack;

    /// <summary>
    /// The panel draws its own title, which is why it is created with an empty one.
    /// </summary>
    private Label nameBooster => boderMain.Title;

    public PopupAddBooster()
    {
        uiCoin = content.Add(new UiCoinPanelMenu()).AtCorner(Corner.TopLeft, 210, -100);
        boderMain = content.Add(Theme.Panel(920, 940, "")).At(0, 170);
        rays = boderMain.Add(Theme.Rays(520)).At(0, 160);
        icBoosterMain = boderMain.Add(Theme.Icon(sprite: null, 300)).At(0, 160);
        txtAmountBoosterAddWithCoin = boderMain.Add(Theme.Text("", FontSize.Title, 200)).At(170, 50);
        txtboosterDirection = boderMain.Add(Theme.Well(820, 170)).At(0, -130).Add(Theme.Paragraph("", 770, 140, 50));
        btnAddBoosterADS = boderMain.Add(Theme.AdButton("advert", "+1", 396)).At(-212, -330);
        icBoosterBtnADS = btnAddBoosterADS.Add(Theme.Icon(sprite: null, 88)).At(134, SlabButton.FaceLift);
        btnAddBoosterCoin = boderMain.Add(Theme.PriceButton("buy", 0, width: 396)).At(212, -330);
        // At -700 the card lies below the panel, whose lower edge is 470 from its middle, yet as a
        // child it slides along with it.
        itemIapPack = boderMain.Add(ItemIAPBundle.Card(ProductID.zv_medium_pack, isAutoInit: true)).At(0, -700);
        btnClose = boderMain.AddCloseButton();

        // Subscribed here and not in ShowPopup, so that a click runs its handler just once.
        btnAddBoosterCoin.Clicked += OnClickButtonAddBoosterCoin;
        btnAddBoosterADS.Clicked += OnClickButtonAddBoosterADS;
        btnClose.Clicked += OnClickButtonESC;
    }
}
