/*
 * Collects a solid's triangles in its own space, then writes placed copies of them to a mesh.
 * Triangle settles the winding from the normals, so callers may pass corners either way round.
 * Fade has to run before CopyTo to show in the copies.
 */
namespace Orbisk.Engine;

/// <summary>The loose triangles of one solid, three corners each.</summary>
internal sealed class Surface
{
    public List<Vertex> Corners { get; } = [];

    /// <summary>Winds the triangle to face the way its normals do; a sliver, as at a pole, is dropped.</summary>
    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        Vector3 ab = b.Position - a.Position,
            ac = c.Position - a.Position,
            face = Vector3.Cross(ab, ac);
        // Both sides grow with the square of the size, so the test drops the same shapes at any
        // scale.
        if (face.Length() <= 1e-5f * (ab.LengthSquared() + ac.LengthSquared()))
            return;
        var facesOut = Vector3.Dot(face, a.Normal + b.Normal + c.Normal) >= 0;
        Corners.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Fade(Color top)
    {
        float low = Corners.Min(v => v.Position.Y),
            high = Corners.Max(v => v.Position.Y);
        // A flat solid has high equal to low and keeps its colours, which avoids a division by
        // zero.
        for (var i = 0; i < Corners.Count && high > low; i++)
        {
            var corner = Corners[i];
            Corners[i] = corner with
            {
                Color = Color.Lerp(corner.Color, top, (corner.Position.Y - low) / (high - low)),
            };
        }
    }

    public void CopyTo(List<Vertex> target, Matrix4x4 placement, Color? color)
    {
        Matrix4x4.Invert(placement, out var inverse);
        // The inverse transpose keeps normals at right angles to the surface under uneven scaling.
        var normals = Matrix4x4.Transpose(inverse);
        var mirrored = placement.GetDeterminant() < 0;
        for (var i = 0; i < Corners.Count; i++)
        {
            // Mirroring flips the winding; reading the list backwards turns each triangle a, b, c
            // into c, b, a and restores it.
            var corner = Corners[mirrored ? Corners.Count - 1 - i : i];
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals));
            target.Add(new Vertex(Vector3.Transform(corner.Position, placement), normal, color ?? corner.Color));
        }
    }
}
