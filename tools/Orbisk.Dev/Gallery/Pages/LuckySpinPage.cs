/*
 * Pictures of the spin wheel, reached from the home screen by tapping "spin". AtWheel prepares the
 * save first, and each shot then decides whether to roll and how long to wait.
 */
namespace Orbisk.Dev;

public sealed class LuckySpinPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("spin-wheel", () => AtWheel(spins: 24)),
            new("spin-prize", () => AtWheel(spins: 24).Tap("roll").Advance(5.15)),
            new("spin-packs", () => AtWheel(spins: 3).Tap("roll").TapWhenReady("roll").Advance(0.6)),
        ];

    /// <summary>
    /// Writes the balance and a usage count of 2 into the save before home opens. The packs shot
    /// passes 3 instead of 24 and rolls twice, with TapWhenReady holding back the second press
    /// until the button can take it.
    /// </summary>
    private static TestGame AtWheel(int spins) =>
        TestGame
            .AtHome(save: save => (save.SPIN_DATA.SpinAmount, save.SPIN_DATA.SpinUsageCount) = (spins, 2))
            .Tap("spin")
            .Advance(0.6);
}
