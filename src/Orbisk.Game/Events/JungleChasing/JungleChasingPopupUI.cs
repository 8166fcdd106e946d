namespace Orbisk.GamePlay.Event;

/// <summary>The race view: lily pads up the river, with the runners on theirs. It replays the last step.</summary>
public sealed partial class JungleChasingPopupUI : EventPopup
{
    private const int MostAvatars = 30;

    /// <summary>Where the player stands, above the middle of a pad; the bots crowd around.</summary>
    private static readonly Vector2 PlayerOffset = new(0, 150);

    private readonly JungleChasingController controller;
    private readonly JungleChasingData data;

    /// <summary>
    /// Ends when the replay is over. The view cannot be closed before that. It replays the last step only when it
    /// opens on a floor's result, which asks for the race to open.
    /// </summary>
    public new async Step Show()
    {
        bool replays = controller.IsAutoShowPopup;
        base.Show();
        tranInfo.Scaled(0);
        btnClose.Enabled = btnInfo.Enabled = false;
        levelText.Text =
            data.state == JungleChasingState.Completed
                ? "Win"
                : $"{Math.Min(data.currentFloor, data.TopFloor - 1) - 1}/{data.TopFloor - 1}";
        playerText.Text = $"{data.currentBots.Count}/{data.totalPlayers}";
        floors.ForEach(floor => floor.Scaled(0));
        foreach (var floor in floors.Skip((replays ? data.prevFloor : data.currentFloor) - 1))
        {
            floor.ScaleTo(1, 0.3f, Ease.OutQuad);
            await Delay(50);
        }
        tranInfo.ScaleTo(1, 0.3f);
        if (replays && data.prevFloor < data.currentFloor)
            await Replay();
        else
            ShowRunners();
        btnClose.Enabled = btnInfo.Enabled = true;
    }

    private static Vector2 RandomOffset() =>
        new(Rng.Range(50f, 100) * (Rng.Value < 0.5f ? -1 : 1), Rng.Range(50f, 200));

    /// <summary>Offsets are pressed flat, since the river is seen at a slant.</summary>
    private Vector2 Spot(int floor, Vector2 offset) => floors[floor - 1].Position + offset * new Vector2(1.1f, 0.55f);

    /// <summary>Avatars for the runners, in their order; those lower on the river are drawn in front.</summary>
    private List<JungleChasingPlayerUI> Gather(
        IEnumerable<JungleChaseBotAvtData> bots,
        int floor,
        Func<int, Vector2>? offset = null
    )
    {
        List<JungleChasingPlayerUI> avatars =
        [
            .. bots.Select(
                (bot, i) =>
                    new JungleChasingPlayerUI
                    {
                        Position = Spot(floor, (offset ?? (_ => RandomOffset()))(i)),
                    }.ShowPlayer(bot)
            ),
        ];
        foreach (var avatar in avatars.OrderByDescending(avatar => avatar.Position.Y))
            playerParent.Add(avatar);
        return avatars;
    }

    private void ShowRunners()
    {
        Log.Info($"jungel chasing: current bots: {Json.Write(data.currentBots)}");
        // The last runner has the front place, which is the player's while they are still in the race.
        int last = data.currentBots.Count - 1;
        var runners = Gather(data.currentBots, data.currentFloor, i => i == last ? PlayerOffset : RandomOffset());
        if (data.isPlayerNext && runners is [.., var player])
            player.LoadMainPlayer().PingPongAnimation();
    }

    private async Step Replay()
    {
        // Whoever lost the level falls, even from a floor on which every bot goes on.
        int fallen = Math.Max(data.prevBots.Count - data.currentBots.Count, data.isPlayerNext ? 0 : 1);
        var fallers = Gather(data.prevBots.TakeLast(fallen).Take(MostAvatars), data.prevFloor);
        var survivors = Gather(data.currentBots.Take(MostAvatars), data.prevFloor);
        var player = (data.isPlayerNext ? survivors : fallers).LastOrDefault();
        player?.LoadMainPlayer();
        // A player who fell bobs among the fallers at once; one who goes on, once the survivors have leapt.
        if (!data.isPlayerNext)
            player?.PingPongAnimation();
        foreach (var survivor in Enumerable.Reverse(survivors))
        {
            survivor.Jump(
                isJump: true,
                Spot(data.currentFloor, survivor == survivors[^1] ? PlayerOffset : RandomOffset())
            );
            await Delay(20);
        }
        if (data.isPlayerNext)
            player?.PingPongAnimation();
        await Delay(1000);
        fallers.ForEach(faller => faller.Jump(isJump: false, faller.Position));
        floors[data.prevFloor - 1].ScaleTo(0, 0.3f);
    }
}
