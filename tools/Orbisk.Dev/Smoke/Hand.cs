using System.Diagnostics;
using System.Globalization;
using Orbisk.Desktop;

namespace Orbisk.Dev;

/// <summary>The mouse of the virtual display, moved through xdotool over the game's window in its middle.</summary>
public sealed class Hand(PixelSize window)
{
    private float Scale => window.Width / Canvas.Size.X;

    public void Tap(Vector2 point) => Run([.. MoveTo(point), "click", "1"]);

    /// <summary>Presses at the first point and moves through the others, a step at a time, before letting go.</summary>
    public void Drag(IReadOnlyList<Vector2> points, double seconds)
    {
        List<string> words = [.. MoveTo(points[0]), "mousedown", "1"];
        string pause = (seconds / Math.Max(1, points.Count - 1)).ToString("0.###", CultureInfo.InvariantCulture);
        foreach (var point in points.Skip(1))
            words.AddRange(["sleep", pause, .. MoveTo(point)]);
        Run([.. words, "mouseup", "1"]);
    }

    /// <summary>Canvas units, origin in the middle and y up, to the display's pixels.</summary>
    private string[] MoveTo(Vector2 point) =>
        [
            "mousemove",
            $"{VirtualDisplay.Size.Width / 2 + (int)(point.X * Scale)}",
            $"{VirtualDisplay.Size.Height / 2 - (int)(point.Y * Scale)}",
        ];

    private static void Run(string[] words)
    {
        try
        {
            using var xdotool = Process.Start(new ProcessStartInfo("xdotool", words))!;
            xdotool.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartupException("xdotool is not installed (apt-get install xdotool).");
        }
    }
}
