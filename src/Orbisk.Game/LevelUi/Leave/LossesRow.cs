namespace Orbisk.Gameplay.UI;

/// <summary>What giving a level up costs.</summary>
public class LevelLosses
{
    public int coinLost;
    public int heartLost;

    /// <summary>The stars that the level would give now.</summary>
    public int startLost;
    public int legoPieceLost;
}

/// <summary>The losses side by side; one of 0 is left out.</summary>
public sealed class LossesRow(float iconSize) : Row(spacing: 54)
{
    public void SetTextLost(LevelLosses losses)
    {
        (string Icon, int Amount)[] entries =
        [
            ("coin", losses.coinLost),
            ("heart", losses.heartLost),
            ("star", losses.startLost),
            ("toy-piece", losses.legoPieceLost),
        ];
        foreach (var (icon, amount) in entries.Where(entry => entry.Amount != 0))
            Add(new RewardIcon(Sprite.Named(icon), $"{amount}", iconSize)).Named($"{icon}-lost");
        Arrange();
    }
}
