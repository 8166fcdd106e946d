/*
 * Splits the value of the option at the x and accepts it only when both halves are whole numbers
 * within the limits.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orbisk.Desktop;

/// <summary><c>--size WxH</c>; null when it is not given.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    private const int Smallest = 90;
    private const int Largest = 8192;

    public SizeOption(string description)
        : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    private static PixelSize? Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // There must be exactly two parts: 540x960 passes, while 540, 540x960x2 and 80x960 fall
        // through to the error, which marks the null as a failure.
        if (text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return new PixelSize(width, height);
        result.AddError($"--size takes WxH, each from {Smallest} to {Largest}, such as 540x960; not '{text}'.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
