/*
 * Builds a screen with a row of three upgrade buttons above a column of buttons, each of which
 * opens one popup or widget when clicked. Two popup controllers are in play: the nested Popups, a
 * child of this widget, opens the game-over popup, while the aliased LevelPopups is reached
 * through its Instance. The constructor builds and wires everything; Start does the work that
 * needs a scene or the finished buttons.
 */
using LevelPopups = Orbisk.Gameplay.UI.PopupController;
using LevelPopupType = Orbisk.Gameplay.UI.PopupType;

namespace Orbisk;

/// <summary>The screens that nothing in the game opens, a button for each.</summary>
public sealed class LeftoversDemo : Widget
{
    private readonly ButtonUpgradeUI[] upgrades;
    private readonly Popups popups;

    public LeftoversDemo()
    {
        this.FillLayer(Layers.Screen);
        Add(Theme.Backdrop("backdrop-garden"));
        popups = Add(new Popups());
        Add(new Widget()).FillLayer(Layers.Header).Add(new CoinPanel()).At(-330, 846);
        upgrades =
        [
            .. new[] { "booster-time", "booster-size", "power-speed" }.Select(
                (icon, i) => Add(new ButtonUpgradeUI(icon)).At(335 * i - 335, 500)
            ),
        ];

        // Each call in the chain hands on the widget just added, so list is the Column inside the
        // panel and the openers stack there.
        var list = Add(Theme.Panel(920, 1060, "Leftovers", Hue.Violet))
            .At(0, -340)
            .Add(new Column(Theme.Gap))
            .At(0, -30);
        AddOpener("game-over", "Game over", () => popups.ShowPopup(PopupType.GameOver));
        AddOpener("network", "No connection", () => LevelPopups.Instance.ShowPopup(LevelPopupType.PopupNetwork));
        AddOpener("rating", "Rating", () => LevelPopups.Instance.ShowPopup(LevelPopupType.PopupRating));
        AddOpener(
            "free-coins",
            "Free coins",
            () => LevelPopups.Instance.ShowPopup(LevelPopupType.GetFreeCoin, new GetFreeCoinData { CoinValue = 100 })
        );
        AddOpener(
            "coin-chest",
            "Coin chest",
            () =>
                LevelPopups.Instance.ShowPopup(
                    LevelPopupType.CollectCollectionMenu,
                    new CollectCollectionMenuData { CoinValueReward = 250 }
                )
        );
        AddOpener("no-adverts", "No adverts", () => Inject<PopupNoAdsController>().StartShow());
        AddOpener("loading", "Plain loading", () => Add(new Loading()));

        void AddOpener(string name, string text, Action open) =>
            list.Add(Theme.Button(name, text, Hue.Blue, 680, 108)).Clicked += open;
    }

    public static Scene Build() => SideScenes.Of(new LeftoversDemo(), new LevelPopups());

    protected override void Start()
    {
        // Bound under the base type, so a request to this scene's container for a PopupController
        // gets the demo's own. The constructor is too early for this, as it runs before there is a
        // scene.
        Scene!.Container.Bind<PopupController>(popups);
        // The index is cast to the upgrade type and squared for the level (0, 1, 4), so the icon
        // order in the constructor decides which type goes with which picture.
        foreach (var (i, upgrade) in upgrades.Index())
            upgrade.UpdateUI(defaultPrice: 0, upPrice: 450, lvl: i * i, (UpgradeType)i);
    }

    private sealed class Popups() : PopupController(new PopupGameOver(bonusCoin: 50));
}
