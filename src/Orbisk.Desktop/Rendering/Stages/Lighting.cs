namespace Orbisk.Desktop;

/// <summary>The one light of every stage and icon: a warm sun from the front left, under a blue sky.</summary>
internal static class Lighting
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.85f, -0.45f));

    /// <summary>Leaves a surface that faces up close to its own colour.</summary>
    public const string Source = """
        uniform vec3 toSun;
        uniform vec3 halfway;

        vec3 lit(vec3 albedo, vec3 n) {
            vec3 sky = mix(vec3(0.64, 0.57, 0.62), vec3(0.69, 0.72, 0.79), n.y * 0.5 + 0.5);
            vec3 sun = vec3(0.42, 0.38, 0.28) * max(dot(n, toSun) * 0.85 + 0.15, 0.0);
            float shine = max(dot(n, halfway), 0.0);
            shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine;
            return mix(albedo * (sky + sun), vec3(1.0, 0.98, 0.92), 0.4 * shine);
        }
        """;

    /// <summary>
    /// The normal at which a surface shines. It leans away from straight up, so that floors and lids stay matt from
    /// above and round things carry their highlight on the upper left.
    /// </summary>
    public static Vector3 Halfway(Vector3 gaze) => Vector3.Normalize(ToSun - gaze + new Vector3(-0.3f, 0, 0));
}
