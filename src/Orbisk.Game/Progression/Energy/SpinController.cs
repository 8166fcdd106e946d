/*
 * Runs a prize wheel that costs energy. A click checks the balance, takes the cost and spins; the
 * prize is drawn by weight before the wheel moves, and the turn is then aimed at it. When the
 * wheel stops, the prize is applied and shown. The buttons stay locked until
 * AddAccumalateCountSpin counts the spin and ends it.
 */
using Orbisk.Energy;
using static Orbisk.Energy.EnergyConfig;

namespace Orbisk.Spin;

/// <summary>The energy wheel's screen.</summary>
public sealed partial class SpinController : Widget, ISingleton
{
    private const int NUM_SEGMENT = 8;
    /// <summary>
    /// 45 degrees. The segment count must divide 360 and match the reward table, or the wheel stops
    /// off its prize.
    /// </summary>
    private const int SegmentDegrees = 360 / NUM_SEGMENT;
    private const int minRounds = 10;
    private const int maxRounds = 20;

    private int targetSegment;

    /// <summary>From the spin until its prize is claimed.</summary>
    private bool isSpinning;

    private static EnergyDBController Db => EnergyDBController.Instance;

    public void OnSpinClick()
    {
        if (Db.ENERGY < ENERGY_SPIN)
            return;
        energyController.RemoveLife();
        Spin();
    }

    public void Spin()
    {
        isSpinning = true;
        EnableButtons();
        targetSegment = GetTargetSegment();
        Log.Info($"targetSegment: {targetSegment}");
        int rounds = Rng.Range(minRounds, maxRounds + 1);
        // Without this a spin of fewer rounds than the last would turn backwards.
        wheelTransform.Rotation %= 360;
        // Twelve rounds to segment 3 turn to -(4320 + 135) = -4455.
        wheelTransform
            .RotateTo(-(rounds * 360 + SegmentDegrees * targetSegment), 10, Ease.OutCubic)
            .OnComplete(() => OnSpinComplete());
    }

    public int GetTargetSegment()
    {
        // Subtracts weights until the point falls below 0: with weights 30, 20, 50, a point of 35
        // goes to 5, then -15, giving index 1. A weight of 0 is passed over, and no match gives 0.
        int point = GetRandomPoint();
        return Math.Max(0, dataRewardSpin.Data.FindIndex(segment => (point -= segment.percent) < 0));
    }

    public int GetRandomPoint()
    {
        int total = dataRewardSpin.Data.Sum(segment => segment.percent);
        Log.Info($"totalPercent: {total}");
        return Rng.Range(0, total);
    }

    public void InitSpin()
    {
        foreach (var (item, segment) in lstItemSpin.Zip(dataRewardSpin.Data))
            item.Init(segment.value, segment.sprReward);
    }

    public void UpdateUIAccumulate() =>
        (txtAccumulate.Text, imgFillAccumulate.FillAmount) = (
            $"{Db.COUNT_SPINT}/{ACCUMULATE}",
            Math.Min(1, (float)Db.COUNT_SPINT / ACCUMULATE)
        );

    public void AddAccumalateCountSpin()
    {
        Db.COUNT_SPINT++;
        UpdateUIAccumulate();
        isSpinning = false;
        EnableButtons();
    }

    protected override void Start()
    {
        txtAmountEnergySpin.Text = $"{ENERGY_SPIN}";
        UpdateUIAccumulate();
        InitSpin();
    }

    /// <summary>Neither leaving nor spinning while a spin is under way.</summary>
    private void EnableButtons() => btnSpin.Interactable = btnExit.Interactable = !isSpinning;

    private async Step OnSpinComplete()
    {
        var segment = dataRewardSpin.GetDataSpinByIndex(targetSegment);
        // Given before the pause, so the prize does not wait for its screen.
        segment.rewardSpin?.ApplyReward();
        await WaitSeconds(1);
        screenGetRW.OnShowScreen(segment.value, segment.sprReward);
    }
}
