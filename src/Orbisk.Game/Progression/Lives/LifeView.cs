/*
 * Draws the lives pill in the header from LifeController, afresh on each LifeChanged event, which
 * the controller's countdowns push once a second. An infinite-life window takes precedence: its
 * symbol replaces the count and its remaining time replaces the time to the next life.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>The header's lives: the count on the heart and the time to the next one.</summary>
public sealed class LifeView : Widget
{
    private readonly CounterPill btnBuyLife;
    private readonly Label txtLife;

    /// <summary>The next-life or infinite-life time, on the pill.</summary>
    private readonly Label txtLifeTime;

    /// <summary>The pill's plus mark.</summary>
    private readonly Image imgPlus;
    private readonly Image imgInfinity;

    public LifeView()
        : base(350, 110)
    {
        btnBuyLife = Add(new CounterPill("lives", "heart", Size.X));
        txtLife = Icon.Add(Theme.Text("", FontSize.Body, 80)).At(0, 4);
        (txtLifeTime, imgPlus) = (btnBuyLife.Value, btnBuyLife.Plus);
        imgInfinity = Icon.Add(new Image(Sprite.Named("heart-infinite"))).Stretch().Hidden();
        btnBuyLife.Clicked += OnBuyLifeClick;
    }

    public Image Icon => btnBuyLife.Icon;

    public void FetchData(object? data) => UpdateLifeTimeUI(data);

    /// <summary>
    /// Without the plus mark the pill also stops taking clicks, so the lives popup cannot be opened
    /// from it.
    /// </summary>
    public void SetPlusLifeActive(bool isPlusActive) => imgPlus.Active = btnBuyLife.Enabled = isPlusActive;

    public void UpdateLifeInfinityUI(long timeInfinityRemainning) => txtLifeTime.Text = Clock(timeInfinityRemainning);

    protected override void CustomAwake() => EventDispatcher.Listen(this, EventId.LifeChanged, FetchData);

    /// <summary>
    /// Hours are not wrapped into days: 3725 gives 1:02:05 and 90000 gives 25:00:00.
    /// </summary>
    private static string Clock(long seconds) => $"{seconds / 3600:0}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    private static void OnBuyLifeClick() => PopupController.Existing?.ShowPopup(PopupType.PopupLife);

    /// <param name="data">Not read: every refresh works the lives out afresh.</param>
    private void UpdateLifeTimeUI(object? data)
    {
        var lives = LifeController.Instance;
        long infinite = lives.GetInfiniteLifeRemaining();
        (imgInfinity.Active, txtLife.Active) = (infinite > 0, infinite <= 0);
        txtLife.Text = $"{lives.GetLife()}";
        // The count decides on MAX, not the time: adding lives leaves the end of the refill chain
        // where it was, so time can remain at full lives.
        if (infinite > 0)
            UpdateLifeInfinityUI(infinite);
        else
            txtLifeTime.Text = lives.GetLife() >= HeartConfig.MAX_LIFE ? "MAX" : Clock(lives.GetTimeLeft());
    }
}
