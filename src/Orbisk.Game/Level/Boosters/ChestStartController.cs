/*
 * Rewards a win streak as a level starts, from level 16 on. InitChestStart decides whether there
 * is a gift and does not wait for OpenChest, which plays on by itself. There the hamster slides
 * in, sparkles burst, the chest is added and opened, and the hamster slides out.
 */
namespace Orbisk;

/// <summary>The gift with which a level starts during a win streak: the hamster brings a chest of clocks and pins.</summary>
public sealed class ChestStartController : Spatial, ISingleton
{
    private const int FirstLevel = 16;
    private const float DistanceToHole = 3;

    private static readonly Vector2 hamsterStartPos = new(-330, -520);

    private readonly Hamster hamster;
    private readonly Particles fxOpenBag;

    public ChestStartController()
    {
        hamster = Add(new Hamster { Layer = Layers.Screen });
        fxOpenBag = hamster.Add(Theme.Sparkles()).At(0, 450);
    }

    public void InitChestStart()
    {
        if (DBController.Instance.LEVEL < FirstLevel)
            return;
        // The first win counts for nothing: a streak of 1 gives 0 and no chest, while a streak of
        // 3 gives 2 clocks and 2 pins.
        int winstreak = DBController.Instance.WIN_STREAK - 1;
        Log.Info($"<color=yellow>winstreak: </color>{winstreak}");
        if (winstreak > 0)
            OpenChest(winstreak);
    }

    public async Step OpenChest(int winstreak)
    {
        // Worked out before the waits, so the chest appears behind the spot where the hole stood
        // at the start, even if the hole has moved since.
        var place = HoleController.Instance.Position - Vector3.UnitZ * DistanceToHole;
        hamster.Position = hamsterStartPos - new Vector2(1000, 0);
        hamster.OpenGift(winstreak);
        await hamster.MoveTo(hamsterStartPos, 0.8f, Ease.OutBack);
        fxOpenBag.Active = true;
        fxOpenBag.Burst(10 + 6 * winstreak);
        await Delay(100);
        Add(new ChestStart { LocalPosition = place }).Init(winstreak, winstreak);
        await Delay(1000);
        fxOpenBag.Active = false;
        await hamster.MoveTo(hamsterStartPos - new Vector2(0, 1000), 0.4f, Ease.InBack);
        hamster.Active = false;
    }

    /// <summary>The developers' key: a full chest at any time.</summary>
    protected override void Update()
    {
        if (Log.Enabled && Input.WentDown(KeyCode.O))
            OpenChest(3);
    }
}
