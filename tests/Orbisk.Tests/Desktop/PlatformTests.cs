/*
 * Covers the seams between the game and its machine: layered settings, the data folder's journals,
 * the opening of links and the thread count for the software driver. A HeadlessHost takes the
 * machine's place, and each case has a temporary folder of its own.
 */
using Orbisk.Desktop;

namespace Orbisk.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly HeadlessHost machine = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_data_folder_overrides_the_shipped_settings_and_variables_override_both()
    {
        machine.Content["settings.json"] = """{ "A": { "One": "1", "Two": "1", "Three": "1", "Gone": "1" } }""";
        // The keys differ in case from the shipped ones and must still match them. The empty text
        // removes a shipped value, so "Gone" reads as null.
        File.WriteAllText(temp["settings.json"], """{ "a": { "two": 2, "three": 2, "gone": "" } }""");
        using var folder = new DataFolder(temp.Root);
        // A double underscore stands for the colon between levels, and a variable without the
        // ORBISK_ prefix is ignored, so "One" keeps its shipped 1.
        var variables = new Dictionary<string, string> { ["ORBISK_A__THREE"] = "3", ["A__ONE"] = "not ours" };
        var settings = new LayeredSettings(machine, folder, variables);
        Assert.Equal(
            ("1", "2", "3", null),
            (settings["A:One"], settings["A:Two"], settings["A:Three"], settings["A:Gone"])
        );
    }

    [Fact]
    public void A_journal_stays_bounded_and_ends_with_the_last_line_even_after_a_failure()
    {
        // A directory in the journal's place makes the first append fail, and the later ones must
        // still get through.
        Directory.CreateDirectory(temp["blocked"]);
        using (var folder = new DataFolder(temp.Root))
        {
            folder.AppendLine("blocked", "lost");
            // Fourteen quarters come to 3.5 times JournalBytes, well over the two that all the
            // files in logs may hold together.
            for (int i = 0; i < 14; i++)
                folder.AppendLine("logs/a.log", new string('x', DataFolder.JournalBytes / 4));
            folder.AppendLine("logs/a.log", "last");
        }
        Assert.Equal("last", File.ReadLines(temp["logs/a.log"]).Last());
        long bytes = new DirectoryInfo(temp["logs"]).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, DataFolder.JournalBytes, 2 * DataFolder.JournalBytes);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org", "mailto:help@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_links_reach_the_system(string link, string? expected)
    {
        string? opened = null;
        var device = new DesktopDevice(machine.Info, machine, address => (opened = address) is not null);
        bool worked = device.OpenLink(new Uri(link, UriKind.RelativeOrAbsolute));
        Assert.Equal((expected, expected is not null), (opened, worked));
    }

    /// <summary>
    /// Null means that no count is set. From four cores on it is one less than the cores, so 4
    /// gives 3, while a value chosen by the player, here "8", is left to stand.
    /// </summary>
    [Theory]
    [InlineData(2, null, null)]
    [InlineData(3, null, null)]
    [InlineData(4, null, 3)]
    [InlineData(15, null, 14)]
    [InlineData(8, "8", null)]
    public void The_software_driver_leaves_the_game_a_core_from_four_on_unless_the_player_chose(
        int cores,
        string? setByPlayer,
        int? threads
    ) => Assert.Equal(threads, DriverThreads.ThreadsFor(cores, setByPlayer));
}
