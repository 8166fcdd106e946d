/*
 * Plays the scene between the end of a level and the win popup: an intro animation first, then the
 * toy pieces landing on the stage that LegoController owns. ShowPopup resets the widgets,
 * AnimationShowPopup plays the intro, and its last step hands this popup to
 * AnimateLegoPieceAssembly. From there two ways lead out: an unfinished set offers the
 * tap-to-continue button, a finished one plays the toy's reveal and offers the continue button.
 * Both ways end in OpenWinPopup, which passes on the win data carried in Data.
 */
using Orbisk.Gameplay.Lego;

namespace Orbisk.Gameplay.UI;

/// <summary>
/// Must be filled in before ShowPopup runs, since the count is read while the popup is being reset.
/// </summary>
public sealed class PopupCollectionData
{
    /// <summary>
    /// The total won. It is the "x5" of the intro, the number sent to the assembly, and what the
    /// remaining count is subtracted from.
    /// </summary>
    public int NumLegoPiecesCollected;
    public PopupWinData PopupWinData = new();
}

/// <summary>Before the win popup: drops the level's toy pieces into the set being built, and cheers a finished one.</summary>
public sealed partial class PopupCollection : PopupBase<PopupCollectionData>
{
    /// <summary>Kept for the win popup's two buttons; the win popup that this opens acts for itself.</summary>
    private Action? OnClickBtnCotinuePopupWin;
    private Action? OnClickBtnWatchADSPopupWin;

    /// <summary>Given by the assembly when the set is complete.</summary>
    private Func<Step>? onClickBtnContinue;

    /// <summary>
    /// Clears whatever an earlier showing left visible before the base class shows the popup, so
    /// that the animations start from a known state.
    /// </summary>
    public override void ShowPopup()
    {
        imagNewToy.Active = fx1.Active = canvasGroupFx.Active = btnTapToContinue.Active = btnContinue.Active = false;
        // None has landed yet, so with 5 pieces won the text reads 5 - 0 = 5.
        ChangeTextNumLego(0);
        (content.Position, canvasGroupLogoCollectCount.Scale) = (Vector2.Zero, Vector2.Zero);
        ChangeTextLegoCollect(Data.NumLegoPiecesCollected);
        // Without a LegoController there is no stage to empty, and the swipe handler keeps the
        // target it had.
        if (LegoController.Existing is { } lego)
        {
            lego.DestroyAllLegoHolderChildren();
            swipeRotationHandler.targetObject = lego.HoderLogo;
        }
        base.ShowPopup();
    }

    public override Tween AnimationShowPopup()
    {
        // The resting place is read before At shifts the widget by 200, because the move has to
        // end there.
        var place = canvasImageLegoAndText.Position;
        (fx1.Active, phaseOneTransform.Scale) = (true, Vector2.One);
        // The steps last 0.2 + 1.3 + 0.2 + 0.2 + 0.3 = 2.2 seconds, and only then does the
        // assembly start. The callback drops the returned Step, so this tween ends without waiting
        // for the pieces.
        return Sequence()
            .Append(imgFade.FadeTo(maxFadeAlpha, 0.2f, Ease.InOutQuad))
            .Append(LogoAnimation(seconds: 1.3f))
            .Append(content.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack))
            .Append(phaseOneTransform.ScaleTo(0, 0.2f, Ease.InBack))
            .Append(canvasImageLegoAndText.Faded(0).FadeTo(1, 0.3f))
            .Join(canvasImageLegoAndText.At(place.X, place.Y + 200).MoveTo(place, 0.3f))
            .Join(fx1.Faded(0).FadeTo(1, 0.3f, Ease.InOutQuad))
            .AppendCallback(() => AnimateLegoPieceInCollection());
    }

    public void AddActionPopupWin(Action OnClickBtnContinue, Action OnClickBtnWatchADS) =>
        (OnClickBtnCotinuePopupWin, OnClickBtnWatchADSPopupWin) = (OnClickBtnContinue, OnClickBtnWatchADS);

    /// <summary>Brings in the count of pieces found, from nothing.</summary>
    public void ShowLogoCollectCount()
    {
        ChangeTextLegoCollect(0);
        Sequence()
            .Append(canvasGroupLogoCollectCount.Faded(0).ScaleTo(1, 0.2f))
            .Join(canvasGroupLogoCollectCount.FadeTo(1, 0.2f));
    }

    public void ChangeTextLegoCollect(int numCollect) => textCollect.Text = $"x{numCollect}";

    /// <summary>Shows how many of the won pieces are still to land.</summary>
    public void ChangeTextNumLego(int numLego) => textNumLego.Text = $"{Data.NumLegoPiecesCollected - numLego}";

    /// <summary>
    /// Shows the set's name, the label and the bar together: 3 pieces owned of 12 read "3/12".
    /// </summary>
    public void ShowProgress(LegoDataSO legoData, int owned)
    {
        (progress.Active, progress.Label.Text) = (true, $"{owned}/{legoData.pieceCount}");
        txtBuilding.Text = legoData.legoName;
        // The cast keeps the fraction: 3 of 12 fills 0.25, where integer division would give 0.
        // The piece count must not be zero.
        progress.Fill.FillAmount = (float)owned / legoData.pieceCount;
    }

    /// <summary>
    /// Ends the unfinished way by offering the button whose handler closes this popup and opens the
    /// win popup.
    /// </summary>
    public void LegoCollectionNotFull()
    {
        btnTapToContinue.Active = true;
        txtTapToContinue.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack);
    }

    public async Step LegoCollectionComplete(LegoDataSO legoData, Func<Step> callBack)
    {
        // Stored before the animation, which turns the continue button on at its very start, so
        // that a press finds the callback in place.
        onClickBtnContinue = callBack;
        txtToyName.Text = legoData.legoName;
        await AnimatiomCompleteCollection();
        // Starts only after the awaited animation, whose last step scales this same button from 0
        // to 1; the two would otherwise pull at one scale.
        btnContinue.ScaleTo(1.1f, 0.5f, Ease.InOutQuad).Yoyo();
    }

    /// <summary>A piece tumbles in with the number found, holds, and leaves the stage to the toy.</summary>
    private Tween LogoAnimation(float seconds) =>
        Sequence()
            .Append(animatorLogo.Scaled(0).ScaleTo(1, 0.45f, Ease.OutBack))
            .Join(animatorLogo.Rotated(200).RotateTo(0, 0.45f, Ease.OutBack))
            .Append(canvasGroupLogoCollectCount.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack))
            .AppendInterval(seconds - 0.65f);

    /// <summary>
    /// When the assembly answers false, the button is offered here at full size and without its
    /// pop-in, so that the player still has a way on.
    /// </summary>
    private async Step AnimateLegoPieceInCollection()
    {
        if (!await LegoController.Instance.AnimateLegoPieceAssembly(Data.NumLegoPiecesCollected, this))
            (btnTapToContinue.Active, txtTapToContinue.Scale) = (true, Vector2.One);
    }

    /// <summary>
    /// Swaps the pieces for the finished toy in 0.5 + 0.5 + 0.5 + 0.3 = 1.8 seconds: the pieces
    /// slide out, the toy slides in, the glow changes with a burst of particles, and the button
    /// pops up last.
    /// </summary>
    private Tween AnimatiomCompleteCollection()
    {
        imagNewToy.Active = canvasGroupFx.Active = btnContinue.Active = true;
        return Sequence()
            .Append(canvasImageLegoAndText.FadeTo(0, 0.5f, Ease.InOutQuad))
            .Join(canvasImageLegoAndText.MoveXTo(-200, 0.5f, Ease.InOutQuad))
            .Join(txtBuilding.FadeTo(0, 0.5f, Ease.InOutQuad))
            .Append(imagNewToy.Faded(0).FadeTo(1, 0.5f, Ease.InOutQuad))
            .Join(imagNewToy.At(-200, imagNewToy.Y).MoveXTo(0, 0.5f, Ease.InOutQuad))
            .Append(fx1.FadeTo(0, 0.5f, Ease.InOutQuad))
            .Join(fx1.MoveYTo(fx1.Y + 50, 0.5f, Ease.InOutQuad))
            .Join(canvasGroupFx.Faded(0).FadeTo(1, 0.5f, Ease.InOutQuad))
            .AppendCallback(() => particleFx.Burst(90))
            .Append(btnContinue.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack));
    }

    private void OnClickBtnTapToContinue()
    {
        // Comes first, so that a second press cannot open the win popup again.
        SetButtonsActive(false);
        ClosePopup();
        OpenWinPopup(isLogoComplete: false);
    }

    /// <summary>
    /// Waits for the assembly's callback, then opens the win popup before closing this one, the
    /// reverse of the tap-to-continue way. The delay keeps this popup up behind the new one for a
    /// moment.
    /// </summary>
    private async Step OnClickBtnContinue()
    {
        SetButtonsActive(false);
        if (onClickBtnContinue is not null)
            await onClickBtnContinue();
        OpenWinPopup(isLogoComplete: true);
        await Delay(1000);
        ClosePopup();
    }

    private void OpenWinPopup(bool isLogoComplete)
    {
        // Done before the lookup, so the collected pieces go even when no win popup is found and
        // the method returns early.
        LegoController.Instance.DestroyCollectedLegoPiece();
        if (PopupController.Instance.GetPopup(PopupType.Win) is not PopupWin win)
            return;
        // The win popup gets its data and its toy state first, and is shown last.
        win.SetUpBeforShow(Data.PopupWinData);
        win.ShowAnimationLogoComplete(isLogoComplete, StarCoinMove.CanvasPosition);
        win.ShowPopup();
    }

    private void SetButtonsActive(bool isActive) => btnContinue.Enabled = btnTapToContinue.Enabled = isActive;
}
