/*
 * Names the kinds of popup that can be requested from PopupController, and serves as the key of
 * its template table.
 */
namespace Orbisk.Gameplay.UI;

public enum PopupType
{
    None = 0,
    PreLevel = 1,
    Win = 2,
    Fail = 3,
    ReasonFail = 4,
    LevelHard = 5,
    LevelBonusCoin = 6,
    Reviver = 7,
    GetFreeCoin = 8,
    PopupCollection = 9,
    PopupRating = 10,
    PopupNetwork = 11,
    PopupLife = 12,
    RetryGamePlay = 13,
    QuitGamePlay = 14,
    CollectCollectionMenu = 15,
    AddBooster = 16,
    LevelUp = 17,
    SpriteSheetChest = 18,
}
