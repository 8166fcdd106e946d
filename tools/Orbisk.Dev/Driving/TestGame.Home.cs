using Orbisk.Gameplay.UI;
using Orbisk.MainMenuBar;

namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>On the home screen with nothing open: whatever opened by itself on arrival has been closed.</summary>
    public static TestGame AtHome(int level = 6, Action<DBController>? save = null, HeadlessHost? host = null) =>
        In(
                SceneType.MainMenu,
                db =>
                {
                    db.LEVEL = level;
                    save?.Invoke(db);
                },
                host
            )
            .SettleAtHome();

    /// <summary>Lets the arrival's grants play and closes each popup of its chain, until Play can be pressed.</summary>
    public TestGame SettleAtHome()
    {
        for (int tries = 0; tries < 400; tries++)
        {
            Advance(0.25);
            if (MainMenuBarController.Existing is { IsChainRunning: false } && CanTap("LevelPathController/play"))
                return Advance(0.25);
            if (
                TappableButtons.Find(button =>
                    button.Name is "close" or "continue" or "accept" || Matches(button, "OfferwallRewardPopup/claim")
                ) is
                { } button
            )
                Tap(button);
        }
        throw new TimeoutException($"The home screen does not settle. {Describe()}");
    }

    /// <summary>Plays on until no grant is on display.</summary>
    public TestGame AwaitGrants() =>
        Frame().AdvanceUntil(() => !CollectItemController.Instance.PopupCollectItem.IsPlaying, 60);
}
