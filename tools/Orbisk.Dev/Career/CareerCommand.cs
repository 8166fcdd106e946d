/*
 * Runs one career on a headless host and turns it into an outcome with figures. The storage is
 * chosen first, the audit then wraps it, and only then does the game launch, so that everything it
 * saves is checked. A dead end is caught and counted, which lets the report cover the play up to
 * it. The command succeeds only without faults and without a dead end.
 */
using System.CommandLine;
using Orbisk.Desktop;

namespace Orbisk.Dev;

public sealed class CareerCommand : DevCommand
{
    private readonly Option<int> levels = new("--levels")
    {
        Description = "Plays until this level is won.",
        HelpName = "N",
        Required = true,
    };
    /// <summary>
    /// Seeds the game and the career separately with the same number, so that a failing run can be
    /// repeated with it.
    /// </summary>
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the game's luck and the player's whims.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Plays on the save in this folder, and changes it. A fresh install in memory by default.",
        HelpName = "DIR",
    };

    public CareerCommand()
        : base("career", "Plays the whole game as a person would; fails on a fault or a dead end.")
    {
        foreach (var option in (Option[])[levels, seed, dataDir])
            Add(option);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var host = new HeadlessHost();
        // Both stay null without a folder, and the host keeps the storage it came with. At the end
        // they are disposed in reverse order: the game, the save, then the folder.
        using var folder = arguments.GetValue(dataDir) is { } path ? new DataFolder(path) : null;
        using var save = folder is null ? null : OpenSave(folder.PathOf(SqliteStorage.FileName), host);
        var audit = new Audit(host);
        using var game = TestGame.FirstLaunch(host, arguments.GetValue(seed));
        // Faults gather in the host for the report below instead of ending the run at the first
        // one.
        game.ThrowsFaults = false;
        var career = new Career(game, arguments.GetValue(seed)) { Progress = Progress };
        int stuck = 0;
        try
        {
            career.PlayThrough(arguments.GetValue(levels));
        }
        catch (StuckException e)
        {
            Progress($"stuck: {e.Message}");
            stuck++;
        }
        // Each distinct text is printed once, while the `Faults` figure counts repeats too, so the
        // two can differ.
        foreach (string fault in host.Faults.Select(fault => $"{fault}").Distinct())
            Progress($"fault: {fault}");
        var figures = new
        {
            Level = game.Save.LEVEL,
            Faults = host.Faults.Count,
            Stuck = stuck,
            Minutes = (int)(game.SecondsPlayed / 60),
            career.Deeds,
            RewardsFrom = audit.Sources,
        };
        return new Outcome(figures, figures.Faults + stuck == 0);
    }

    private static SqliteStorage OpenSave(string file, HeadlessHost host)
    {
        // A save that has been played holds real dates, and the headless calendar would start before them.
        if (File.Exists(file))
            host.UtcNow = File.GetLastWriteTimeUtc(file);
        // Opened only after the file's time was read, while that still tells when the save was
        // last written.
        var save = SqliteStorage.Open(file, Progress);
        host.Storage = save;
        return save;
    }
}
