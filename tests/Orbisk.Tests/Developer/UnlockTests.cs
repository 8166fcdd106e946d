/*
 * Checks the hidden way of switching logging on: buttons named unlock plus a digit are tapped in a
 * configured order, then a code is typed. Configured puts both settings into the headless host
 * before the main menu opens. The effect shows only after a relaunch and is gone again after the
 * next one.
 */
using Orbisk.Vask.UnitTest;

namespace Orbisk.Tests;

public sealed class UnlockTests
{
    /// <summary>
    /// A wrong tap clears the run: in 14132 the 4 does so, and 132 then completes it. In 1132 the
    /// second 1 is the wrong tap and does not count as a new start, so the run is never completed.
    /// The code is compared with its case.
    /// </summary>
    [Theory]
    [InlineData("1,3,2", "open1", "132", "open1", true)]
    [InlineData("1,3,2", "open1", "14132", "open1", true)]
    [InlineData("1,3,2", "open1", "1132", "open1", false)]
    [InlineData("1,3,2", "open1", "132", "OPEN1", false)]
    public void The_unlock_turns_logging_on_for_exactly_one_launch(
        string sequence,
        string code,
        string taps,
        string typed,
        bool unlocks
    )
    {
        using var game = Configured(sequence, code);

        foreach (char tap in taps)
            game.Tap($"unlock{tap}");
        foreach (char letter in typed)
            game.Send(new TextTyped($"{letter}"));

        Assert.False(Log.Enabled);
        game.Relaunch();
        Assert.Equal((unlocks, unlocks), (Log.Enabled, game.IsShowing("debug-ads")));
        game.Relaunch();
        Assert.False(Log.Enabled || game.IsShowing("debug-ads"));
    }

    [Theory]
    [InlineData("", "open1")]
    [InlineData("1,3,2", "")]
    public void The_unlock_is_off_while_a_setting_is_missing(string sequence, string code)
    {
        using var game = Configured(sequence, code);

        // With no button to tap, the handler is called directly with the very code that was
        // configured; even that must unlock nothing.
        ReleaseCheatTool.Instance.OnInputCodeChangedValue(code);

        Assert.False(game.IsShowing("unlock1"));
        game.Relaunch();
        Assert.False(Log.Enabled);
    }

    private static TestGame Configured(string sequence, string code)
    {
        var host = new HeadlessHost();
        (host.Settings["Developer:TapSequence"], host.Settings["Developer:PassCode"]) = (sequence, code);
        return TestGame.In(SceneType.MainMenu, host: host);
    }
}
