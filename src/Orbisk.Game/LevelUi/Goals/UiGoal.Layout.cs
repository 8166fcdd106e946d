/*
 * Builds a goal's card in layers. transformFlip holds both faces, the front with icon, count and
 * tick and the hidden back with a star, so RotateUIGoal can squash it for a flip while the card
 * itself moves, shakes or scales.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class UiGoal
{
    public const float Width = 156;
    public const float IconSize = 116;

    private readonly Widget transformFlip;
    private readonly Image backGround;
    private readonly Image imageIconBg;
    private readonly Image imageGold;
    private readonly Label textGoalAmount;
    private readonly Image imageCheckDone;
    private readonly Image imageBack;
    private readonly Particles vfxCollectFull;

    public UiGoal(UiGoalData data)
        : base(Width, 200)
    {
        transformFlip = Add(new Widget()).Stretch();
        backGround = transformFlip.Add(new Image(Shapes.Slab(Hue.Cream, radius: 34))).Stretch();
        imageIconBg = backGround.Add(Theme.Glow(140)).At(0, 28).Faded(0.6f);
        ImageIcon = backGround.Add(Theme.Icon(sprite: null, IconSize)).At(0, 32);
        imageGold = backGround.Add(Theme.Icon("coins-3", 134)).At(0, 10);
        textGoalAmount = backGround.Add(Theme.Text("", FontSize.Large, 136)).At(0, -45);
        imageCheckDone = backGround.Add(Theme.Icon("check", 92)).At(0, -44);
        imageBack = transformFlip.Add(new Image(Shapes.Slab(Hue.Violet, radius: 34))).Stretch().Hidden();
        imageBack.Add(Theme.Icon("star", 96)).At(0, 8);
        // Added to the card and not to transformFlip, so a flip doesn't squash the sparkles.
        vfxCollectFull = Add(Theme.Sparkles());
        // Has to come last: Init sets the icon, the gold, the tick, the glow and the count, which
        // must all exist by then.
        Init(data.idGoal, data.sprite, data.amount);
    }
}
