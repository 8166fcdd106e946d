namespace Orbisk.Gameplay.UI;

public sealed partial class PopupController
{
    private readonly Dictionary<PopupType, Func<PopupBase>> lstPopup = new()
    {
        // The start of a level
        [PopupType.PreLevel] = () => new PopupPreLevel(),
        [PopupType.LevelHard] = () => new PopupLevelHard(),
        [PopupType.LevelBonusCoin] = () => new PopupLevelBonus(),

        // The end of a level

        // Leaving a level

        // Lives, boosters and rewards
        [PopupType.PopupLife] = () => new PopupLife(),
        [PopupType.AddBooster] = () => new PopupAddBooster(),

        // Toy sets
        [PopupType.PopupCollection] = () => new PopupCollection(),
        [PopupType.CollectCollectionMenu] = () => new PopupCollectCollectionMenu(),
    };
}
