/*
 * Carries a catalogue row's terms to the popup: PopupAddBooster.Open calls From and passes the
 * record on as the popup's Data.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>What <see cref="PopupAddBooster"/> offers.</summary>
/// <param name="BoosterDirection">What the booster does, in the player's words.</param>
public sealed record AddBoosterData(
    BoosterType BoosterType,
    string BoosterName,
    Sprite? BoosterIcon,
    int AmountBoosterAddWithCoin,
    int AmountBoosterAddWithADS,
    string BoosterDirection,
    float PriceBuyBooster
)
{
    /// <summary>
    /// RequiredCoin is the price of the whole AmountAddCoin lot, since the popup charges it once.
    /// </summary>
    public static AddBoosterData From(BoosterData row) =>
        new(
            row.boosterType,
            row.boosterName,
            row.SpriteBoosterIcon,
            row.AmountAddCoin,
            row.AmountAddWithAds,
            row.Direction,
            row.RequiredCoin
        );
}
