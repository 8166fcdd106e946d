namespace Orbisk.Gameplay.UI;

/// <param name="amount">How many must be swallowed; 0 for a bonus level's gold.</param>
public sealed record UiGoalData(string idGoal, Sprite? sprite, int amount);

/// <summary>One goal's card: the item and how many of it are still wanted.</summary>
public sealed partial class UiGoal : Widget
{
    private Tween? moving;

    public string IdGoal { get; private set; } = "";
    public Image ImageIcon { get; }

    /// <summary>The opacity of the whole card.</summary>
    public float CanvasGroup
    {
        get => Alpha;
        set => Alpha = value;
    }

    /// <summary>The count on the card.</summary>
    public int Amount { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Where the card belongs in its row. Every move ends there, even one that has cut another short.</summary>
    public Vector2 Place { get; set; }

    private static UiGamePlayController Hud => UiGamePlayController.Instance;

    public void Init(string id, Sprite? icon, int goalText)
    {
        (IdGoal, ImageIcon.Sprite, imageGold.Active, imageCheckDone.Active) = (
            id,
            icon,
            id == GoalController.GoldKey,
            false
        );
        ImageIcon.Active = imageIconBg.Active = textGoalAmount.Active = !imageGold.Active;
        textGoalAmount.Text = $"{Amount = goalText}";
    }

    /// <summary>Gives the card the look of a goal that was missed.</summary>
    public void InitPopupLose(int remainingGoalAmount, Sprite? icon)
    {
        Init(IdGoal, icon, remainingGoalAmount);
        (backGround.Sprite, imageBack.Sprite) = (Shapes.Slab(Hue.Grey, radius: 34), Shapes.Slab(Hue.Red, radius: 34));
    }

    /// <param name="callBack">Runs only for the change that meets the goal, once the card has left the row.</param>
    public async Step ChangeAmountGoal(int newGoalAmount, Action? callBack)
    {
        if (IsDone)
            return;
        IsDone = newGoalAmount < 1;
        // Flights can land out of order, and a late one brings an older, higher count.
        textGoalAmount.Text = $"{Amount = Math.Clamp(newGoalAmount, 0, Amount)}";
        if (!IsDone)
        {
            AnimationChangeTextGoal();
            return;
        }
        (imageCheckDone.Active, textGoalAmount.Active) = (true, false);
        vfxCollectFull.Burst(14);
        await Step.WhenAll(AnimationScaleIcon(0.3f), Hud.AnimateSlideUiGoals(this, 0.3f));
        await Step.WhenAll(AnimationRotateAndScaleDown(0.5f, 0.5f, 0.3f), Hud.AnimateStackUIGoals(this, 1, 0.3f));
        Hud.RemoveGoalUi(this);
        callBack?.Invoke();
    }

    public void AnimationChangeTextGoal()
    {
        var icon = imageGold.Active ? imageGold : ImageIcon;
        icon.KillTweens();
        icon.Sequence().Append(icon.ScaleTo(1.2f, 0.1f, Ease.OutBack)).Append(icon.ScaleTo(1, 0.2f, Ease.OutBack));
    }

    public async Step AnimationScaleIcon(float timeDuration)
    {
        Sequence()
            .Append(this.ScaleTo(1.2f, timeDuration / 2, Ease.InOutQuad))
            .Append(this.ScaleTo(1, timeDuration / 2));
        await imageCheckDone.ScaleTo(1.4f, timeDuration / 2, Ease.InOutQuad);
        await imageCheckDone.ScaleTo(1, timeDuration / 2);
        await Delay(100);
    }

    public async Step AnimationRotateAndScaleDown(float timeRotate, float timeShake, float timScakeDown)
    {
        AudioController.Play(SoundName.CardHold);
        await Sequence()
            .Append(RotateUIGoal(3, timeRotate))
            .Append(this.ShakeRotation(30, timeShake, swings: 2.5f, Ease.OutQuad))
            .Append(this.ScaleTo(0, timScakeDown, Ease.InOutQuad));
    }

    /// <summary>An odd number of flips ends on the card's back.</summary>
    public Sequence RotateUIGoal(int numRotations, float duration)
    {
        var (flips, half) = (Sequence(), duration / numRotations / 2);
        for (int flip = 1; flip <= numRotations; flip++)
        {
            bool showsBack = flip % 2 == 1;
            flips
                .Append(transformFlip.ScaleTo(Vector2.UnitY, half, Ease.InOutQuad))
                .AppendCallback(() => imageBack.Active = showsBack)
                .Append(transformFlip.ScaleTo(Vector2.One, half, Ease.InOutQuad));
        }
        return flips;
    }

    public Step AnimationSlideRightLeft(float duration) =>
        Move(
            Sequence()
                .Append(this.MoveTo(Place + new Vector2(25, 0), duration / 2, Ease.InOutQuad))
                .Append(this.MoveTo(Place, duration / 2, Ease.InOutQuad)),
            "Animove was cancelled."
        );

    /// <param name="targetPosition">The card's new place in its row.</param>
    public Step AnimationStack(Vector2 targetPosition, float duration) =>
        Move(
            this.MoveTo(Place = targetPosition, duration, Ease.InOutQuad),
            "<color=red>AnimationStack was cancelled.</color>"
        );

    private async Step Move(Tween move, string whenCancelled)
    {
        moving?.Kill();
        await (moving = move);
        if (!move.IsComplete)
            Log.Info(whenCancelled);
    }
}
