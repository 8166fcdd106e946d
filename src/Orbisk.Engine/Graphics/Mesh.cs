namespace Orbisk.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Immutable vertex-coloured triangles. For a triangle (a, b, c), <c>Cross(b - a, c - a)</c> points out of the solid.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = vertices.Length > 0 ? Bounds.Between(min, max) : default;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>A cheaper mesh of the same thing, drawn in its place when it is small on screen.</summary>
    public Mesh? Coarse { get; init; }
}
