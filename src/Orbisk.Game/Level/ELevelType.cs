/*
 * Sorts levels into kinds, which decide the rewards and stars and fill the level strip.
 */
namespace Orbisk.Gameplay.UI;

public enum ELevelType
{
    Normal = 0,
    Hard = 1,
    BonusCoins = 2,
    NewArena = 3,
}
