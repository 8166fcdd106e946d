/*
 * Joins the stored energy to its label and its refill timer. AddEnergy stores the new amount, asks
 * the timer to start and redraws; the pill, RemoveLife and the timer's own refill all use it.
 * UpdateEnergy stores and redraws without touching the timer, which the catch-up relies on. The
 * timer reports the time left through an event that EnergyUI shows.
 */
using static Orbisk.Energy.EnergyConfig;

namespace Orbisk.Energy;

/// <summary>Changes the energy, and keeps its display and its refill in step.</summary>
public sealed class EnergyController : Widget
{
    public EnergyController()
    {
        EnergyUI = Add(new EnergyUI());
        EnergyTimer = Add(new EnergyTimer());
        EnergyTimer.ActionUpdateTimeUI += EnergyUI.UpdateTimeUI;
        EnergyUI.Pill.Clicked += Add;
    }

    public EnergyUI EnergyUI { get; }
    public EnergyTimer EnergyTimer { get; }

    /// <summary>May lift the energy above the refill's cap.</summary>
    public void AddEnergy(int value)
    {
        var db = EnergyDBController.Instance;
        // Stops at 0: removing 5 from 3 leaves 0, not -2.
        db.ENERGY = Math.Max(db.ENERGY + value, 0);
        // Comes after the store, because the countdown reads the stored energy to decide whether
        // to run.
        EnergyTimer.StartCountdown();
        EnergyUI.UpdateValueUI();
    }

    public void Add() => AddEnergy(ENERGY_SPIN);

    public void RemoveLife() => AddEnergy(-ENERGY_SPIN);

    public void UpdateEnergy(int value)
    {
        // Stored as given, with no limit applied here; ReturnEnergyOffline caps its value before
        // calling.
        EnergyDBController.Instance.ENERGY = value;
        EnergyUI.UpdateValueUI();
    }

    protected override void Start()
    {
        // The catch-up may change the energy, so the label is drawn after it.
        EnergyTimer.Init(this);
        EnergyUI.UpdateValueUI();
    }
}

public sealed class EnergyUI : Widget
{
    private readonly Label txtValue;
    private readonly Label txtTime;

    public EnergyUI()
    {
        Pill = Add(new CounterPill("energy", "power-speed", 400));
        txtValue = Pill.Value;
        txtTime = Add(Theme.Text("", FontSize.Small, 200)).At(0, -76);
    }

    public CounterPill Pill { get; }

    public void UpdateValueUI()
    {
        // Above the cap the label reads, for example, 25/20, and the time is hidden as it is at
        // 20/20.
        int energy = EnergyDBController.Instance.ENERGY;
        (txtValue.Text, txtTime.Active) = ($"{energy}/{MAX_ENERGY}", energy < MAX_ENERGY);
    }

    public void UpdateTimeUI(TimeSpan time) => txtTime.Text = TimeConverter.MinutesAndSeconds((long)time.TotalSeconds);
}
