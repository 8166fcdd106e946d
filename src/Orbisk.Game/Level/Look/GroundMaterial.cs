namespace Orbisk;

/// <summary>A flat surface that is not drawn where the hole is. Its plane coordinates run from -0.5 to 0.5.</summary>
public class CutMaterial : Material
{
    /// <summary>The world's x and z at the plane's middle.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>World units across the plane.</summary>
    public Vector2 Span { get; private set; } = Vector2.One;

    // In plane coordinates.
    public Vector2 HoleCenter { get; private set; }
    public Vector2 HoleRadius { get; private set; } = Vector2.One;

    public void Map(Vector3 middle, Vector2 span)
    {
        var mapped = (new Vector2(middle.X, middle.Z), span);
        if (mapped == (Origin, Span))
            return;
        (Origin, Span) = mapped;
        Changed();
    }

    public void Cut(Vector3 center, float radius)
    {
        var cut = ((new Vector2(center.X, center.Z) - Origin) / Span, new Vector2(radius) / Vector2.Abs(Span));
        if (cut == (HoleCenter, HoleRadius))
            return;
        (HoleCenter, HoleRadius) = cut;
        Changed();
    }
}

/// <summary>The ground: patterned within the arena, plain beyond it.</summary>
public sealed class GroundMaterial : CutMaterial
{
    public PlaneTexture Texture
    {
        get;
        set => Change(ref field, value);
    } = PlaneTexture.All[0];

    public Bounds Arena
    {
        get;
        set => Change(ref field, value);
    }
}
