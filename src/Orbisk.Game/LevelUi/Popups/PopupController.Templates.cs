namespace Orbisk.Gameplay.UI;

public sealed partial class PopupController
{
    private readonly Dictionary<PopupType, Func<PopupBase>> lstPopup = new()
    {
        // The start of a level

        // The end of a level

        // Leaving a level

        // Lives, boosters and rewards
        [PopupType.PopupLife] = () => new PopupLife(),

        // Toy sets
    };
}
