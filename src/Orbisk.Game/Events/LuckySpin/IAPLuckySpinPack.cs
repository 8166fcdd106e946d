namespace Orbisk.MainMenu.Spin;

/// <summary>The panel that sells spins, in the wheel's place.</summary>
public sealed class IAPLuckySpinPack : Widget
{
    public IAPLuckySpinPack()
    {
        var panel = Add(Theme.Panel(1000, 1240, "More spins")).At(0, -60);
        panel
            .Add(
                Theme.Paragraph(
                    $"A roll takes {LuckySpinController.SPINS_REQUIRED_FOR_ONE_ROLL} spins. Every level you win gives some.",
                    860,
                    130
                )
            )
            .At(0, 450);
    }
}
