/*
 * Keeps a box as its centre and half its size, and derives the rest.
 */
namespace Orbisk.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// From 1 to 5 gives centre 3 and extent 2; a swapped pair gives negative extents.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);
}
