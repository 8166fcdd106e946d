namespace Orbisk.GamePlay.Event;

/// <summary>A strip of the race's floors with the player on theirs. It shows itself whenever it is enabled during a race.</summary>
public sealed class JungleChasingProgressUI : Widget
{
    private const float Span = 760;

    /// <summary>Draws the strip afresh during a race, and nothing otherwise. Ends when the player stands on their floor.</summary>
    public Step Show()
    {
        DestroyChildren();
        var controller = JungleChasingController.Instance;
        return
            controller.IsUnlocked()
            && controller.Data is { state: JungleChasingState.InProgress or JungleChasingState.Completed } data
            ? Show(Add(new Widget()), data)
            : Step.Done;
    }

    /// <summary>Nothing calls this: the strip goes with the popup that holds it.</summary>
    public async Step Hide()
    {
        await Sequence().Append(this.FadeTo(0, 0.5f)).Join(this.ScaleTo(0.7f, 0.5f, Ease.InBack));
        Active = false;
    }

    protected override void OnEnable() => Show();

    private static async Step Show(Widget strip, JungleChasingData data)
    {
        strip.Add(Theme.Patch(Hue.Blue.Lip, 920, 130, Shapes.Round));
        var floors = Enumerable
            .Range(0, data.TopFloor)
            .Select(i =>
                strip
                    .Add(Theme.Icon(i < data.TopFloor - 1 ? "lily-pad" : "chest-jungle", 104))
                    .At(Span * i / (data.TopFloor - 1) - Span / 2, 0)
                    .Scaled(0)
            )
            .ToList();
        var playerTran = strip.Add(new Widget()).At(floors[data.currentFloor - 1].X, 30).Scaled(0);
        foreach (var (i, bot) in data.prevBots.Take(2).Index())
            playerTran.Add(new JungleChasingPlayerUI(80)).ShowPlayer(bot).At(i * 80 - 40, 0);
        playerTran.Add(new JungleChasingPlayerUI(90)).LoadMainPlayer();

        await strip
            .Sequence()
            .Append(strip.Faded(0).FadeTo(1, 0.5f))
            .Join(strip.Scaled(0.7f).ScaleTo(1, 0.5f, Ease.OutBack));
        foreach (var floor in floors)
        {
            floor.ScaleTo(1, 0.3f, Ease.OutBack);
            await strip.Delay(50);
        }
        await strip.Delay(500);
        Log.Info($"currentFloor: {data.currentFloor}");
        playerTran.ScaleTo(1, 0.2f);
    }
}
