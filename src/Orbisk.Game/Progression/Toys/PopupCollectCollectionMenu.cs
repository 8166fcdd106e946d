namespace Orbisk.Gameplay.UI;

public sealed class CollectCollectionMenuData
{
    public int CoinValueReward;
    public List<RewardData> BoosterCollectRewards = [];

    /// <summary>Runs when the player taps to go on. It is for this to grant anything.</summary>
    public Action? ActionCollect;
}

/// <summary>A chest that opens on an amount of coins.</summary>
public sealed class PopupCollectCollectionMenu : PopupBase
{
    private readonly Button btnTapToContinue;
    private readonly SpriteAnimationPlayer spriteAnimationPlayer;
    private readonly Widget hoderCoin;
    private readonly Label txtCoinValue;

    /// <summary>The record of this showing; without one the popup shows 0 coins and runs nothing.</summary>
    private CollectCollectionMenuData? collectCollectionMenuData;

    public PopupCollectCollectionMenu()
    {
        var chest = SOSpriteSheetData.Shipped.GetSriteSheetData(ChestType.ChestReward)!;
        content.Add(Theme.Rays(1100)).At(0, -100).Spin(16);
        spriteAnimationPlayer = content
            .Add(
                new SpriteAnimationPlayer(560, 560)
                {
                    spriteFrames = chest.lstSpriteIcon,
                    frameRate = chest.frameRate,
                    loop = false,
                    playOnStart = false,
                }
            )
            .At(0, -120);
        spriteAnimationPlayer.ResetAnimation();
        hoderCoin = content.Add(Theme.Icon("coins-3", 280)).At(0, 440).Scaled(0);
        txtCoinValue = hoderCoin.Add(Theme.Text("", FontSize.Title)).At(0, -170);
        btnTapToContinue = content.Add(Theme.TapArea("continue")).Hidden();
        btnTapToContinue.Add(Theme.Text("Tap to continue", FontSize.Large)).At(0, -660);
        btnTapToContinue.Clicked += OnClickButtonTapToContinue;
    }

    public override PopupBase SetUpBeforShow(object? data)
    {
        collectCollectionMenuData = data as CollectCollectionMenuData;
        return this;
    }

    public override void ShowPopup()
    {
        btnTapToContinue.Active = false;
        txtCoinValue.Text = $"{collectCollectionMenuData?.CoinValueReward ?? 0}";
        hoderCoin.Scaled(0);
        base.ShowPopup();
        OpenChest();
    }

    private async Step OpenChest()
    {
        await Delay(300);
        var chest = spriteAnimationPlayer;
        chest.Play();
        // The coins leave as the lid opens: at frame 27 of a long sheet, at the last frame of a short one.
        await WaitUntil(() => chest.CurrentFrame > 26 || chest.CurrentFrame >= chest.spriteFrames.Count - 1);
        // The coins fly from the chest to their own place, and the button comes as they land; the coin display
        // follows the move's own end.
        var home = hoderCoin.Position;
        hoderCoin.Position = chest.Position;
        Sequence()
            .Append(hoderCoin.MoveTo(home, 0.5f, Ease.InOutQuad))
            .Join(hoderCoin.ScaleTo(1, 0.5f, Ease.OutBack))
            .OnComplete(RefreshCoinUI);
        await Delay(500);
        btnTapToContinue.Active = true;
    }

    private void OnClickButtonTapToContinue()
    {
        Log.Info("Vào đâu");
        Log.Info($"collectCollectionMenuData null = {collectCollectionMenuData is null}");
        Log.Info($"ActionCollect null = {collectCollectionMenuData?.ActionCollect is null}");
        collectCollectionMenuData?.ActionCollect?.Invoke();
        ClosePopup();
    }
}
