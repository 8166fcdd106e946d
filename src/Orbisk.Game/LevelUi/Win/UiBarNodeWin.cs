/*
 * Draws one node of the win bar as a set of faces, of which the one in imgActive is in play. Init
 * chooses that face, MoveImagePositionUp makes it transparent and offsets it, and
 * AnimateActiveImageOrigin brings it back into place. AnimateLevelPassedTransition later swaps it
 * for the check mark.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>One level on the win popup's bar.</summary>
public sealed class UiBarNodeWin : Widget
{
    private readonly Image imgLock;
    private readonly Image imgLevelPassed;
    private readonly Image imgLevelHard;
    private readonly Image imgLevelBonus;
    private readonly Image imgNewArena;
    private readonly Label txtLevelNumber;
    private Image? imgActive;

    public UiBarNodeWin()
    {
        imgNewArena = Add(Theme.Icon("flag", 84)).At(56, 74).Hidden();
        imgLock = AddFace(Hue.Grey, "lock");
        imgLevelHard = AddFace(Hue.Red, "skull").Hidden();
        imgLevelBonus = AddFace(Hue.Gold, "coins-3").Hidden();
        imgLevelPassed = AddFace(Hue.Cream, "check").Hidden();
        txtLevelNumber = Add(Theme.Text("", FontSize.Body, 166)).At(0, -100);
    }

    public void Init(ELevelType levelType, int levelID, bool isPassed)
    {
        imgLock.Active = imgLevelHard.Active = imgLevelBonus.Active = false;
        // Id 0 comes up when level 1 has been won, as the node before it has no level to name.
        txtLevelNumber.Text = levelID == 0 ? "Begin" : $"Lv.{levelID}";
        imgLevelPassed.Active = isPassed;
        if (isPassed)
            imgActive = imgLevelPassed;
        else
            SetImageLockedState(levelType);
    }

    public void SetImageLockedState(ELevelType levelType)
    {
        // A new arena gets the same face as a normal level; AnimationNewArena shows its flag
        // separately. An unknown type leaves imgActive null, so the node has no face and the later
        // moves skip it.
        imgActive = levelType switch
        {
            ELevelType.Normal or ELevelType.NewArena => imgLock,
            ELevelType.Hard => imgLevelHard,
            ELevelType.BonusCoins => imgLevelBonus,
            _ => null,
        };
        if (imgActive is null)
            Log.Warning($"Unknown level type: {levelType}");
        else
            imgActive.Active = true;
    }

    /// <summary>
    /// The offset is added to the present Y, so repeated calls add up until
    /// AnimateActiveImageOrigin returns the face to zero.
    /// </summary>
    public void MoveImagePositionUp(float heightOffset) => imgActive?.Faded(0).Y += heightOffset;

    public Tween? AnimateActiveImageOrigin() =>
        imgActive is null
            ? null
            : Sequence()
                .Append(imgActive.MoveTo(Vector2.Zero, 0.15f, Ease.OutBack))
                .Join(imgActive.FadeTo(1, 0.15f, Ease.OutCirc));

    public void AnimationNewArena()
    {
        imgNewArena.Active = true;
        imgNewArena.MoveYTo(imgNewArena.Y + 30, 0.5f).Yoyo();
    }

    /// <summary>
    /// Needs a node that Init did not mark as passed: otherwise imgActive is the check mark itself,
    /// and the first fade would end by switching it off.
    /// </summary>
    public void AnimateLevelPassedTransition()
    {
        imgLevelPassed.Faded(0).Active = true;
        Sequence()
            .Append(imgActive?.FadeTo(0, 0.3f, Ease.InOutQuad).OnComplete(() => imgActive.Active = false))
            .Append(imgLevelPassed.FadeTo(1, 0.3f, Ease.InOutQuad));
    }

    private Image AddFace(Hue hue, string icon)
    {
        var face = Add(Theme.Slab(hue, 116, 126, radius: 38));
        face.Add(Theme.Icon(icon, 72)).At(0, SlabButton.FaceLift);
        return face;
    }
}
