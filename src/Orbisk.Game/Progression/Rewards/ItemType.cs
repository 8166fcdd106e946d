namespace Orbisk;

/// <summary>Where a reward or a spend came from. Analytics get the names as they are written here.</summary>
public enum ItemType
{
    None = 0,
    coin = 1,
    reward_ad = 2,
    iap = 3,
    spin = 4,
    gameplay = 5,
    booster = 6,
    life = 7,
    daily_login = 8,
    lake_adventure = 9,
    battle_pass = 10,
    balloon = 11,
    collection = 12,
    level_up = 13,
    win = 14,
}
