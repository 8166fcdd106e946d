using Orbisk.GamePlay.Event;

namespace Orbisk.Gameplay.UI;

/// <summary>Warns of what reaches beyond this level and would end with it: a win streak, a place in the race.</summary>
public sealed class StakesRow : Row
{
    private const int ShortestStreak = 2;

    private readonly Widget objWinStreak;
    private readonly Image imgStreak;
    private readonly Widget objLarvaEvent;

    public StakesRow(float height)
        : base(Theme.Gap)
    {
        (objWinStreak, imgStreak) = AddCard("Win streak", "chest-wood", height);
        (objLarvaEvent, _) = AddCard("Jungle race", "monkey", height);
    }

    public bool HasStreak => objWinStreak.Active;

    /// <returns>Whether there is anything to warn of.</returns>
    public bool Show(int streakCount)
    {
        bool hasWarning = IsHaveStrack(streakCount) | ShowJungleChasingEvent();
        Arrange();
        return hasWarning;
    }

    /// <summary>Shows the streak's card, with its chest, from a streak of two on.</summary>
    public bool IsHaveStrack(int streakCount)
    {
        objWinStreak.Active = streakCount >= ShortestStreak;
        SetStreakImage(streakCount);
        return HasStreak;
    }

    public void SetStreakImage(int streakCount) =>
        imgStreak.Sprite = Sprite.Named(
            streakCount switch
            {
                4 => "chest-gold",
                3 => "chest-silver",
                _ => "chest-wood",
            }
        );

    /// <summary>Shows the race's card while the race runs.</summary>
    public bool ShowJungleChasingEvent() => objLarvaEvent.Active = JungleChasingController.Instance.IsInEventTime();

    private (Widget Card, Image Picture) AddCard(string caption, string picture, float height)
    {
        var card = Add(Theme.Well(380, height)).Named(caption);
        card.Add(Theme.InkText(caption, FontSize.Body, 340)).AtEdge(Edge.Bottom, 0, 42);
        return (card, card.Add(Theme.Icon(picture, height - 70)).At(0, 32));
    }
}
