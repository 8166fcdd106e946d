namespace Orbisk;

/// <summary><c>Fail</c> lasts while the revive offer stands; <c>Lose</c> is final.</summary>
public enum GameState
{
    Play = 0,
    Pause = 1,
    Win = 2,
    Lose = 3,
    Fail = 4,
}

/// <summary>A level's outcome, for analytics and the advert policy.</summary>
public enum LevelStatus
{
    Win = 0,
    Lose = 1,
}
