/*
 * Draws flat surfaces with an elliptical opening discarded and a darkened rim around it, either in
 * one colour or as a patterned ground with a border. Both shaders start their source with Cutting,
 * so both must set its uniforms through SetCut. The ground's source depends on a bit mask:
 * VariantOf takes it from the material's weights, and Blend turns it into the sum that SourceOf
 * inserts.
 */
namespace Orbisk.Desktop;

/// <summary>A flat picture in its own colours, with the hole's opening left out.</summary>
internal sealed class CutShader : MaterialShader<CutMaterial>
{
    /// <summary>Gives <c>cut()</c>, which discards inside the opening and returns the shade that the rim casts.</summary>
    public const string Cutting = """
        uniform vec2 origin;
        uniform vec2 perUnit;
        uniform vec2 _HoleCenter;
        uniform vec2 _HoleRadius;

        float cut() {
            vec2 offset = ((position.xz - origin) * perUnit - _HoleCenter) / _HoleRadius;
            float squared = dot(offset, offset);
            if (squared < 1.0)
                discard;
            return min(1.0, 0.36 + 0.34 * squared);
        }
        """;

    /// <summary>
    /// The shade from cut() is 0.7 at the rim and reaches 1 at about 1.37 radii from the centre.
    /// </summary>
    public override string Source => Cutting + "\nvec4 surface() { return vec4(color.rgb * cut(), 1.0); }";

    /// <summary>
    /// The hole's centre and radius are fractions of Span, measured from Origin: with an origin of
    /// 0 and a span of 20, a position of 5 becomes 0.25.
    /// </summary>
    public static void SetCut(ShaderProgram program, CutMaterial material)
    {
        program.Set("origin", material.Origin);
        program.Set("perUnit", Vector2.One / material.Span);
        program.Set("_HoleCenter", material.HoleCenter);
        program.Set("_HoleRadius", material.HoleRadius);
    }

    protected override void Set(ShaderProgram program, CutMaterial material) => SetCut(program, material);
}

/// <summary>The level's ground. Its pattern is computed, so it stays crisp at any zoom and calm in the distance.</summary>
internal sealed class GroundShader : MaterialShader<GroundMaterial>
{
    /// <summary>The patterns that a ground blends by its weights, each of which gives how far a point is accent.</summary>
    private static readonly string[] Patterns =
    [
        "checks",
        "clamp(0.5 + 0.5 * side.x, 0.0, 1.0)",
        "clamp(0.5 + (0.04 - dot(wave, wave)) * 2.5 * sharp.x, 0.0, 1.0)",
        "clamp(0.5 - min(seam.x, seam.y), 0.0, 1.0)",
    ];

    /// <summary>
    /// Keeps step with Patterns: index i, bit i of the mask and component i of the weights mean the
    /// same pattern.
    /// </summary>
    private static readonly string[] Weights = ["weights.x", "weights.y", "weights.z", "weights.w"];

    /// <summary>
    /// Sets all four bits, 15, which suits any weights, since a weight of 0 adds nothing to the
    /// sum.
    /// </summary>
    public override string Source => SourceOf((1 << Patterns.Length) - 1);

    /// <summary>The patterns that the ground's weights use, one bit each: a theme uses one or two of them.</summary>
    public override int VariantOf(Material material)
    {
        var weights = ((GroundMaterial)material).Texture.Pattern;
        // Weights of (0.7, 0, 0.3, 0) set bits 0 and 2, giving 5.
        int patterns = 0;
        for (int i = 0; i < Patterns.Length; i++)
            if (weights[i] != 0)
                patterns |= 1 << i;
        return patterns;
    }

    /// <summary>
    /// Position becomes p, turned and counted in cells, and dividing by fwidth(p) keeps each
    /// pattern's edges about a pixel wide at any zoom. The border lies half a unit outside the
    /// arena's extents, where edge is 0; the ground darkens to 0.9 towards it over the last 0.83
    /// units, then gives way to the outside colour within 1/14 of a unit.
    /// </summary>
    protected override string SourceOf(int patterns) =>
        CutShader.Cutting
        + $$"""

            uniform vec4 base;
            uniform vec4 accent;
            uniform vec4 outside;
            uniform vec4 weights;
            uniform vec2 turn;
            uniform vec2 arenaCenter;
            uniform vec2 arenaExtents;

            vec4 surface() {
                vec2 p = vec2(dot(position.xz, turn), dot(position.xz, vec2(-turn.y, turn.x)));
                vec2 sharp = 1.0 / fwidth(p);
                vec2 wave = abs(fract(p) - 0.5);
                vec2 side = clamp((wave - 0.25) * sharp * 2.0, -1.0, 1.0);
                vec2 seam = abs(wave - 0.25) * sharp - 0.007 * sharp;
                float checks = clamp(0.5 + 0.5 * side.x * side.y, 0.0, 1.0);
                float pattern = {{Blend(patterns)}};

                vec2 beyond = abs(position.xz - arenaCenter) - arenaExtents;
                float edge = max(beyond.x, beyond.y) - 0.5;
                vec3 inner = mix(base.rgb, accent.rgb, pattern) * min(1.0, 0.9 - 0.12 * edge);
                vec3 outer = outside.rgb * (1.0 + 0.035 * checks);
                return vec4(mix(inner, outer, clamp(edge * 14.0, 0.0, 1.0)) * cut(), 1.0);
            }
            """;

    private static string Blend(int patterns)
    {
        var terms = Enumerable
            .Range(0, Patterns.Length)
            .Where(i => (patterns & (1 << i)) != 0)
            .Select(i => $"{Weights[i]} * {Patterns[i]}")
            .ToList();
        // An empty sum would not compile as GLSL; 0.0 leaves the base colour alone.
        return terms.Count == 0 ? "0.0" : string.Join(" + ", terms);
    }

    protected override void Set(ShaderProgram program, GroundMaterial material)
    {
        var (texture, arena) = (material.Texture, material.Arena);
        // The angle is in degrees, and SinCosPi takes half turns.
        var (sin, cos) = float.SinCosPi(texture.Angle / 180);
        CutShader.SetCut(program, material);
        program.Set("base", texture.Base);
        program.Set("accent", texture.Accent);
        program.Set("outside", texture.Outside);
        program.Set("weights", texture.Pattern);
        // Holds rotation and scale together: at angle 0 and a cell of 2 it is (0.5, 0), so the
        // pattern repeats every 2 units.
        program.Set("turn", new Vector2(cos, sin) / texture.Cell);
        program.Set("arenaCenter", new Vector2(arena.Center.X, arena.Center.Z));
        program.Set("arenaExtents", new Vector2(arena.Extents.X, arena.Extents.Z));
    }
}
