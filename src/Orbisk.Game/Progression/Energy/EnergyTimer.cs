/*
 * Adds one energy for each ten seconds, up to the cap, both live and for time spent away. Init
 * must come first: it stores the controller, lets LoadAppOpenTime credit the time since the last
 * save, then starts the countdown. The loop in StartCountdown ticks once a second, saves the time
 * left with the current time, and ends when the energy is full. The shared CurrentTimeTicks and
 * isCounting let a catch-up adjust a countdown that is already running.
 */
using static System.TimeSpan;
using static Orbisk.Energy.EnergyConfig;

namespace Orbisk.Energy;

/// <summary>Refills the energy by the device's clock, also for the time that the screen was closed.</summary>
public sealed class EnergyTimer : Node
{
    public const long totalTimeTicks = TIME_COUNT_DOWN_ENERGY * TicksPerSecond;

    private EnergyController? energyController;
    private bool isCounting;

    /// <summary>Set for the one countdown that goes on from the time left that the catch-up worked out.</summary>
    private bool followsCatchUp;

    public event Action<TimeSpan>? ActionUpdateTimeUI;

    /// <summary>Left until the next unit.</summary>
    public long CurrentTimeTicks { get; private set; }

    private static EnergyDBController Db => EnergyDBController.Instance;

    public void Init(EnergyController controller)
    {
        energyController = controller;
        LoadAppOpenTime();
        followsCatchUp = true;
        StartCountdown();
        // An async method runs to its first await before it returns, so the flag has been read by
        // now.
        followsCatchUp = false;
    }

    public void LoadAppOpenTime()
    {
        long now = Time.UtcNow.UtcTicks,
            last = Db.TIME_OFFLINE,
            left = Db.TIME_RETURN_ENERGY;
        CurrentTimeTicks = left;
        // A full interval left with the energy at the cap means no refill was under way, so there
        // is nothing to credit.
        if (left != totalTimeTicks || Db.ENERGY < MAX_ENERGY)
        {
            long elapsed = Math.Abs(now - last);
            Log.Info($"ticksPassed: {elapsed} : {now} : {last}");
            if (left < elapsed)
            {
                // Pays the unit that was already under way. With 10 energy, 4 seconds left and 37
                // passed, this makes 11 and leaves 33 seconds for ReturnEnergyOffline. It also
                // starts the countdown, so the later call from Init returns at once.
                energyController!.AddEnergy(1);
                // The limit keeps the cast to int from overflowing after a very long absence.
                ReturnEnergyOffline((int)Math.Min((elapsed - left) / TicksPerSecond, int.MaxValue));
            }
            else
                CurrentTimeTicks = left - elapsed;
        }
        if (CurrentTimeTicks < 0)
            CurrentTimeTicks = totalTimeTicks;
        Db.TIME_RETURN_ENERGY = CurrentTimeTicks;
        ActionUpdateTimeUI?.Invoke(new(CurrentTimeTicks));
        Db.TIME_OFFLINE = now;
    }

    public void ReturnEnergyOffline(int secondsPassed)
    {
        // 33 seconds give 3 units with 3 left over, so 11 energy becomes 14 and the next unit is 7
        // seconds away.
        var (units, seconds) = Math.DivRem(secondsPassed, TIME_COUNT_DOWN_ENERGY);
        energyController!.UpdateEnergy(Math.Min(Db.ENERGY + units, MAX_ENERGY));
        if (Db.ENERGY < MAX_ENERGY)
            CurrentTimeTicks = totalTimeTicks - seconds * TicksPerSecond;
    }

    /// <summary>Does nothing while a countdown runs, so the refill never doubles its rate.</summary>
    public async Step StartCountdown()
    {
        if (isCounting)
            return;
        // A fresh countdown begins with the full interval; Init's may keep a remainder that is
        // above zero.
        if (!followsCatchUp || CurrentTimeTicks <= 0)
            CurrentTimeTicks = totalTimeTicks;
        isCounting = true;
        ActionUpdateTimeUI?.Invoke(new(CurrentTimeTicks));
        while (Db.ENERGY < MAX_ENERGY)
        {
            await Delay(1000);
            CurrentTimeTicks -= TicksPerSecond;
            if (CurrentTimeTicks <= 0)
            {
                CurrentTimeTicks = totalTimeTicks;
                // isCounting is still true, so the StartCountdown inside AddEnergy returns without
                // starting a second loop.
                energyController!.AddEnergy(1);
            }
            Publish();
            Log.Info($"======= StartCountdown - currentTimeTicks: {Db.TIME_RETURN_ENERGY}");
        }
        // Lets the next spend start a new countdown.
        isCounting = false;
    }

    public void SaveAppOpenTime()
    {
        Db.TIME_OFFLINE = Time.UtcNow.UtcTicks;
        Log.Info($"Off: {Time.UtcNow.UtcDateTime}");
    }

    protected override void OnDisable() => SaveAppOpenTime();

    private void Publish()
    {
        // The time left and the moment of saving belong together: the catch-up subtracts the time
        // since that moment from this value.
        Db.TIME_RETURN_ENERGY = CurrentTimeTicks;
        SaveAppOpenTime();
        ActionUpdateTimeUI?.Invoke(new(CurrentTimeTicks));
    }
}
