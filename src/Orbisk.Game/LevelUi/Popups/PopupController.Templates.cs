/*
 * Maps each popup type to a factory for its popup; GetPopup looks the type up here, runs the
 * factory and stamps the type on the result.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupController
{
    /// <summary>
    /// The values are delegates, so a popup is built only when asked for and each request gets a
    /// fresh instance. A type without an entry, such as None, makes GetPopup log an error and
    /// return null, so a new PopupType needs a line here before it can be shown.
    /// </summary>
    private readonly Dictionary<PopupType, Func<PopupBase>> lstPopup = new()
    {
        // The start of a level
        [PopupType.PreLevel] = () => new PopupPreLevel(),
        [PopupType.LevelHard] = () => new PopupLevelHard(),
        [PopupType.LevelBonusCoin] = () => new PopupLevelBonus(),

        // The end of a level
        [PopupType.Win] = () => new PopupWin(),
        [PopupType.ReasonFail] = () => new PopupReasonFail(),
        [PopupType.Reviver] = () => new PopupReviver(),
        [PopupType.Fail] = () => new PopupLose(),

        // Leaving a level
        [PopupType.QuitGamePlay] = () => new PopupQuitGamePlay(),
        [PopupType.RetryGamePlay] = () => new PopupRetryGamePlay(),

        // Lives, boosters and rewards
        [PopupType.SpriteSheetChest] = () => new PopupSpriteSheetChest(),
        [PopupType.LevelUp] = () => new PopupLevelUp(),
        [PopupType.GetFreeCoin] = () => new PopupGetFreeCoin(),
        [PopupType.PopupLife] = () => new PopupLife(),
        [PopupType.AddBooster] = () => new PopupAddBooster(),

        // Notices
        [PopupType.PopupRating] = () => new PopupRating(),
        [PopupType.PopupNetwork] = () => new PopupNetwork(),

        // Toy sets
        [PopupType.PopupCollection] = () => new PopupCollection(),
        [PopupType.CollectCollectionMenu] = () => new PopupCollectCollectionMenu(),
    };
}
