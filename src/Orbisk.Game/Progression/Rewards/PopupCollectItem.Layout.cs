/*
 * Builds the overlay's widgets once, in the constructor, and fills the pools and the table that
 * the animations draw on. The cover, the header strip and the flying items sit on three separate
 * layers. Start then hides whatever belongs to a grant, and the showing methods switch items on as
 * they need them. The table ties a reward type to its sound, target, arrival scale and cover
 * alpha; a type without a row is not animated.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupCollectItem
{
    private readonly List<RewardDisplayInfo> rewardDisplayDataList;
    private readonly Image imgFade;
    private readonly Widget blocker;
    private readonly Widget objHeaderTop;
    private readonly HeaderBar header;
    private readonly Widget holderPosRewardTemp;
    private readonly Particles uIParticle;
    private readonly Image imgHeart;
    private readonly Label txtHeart;
    /// <summary>
    /// Holds only the icons that are free. ShowEachReward reads its count to limit how many a
    /// reward may launch.
    /// </summary>
    private readonly Queue<SpriteAnimationPlayer> lstImageSingle = [];
    private readonly Queue<AmountLabel> lstImageAndText = [];

    /// <summary>The list being shown.</summary>
    private List<RewardData>? lstRewardData;

    public PopupCollectItem()
    {
        this.FillLayer(Layers.Rewards);
        imgFade = Add(Theme.Cover(alpha: 0));
        // Starts out of sight; ShowHeaderTop slides it to 0.
        objHeaderTop = Add(new Widget()).FillLayer(Layers.Header).At(0, HeaderHiddenY);
        header = objHeaderTop.Add(new HeaderBar());

        var front = Add(new Widget()).FillLayer(Layers.FlyingRewards);
        blocker = front.Add(Theme.Blocker());
        holderPosRewardTemp = front.Add(new Widget());
        uIParticle = front.Add(Theme.Sparkles());
        // Thirty icons, enough for three rewards that fly the full ten at the same time.
        for (int i = 0; i < 3 * MostIcons; i++)
            lstImageSingle.Enqueue(WithTrail(front.Add(new SpriteAnimationPlayer(120, 120) { playOnStart = false })));
        for (int i = 0; i < 8; i++)
            lstImageAndText.Enqueue(front.Add(new AmountLabel()));
        imgHeart = front.Add(Theme.Icon("heart", 460)).At(0, 80);
        // A child of the heart, so the text grows, shrinks and hides with it.
        txtHeart = imgHeart.Add(Theme.Text("", FontSize.Huge)).At(0, -300);

        var (coins, avatar, lives) = (header.UiCoinPanelMenu.Icon, header.AvatarMenu.Portrait, header.LifeView.Icon);
        // Coins alone fly as many icons, and even they send just the label when the amount is 1.
        // The heart rows serve ShowHeartAnim, which takes their sound and alpha. The filter at the
        // end admits the types from BoosterTime to BoosterInGameFreezeTime; AllBooster lies
        // outside that range and has to be named.
        rewardDisplayDataList =
        [
            new(UserRewardType.Coin, SoundName.CollectItemCoin, coins, 0.85f, isSingleFlyIcon: false, 0.55f),
            new(UserRewardType.EXP, SoundName.CollectItemExp, avatar, 0.7f, isSingleFlyIcon: true, 0.55f),
            new(UserRewardType.Spin, SoundName.CollectItemSpin, avatar, 0.7f, isSingleFlyIcon: true, 0.55f),
            new(UserRewardType.FlowerGarden, SoundName.CollectItemAll, avatar, 0.7f, isSingleFlyIcon: true, 0.55f),
            new(UserRewardType.Heart, SoundName.CollectHeart, lives, 1, isSingleFlyIcon: true, 0.75f),
            new(UserRewardType.HeartInfinite, SoundName.CollectHeart, lives, 1, isSingleFlyIcon: true, 0.75f),
            .. Enum.GetValues<UserRewardType>()
                .Where(type => type == UserRewardType.AllBooster || new RewardData(type, 1).Booster != BoosterType.None)
                .Select(type => new RewardDisplayInfo(
                    type,
                    SoundName.CollectBooster,
                    avatar,
                    0.6f,
                    isSingleFlyIcon: true,
                    0.55f
                )),
        ];
    }

    protected override void Start() => Init();

    private void Init() => HideAllRewardDisplays();

    /// <summary>Nothing of a grant shows until one plays.</summary>
    private void HideAllRewardDisplays()
    {
        // Reaches only what is in the queues, so it has to run before a flight takes anything out.
        foreach (var icon in lstImageSingle)
            icon.Active = false;
        foreach (var label in lstImageAndText)
            label.Active = false;
        imgFade.Active = blocker.Active = imgHeart.Active = false;
    }

    /// <summary>A flying item's first child is its trail.</summary>
    private static T WithTrail<T>(T item)
        where T : Image
    {
        // Must be the first child added, since PerformDoPath finds the trail as Children[0]. It
        // stays hidden until that method turns it on for the flight.
        item.Add(
                new Particles(Sprite.Named("sparkle"))
                {
                    Rate = 14,
                    Speed = 60,
                    Spread = 30,
                    Lifetime = 0.45f,
                    ParticleSize = 40,
                }
            )
            .Hidden();
        return item;
    }

    private sealed class AmountLabel : Image
    {
        /// <summary>
        /// WithTrail runs before the text is added, which keeps the trail at index 0. The sprite is
        /// null until PrepareRewardImage sets the reward's icon.
        /// </summary>
        public AmountLabel()
            : base(null, 150, 150) => Amount = WithTrail(this).Add(Theme.Text("", FontSize.Large, 300)).At(0, -100);

        public Label Amount { get; }
    }
}
