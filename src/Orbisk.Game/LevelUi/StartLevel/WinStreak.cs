/*
 * Shows the player's win streak as a chest, a bar and a label, with an info panel that explains
 * the rule. InitWinStreak must run before each showing, since it reads the saved streak and sets
 * all three. The info button and its close button grow and shrink the panel, and the start popup
 * calls HideInforPopup as it closes.
 */
namespace Orbisk;

/// <summary>How far the player's run of wins has filled the chest that opens at the start of a level.</summary>
public sealed class WinStreak : Widget
{
    public const int MAX_WIN_STREAK = 3;
    public const int LEVEL_UNLOCK_WIN_STREAK = 15;

    private static readonly string[] lstSprChest = ["chest-wood", "chest-silver", "chest-gold"];

    private readonly Image imgChest;
    private readonly ProgressBar imgFill;
    private readonly Image gobjLock;

    public WinStreak()
    {
        Add(Theme.Well(800, 200));
        imgChest = Add(Theme.Icon(lstSprChest[0], 190)).At(-290, 16);
        gobjLock = Add(Theme.Icon("lock", 80)).At(-230, -46);
        Add(Theme.InkText("Win streak", FontSize.Body, 440)).At(40, 44);
        imgFill = Add(new ProgressBar(440, 64)).At(40, -34);
        Add(Theme.IconButton("streakInfo", "info", size: 100)).At(330, -4).Clicked += OnWinStreakInforClick;

        GobjInfor = Add(Theme.Panel(920, 1060, "Win streak", Hue.Gold)).Named("StreakInfo").At(0, -250).Hidden();
        GobjInfor.AddCloseButton().Clicked += OnCloseWinStreakClick;
        foreach (var (index, chest) in lstSprChest.Index())
            GobjInfor.Add(Theme.Icon(chest, 220 + 30 * index)).At((index - 1) * 270, 240);
        const string rule =
            "Win levels in a row, and a chest throws out clocks and growth tokens as each one starts. Lose or quit, and the streak is gone.";
        GobjInfor.Add(Theme.Paragraph(rule, 760, 500, FontSize.Large)).At(0, -190);
    }

    public Panel GobjInfor { get; }

    public void InitWinStreak()
    {
        var db = DBController.Instance;
        bool isLocked = gobjLock.Active = imgChest.IsGrey = db.LEVEL < LEVEL_UNLOCK_WIN_STREAK;
        // Below level 15 the saved streak is reset, not just hidden, so wins before the unlock do
        // not count towards it.
        if (isLocked)
            db.WIN_STREAK = 0;
        // The first win fills nothing: streaks of 0 and 1 give 0 steps, 2 gives 1, and 4 or more
        // give the full 3.
        int steps = Math.Clamp(db.WIN_STREAK - 1, 0, MAX_WIN_STREAK);
        imgFill.Label.Text = isLocked ? $"Unlock at level {LEVEL_UNLOCK_WIN_STREAK}" : $"{steps}/{MAX_WIN_STREAK}";
        imgFill.Fill.FillAmount = (float)steps / MAX_WIN_STREAK;
        // Steps 0 and 1 both show the wooden chest, 2 the silver and 3 the gold.
        imgChest.Sprite = Sprite.Named(lstSprChest[Math.Max(steps - 1, 0)]);
    }

    public void HideInforPopup() => GobjInfor.ScaleTo(0, 0.2f, Ease.InBack).OnComplete(() => GobjInfor.Active = false);

    private void OnWinStreakInforClick()
    {
        AudioController.Play(SoundName.Click);
        // A shrink still running would otherwise switch the panel off after it has been reopened.
        GobjInfor.KillTweens();
        GobjInfor.Active = true;
        GobjInfor.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack);
    }

    private void OnCloseWinStreakClick()
    {
        AudioController.Play(SoundName.Click);
        HideInforPopup();
    }
}
