namespace Orbisk.Desktop;

/// <summary>
/// How one kind of <see cref="Material"/> is shaded. For a new kind, derive from <see cref="MaterialShader{T}"/> and
/// list it in <see cref="All"/>.
/// </summary>
internal abstract class MaterialShader
{
    public const string VertexSource = """
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec3 inNormal;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in mat3x4 inWorld;
        layout(location = 6) in vec4 inTint;
        uniform mat4 viewProjection;
        uniform float darkening;
        out vec3 position;
        out vec3 normal;
        out vec4 color;
        out float daylight;

        void main() {
            position = vec4(inPosition, 1.0) * inWorld;
            vec3 x = inWorld[0].xyz, y = inWorld[1].xyz, z = inWorld[2].xyz;
            normal = vec4(inNormal / (x * x + y * y + z * z + 1e-12), 0.0) * inWorld;
            color = inColor * inTint;
            daylight = 1.0 + position.y * darkening;
            vec4 clip = viewProjection * vec4(position, 1.0);
            gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
        }
        """;

    /// <summary>The first that handles a material shades it.</summary>
    public static readonly MaterialShader[] All =
    [
        new BlobShadowShader(),
        new GroundShader(),
        new CutShader(),
        new LitShader(),
        new UnlitShader(),
    ];

    /// <summary>
    /// Its own uniforms and <c>vec4 surface()</c>, which gives a colour with straight alpha or discards. It may read
    /// the world's <c>position</c> and <c>normal</c> and the tinted <c>color</c>, and call <c>lit(albedo, normal)</c>.
    /// </summary>
    public abstract string Source { get; }

    /// <summary>
    /// Which of the kind's programs shades the material. A kind whose materials leave parts of its work unused can
    /// give each its own program without them, since the software driver runs every line for every pixel.
    /// </summary>
    public virtual int VariantOf(Material material) => 0;

    /// <summary>The <see cref="Source"/> of a variant.</summary>
    protected virtual string SourceOf(int variant) => Source;

    public string FragmentSource(int variant) =>
        $$"""
            in vec3 position;
            in vec3 normal;
            in vec4 color;
            in float daylight;
            out vec4 pixel;
            {{Lighting.Source}}
            {{SourceOf(variant)}}

            void main() {
                vec4 shaded = surface();
                pixel = vec4(shaded.rgb * shaded.a, shaded.a);
            }
            """;

    public abstract bool Handles(Material material);

    public virtual void SetUniforms(ShaderProgram program, Material material) { }
}

internal abstract class MaterialShader<T> : MaterialShader
    where T : Material
{
    public sealed override bool Handles(Material material) => material is T;

    public sealed override void SetUniforms(ShaderProgram program, Material material) => Set(program, (T)material);

    protected virtual void Set(ShaderProgram program, T material) { }
}

internal sealed class LitShader : MaterialShader
{
    public override string Source =>
        "vec4 surface() { return vec4(lit(color.rgb, normalize(normal)) * clamp(daylight, 0.0, 1.0), color.a); }";

    public override bool Handles(Material material) => material.IsLit;
}

internal sealed class UnlitShader : MaterialShader
{
    public override string Source => "vec4 surface() { return color; }";

    public override bool Handles(Material material) => true;
}
