namespace Orbisk.Gameplay.UI;

/// <summary>The hub on which counters and countdowns are told to redraw.</summary>
public abstract class EventDispatcher : EventHub<EventId>;

public enum EventId
{
    LifeChanged = 1,
    UpdateExp = 2,
    UpdateCoin = 3,
    UpdateFlowerGarden = 4,
    UpdateBalloonFes = 5,
    UpdateBoosterUI = 6,
    UpdateSpin = 7,
}
