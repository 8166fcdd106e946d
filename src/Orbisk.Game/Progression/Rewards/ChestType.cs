/*
 * Numbers the chest kinds from 1, so a default value matches none.
 */
namespace Orbisk;

public enum ChestType
{
    ChestBallon = 1,
    Chest_LV5 = 2,
    Chest_LV10 = 3,
    Chest_LV20 = 4,
    ChestLava = 5,
    ChestReward = 6,
}
