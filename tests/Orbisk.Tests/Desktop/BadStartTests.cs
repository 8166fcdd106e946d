/*
 * Runs the game as a separate dotnet process on a temporary data folder, and checks that a start
 * which cannot succeed says why. Each test spoils one thing, an option, a file or the folder
 * itself, and looks for its name or a phrase in the message. Refusal launches the process, insists
 * on a failing exit code and a single line of errors, and returns that line.
 */
using System.Diagnostics;
using Orbisk.Desktop;

namespace Orbisk.Tests;

/// <summary>Starts the real executable, with no display.</summary>
public sealed class BadStartTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--scene Nowhere", "Nowhere")]
    public void A_bad_option_is_named(string options, string named) =>
        Assert.Contains(named, Refusal(folder.Root, options.Split(' ')));

    [Fact]
    public void No_display_is_said_so()
    {
        // On other systems the test passes without starting anything.
        if (OperatingSystem.IsLinux())
            Assert.Contains("no display", Refusal(folder.Root));
    }

    [Theory]
    [InlineData("{ \"Time\": ")]
    [InlineData("[1]")]
    public void Unreadable_settings_are_named(string text)
    {
        File.WriteAllText(folder["settings.json"], text);
        Assert.Contains(folder["settings.json"], Refusal(folder.Root));
    }

    [Fact]
    public void A_folder_or_save_that_cannot_be_written_is_named()
    {
        // A plain file stands where the data folder should be, and further down a directory stands
        // where the save file should be.
        File.WriteAllText(folder["file"], "");
        Assert.Contains(folder["file"], Refusal(folder["file"]));
        Directory.CreateDirectory(folder["save.db"]);
        Assert.Contains(folder["save.db"], Refusal(folder.Root));
    }

    [Fact]
    public void A_second_copy_leaves_the_folder_to_the_first()
    {
        // Stays open until the test ends, so the started process finds the folder taken.
        using var first = new DataFolder(folder.Root);
        Assert.Contains("already running", Refusal(folder.Root));
        // The refusal has to come before the second copy creates a save.
        Assert.False(File.Exists(folder["save.db"]));
    }

    /// <summary>The one line with which the game exits non-zero.</summary>
    private static string Refusal(string dataDir, params string[] options)
    {
        string program = typeof(PlayCommand).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataDir, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = "x11,offscreen" },
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a process that fills the pipe would block, and the wait
        // would never return.
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.NotEqual(0, game.ExitCode);
        return Assert.Single(errors.TrimEnd().Split('\n'));
    }
}
