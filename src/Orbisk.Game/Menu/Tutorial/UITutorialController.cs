/*
 * Guides the player to one booster button by lifting it above a dark cover. ShowGuideButton
 * borrows the button, keeping its old layer, and adds HideGuide to its clicks. The press then runs
 * HideGuide, which hides the cover and card, gives the button back, records the booster's tutorial
 * as done during gameplay and calls OnHideTutorial. One button is held at a time, in tempBtn and
 * tempLayer.
 */
namespace Orbisk;

/// <summary>Darkens the screen, says what a new booster does, and leaves one button to be pressed.</summary>
public sealed class UITutorialController : Widget, ISingleton
{
    private readonly Image imgBg;
    private readonly Panel card;
    private readonly Image imgBooster;
    private readonly Label txtDirection;
    private Button? tempBtn;
    private int? tempLayer;
    private BoosterType boosterType;

    public UITutorialController()
    {
        this.FillLayer(Layers.Tutorial);
        imgBg = Add(Theme.Cover(alpha: 0)).Hidden();
        card = Add(Theme.Panel(900, 380, "")).At(0, 380).Hidden();
        imgBooster = card.Add(Theme.Icon(sprite: null, 200)).At(-290, -20);
        txtDirection = card.Add(Theme.Paragraph("", 560, 210)).At(120, -20);
    }

    /// <summary>Runs once, when the guide ends, and is then cleared.</summary>
    public Action? OnHideTutorial { get; set; }

    /// <summary>The press that ends the guide also does whatever the button does.</summary>
    public void ShowGuideButton(Button button, BoosterType boosterType)
    {
        // If a guide is still up, its button gets its layer back and loses the handler before the
        // fields are overwritten.
        PutButtonBack();
        imgBg.Active = true;
        imgBg.KillTweens();
        imgBg.Faded(0).FadeTo(0.8f, 1);
        (tempBtn, tempLayer) = (button, button.Layer);
        // One above the cover's layer, so the button stays in front of the darkness.
        button.Layer = Layers.Tutorial + 1;
        this.boosterType = boosterType;
        button.Clicked += HideGuide;

        // The row may be missing; the card then opens with empty texts and no icon.
        var row = BoosterDataController.Instance.GetBoosterData(boosterType);
        (card.Title.Text, imgBooster.Sprite, txtDirection.Text) = (
            row?.boosterName ?? "",
            row?.SpriteBoosterIcon,
            row?.Direction ?? ""
        );
        card.Active = true;
        card.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void HideGuide()
    {
        Log.Info("hide guide");
        imgBg.Active = card.Active = false;
        PutButtonBack();
        if (SceneController.Instance.ActiveScene == SceneType.GamePlay)
            DoneTutorial(boosterType);
        var waiting = OnHideTutorial;
        // Cleared before the call, so a callback that sets a new OnHideTutorial doesn't have it
        // wiped afterwards.
        OnHideTutorial = null;
        waiting?.Invoke();
    }

    public void DoneTutorial(BoosterType boosterType) =>
        DBController.Instance.BOOSTER_INVENTORY.DoneBoosterTutorial(boosterType);

    private void PutButtonBack()
    {
        // Does nothing when no button is held. A null tempLayer is put back as null.
        tempBtn?.Layer = tempLayer;
        tempBtn?.Clicked -= HideGuide;
        tempBtn = null;
    }
}
