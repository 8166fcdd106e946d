/*
 * Photographs the staged screens that match the filter and sums the run up as counts of pictures
 * and faults. Run collects the shots from the discovered pages, has Take stage them one after
 * another in a single shared Studio, and passes the pictures that were written to ContactSheets. A
 * failing shot is reported and the run goes on, but it then no longer passes.
 */
using System.CommandLine;
using Orbisk.Desktop;

namespace Orbisk.Dev;

public sealed class GalleryCommand : DevCommand
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only = new("--only")
    {
        Description = "Only the screens whose name contains this.",
        HelpName = "TEXT",
    };
    private readonly SizeOption size = new($"The window's size; {Studio.DefaultSize} by default.");

    public GalleryCommand()
        : base("gallery", "Saves a picture of every screen and popup from the real renderer, and contact sheets.")
    {
        Add(folder);
        Add(only);
        Add(size);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        string filter = arguments.GetValue(only) ?? "";
        var shots = Discovery
            .All<IGalleryPage>()
            .SelectMany(page => page.Shots)
            .Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // The run still goes on with an empty list: older contact sheets are removed, and the
        // outcome does not pass without a picture.
        if (shots.Count == 0)
            Progress($"No screen's name contains '{filter}'.");
        string directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName).FullName;

        using var studio = new Studio(arguments.GetValue(size));
        List<string> files = [];
        int faults = 0;
        foreach (var shot in shots)
        {
            Progress(shot.Name);
            string file = Path.Combine(directory, $"{shot.Name}.png");
            // Without this, a picture from an earlier run would satisfy the File.Exists check
            // below after a failed shot.
            File.Delete(file);
            foreach (var fault in Take(shot, studio, file))
            {
                Progress($"  fault: {fault}");
                faults++;
            }
            if (File.Exists(file))
                files.Add(file);
        }
        ContactSheets.Save(files, directory);
        return new Outcome(new { Screens = files.Count, Faults = faults }, Passed: faults == 0 && files.Count > 0);
    }

    private static List<Exception> Take(Shot shot, Studio studio, string file)
    {
        // The studio outlives the shot, so faults of the one before would be counted again.
        studio.Faults.Clear();
        try
        {
            using var game = shot.Stage();
            using var picture = studio.Photograph(game.Runtime);
            picture.SavePng(file);
            // A shot can save its picture and still report faults, and then adds to both counts.
            return [.. studio.Faults, .. game.Host.Faults];
        }
        catch (Exception e)
        {
            return [.. studio.Faults, e];
        }
    }
}
