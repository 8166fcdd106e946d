namespace Orbisk.Desktop;

/// <summary>The soft patch of shade on the ground under a model.</summary>
internal sealed class BlobShadow : Material
{
    /// <summary>How far a shadow may reach, as a multiple of its model's radius.</summary>
    public const float Reach = 1.5f;

    private const float Spread = 1.35f;
    private const float Lift = 0.01f;
    private const float Strength = 0.4f;

    public static readonly Material Material = new BlobShadow { IsBlended = true };

    /// <summary>A square facing up. Its corners' colours carry their place, from -1 to 1, for the shader.</summary>
    public static readonly Mesh Mesh = new(
        [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>Null when the model has sunk into the ground or is too high to shade it.</summary>
    public static MeshInstance? Under(Vector3 center, Vector3 extents, float alpha)
    {
        float width = Math.Max(extents.X, extents.Z);
        float gap = center.Y - extents.Y;
        float share = gap >= 0 ? 1 - gap / (6 * width) : Math.Min(1, 2 * center.Y / extents.Y);
        if (!(share > 0))
            return null;
        var middle = center - Lighting.ToSun * (0.45f * Math.Min(center.Y, width));
        return new MeshInstance(
            new Vector4(extents.X * Spread, 0, 0, middle.X),
            new Vector4(0, 1, 0, Lift),
            new Vector4(0, 0, extents.Z * Spread, middle.Z),
            Color.White.WithAlpha(Strength * share * share * alpha)
        );
    }

    private static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, new Color(x, z, 0));
}

internal sealed class BlobShadowShader : MaterialShader<BlobShadow>
{
    public override string Source =>
        """
            vec4 surface() {
                return vec4(0.08, 0.1, 0.24, color.a * (1.0 - smoothstep(0.2, 1.0, dot(color.xy, color.xy))));
            }
            """;
}
