/*
 * Parses the arguments, starts the game and turns expected failures into exit codes. The options
 * are checked during Parse, so a usage error returns BadUsage before DesktopGame.Play has opened
 * anything. Play runs inside Invoke, and its startup and content exceptions return CannotStart.
 */
using System.CommandLine;

namespace Orbisk.Desktop;

/// <summary>The game's command line. Whatever keeps the game from starting ends in one line and an exit code.</summary>
public static class PlayCommand
{
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    public static int Run(string[] args, TextWriter errors)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, your settings and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var size = new SizeOption("The window's size; by default 9:16, fitted to the display.");
        var scene = new Option<string>("--scene")
        {
            Description = $"Opens a side scene in place of the game: {SceneNames}.",
            HelpName = "NAME",
        };
        // Checks the name only when exactly one was given; a bare --scene is left to the parser's
        // own error.
        scene.Validators.Add(result =>
        {
            if (result.Tokens is [var name] && !SideScenes.All.ContainsKey(name.Value))
                result.AddError($"There is no scene '{name.Value}'. --scene takes: {SceneNames}.");
        });

        var command = new RootCommand("Steer a hole and swallow things against the clock.") { dataDir, size, scene };
        command.SetAction(given =>
            DesktopGame.Play(given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(scene), errors)
        );
        var parsed = command.Parse(args);
        // Only the first error is told, which keeps the answer to one line.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} (See --help.)", BadUsage);
        try
        {
            // With the library's own handler off, exceptions reach the catch below; kinds it does
            // not name go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is StartupException or ContentException)
        {
            return Fail(e.Message, CannotStart);
        }

        int Fail(string message, int exitCode)
        {
            // Messages from exceptions can span several lines, so their line breaks become spaces.
            errors.WriteLine(message.ReplaceLineEndings(" "));
            return exitCode;
        }
    }

    private static string SceneNames => string.Join(", ", SideScenes.All.Keys);
}
