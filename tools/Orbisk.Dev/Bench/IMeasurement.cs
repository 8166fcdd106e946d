namespace Orbisk.Dev;

/// <summary>Every class that implements this is part of <c>./dev bench</c>.</summary>
public interface IMeasurement
{
    IEnumerable<Figure> Measure();
}

/// <param name="Name">Its name in the JSON.</param>
/// <param name="Limit">The most it may be; with <paramref name="Of"/>, as a multiple of that figure of the same run.</param>
public sealed record Figure(string Name, double Value, double? Limit = null, string? Of = null);
