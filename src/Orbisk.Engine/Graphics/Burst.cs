namespace Orbisk.Engine;

/// <summary>
/// 3D particles: copies of a mesh that fly out from a ring, tumble and shrink away, in the node's own space. It plays
/// whenever it is made active and switches itself off at the end.
/// </summary>
public sealed class Burst : Spatial
{
    private readonly Particle[] particles;
    private float age;

    public Burst(Mesh mesh, int count, params Color[] colors)
    {
        particles = new Particle[count];
        for (int i = 0; i < count; i++)
            particles[i].Model = Add(new Model(mesh) { Tint = colors[i % colors.Length] });
        Active = false;
    }

    public float Seconds { get; init; } = 0.8f;
    public float StartRadius { get; init; }
    public float Size { get; init; } = 0.2f;

    // The most that a particle starts with, in units a second.
    public float Outward { get; init; } = 2;
    public float Upward { get; init; } = 4;
    public float Gravity { get; init; } = 6;

    /// <summary>Plays from the start, even if it is still playing.</summary>
    public void Play()
    {
        Active = false;
        Active = true;
    }

    protected override void OnEnable()
    {
        age = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            var (x, z) = float.SinCosPi(2 * (i + Rng.Value) / particles.Length);
            float speed = Outward * Rng.Range(0.4f, 1);
            particle.Start = new Vector3(x, 0, z) * StartRadius;
            particle.Velocity = new Vector3(x * speed, Upward * Rng.Range(0.4f, 1), z * speed);
            particle.Life = Seconds * Rng.Range(0.6f, 1);
            particle.Model.LocalScale = Vector3.Zero;
        }
    }

    protected internal override void Update()
    {
        age += Time.Delta;
        foreach (ref var particle in particles.AsSpan())
        {
            float spent = Math.Min(1, age / particle.Life);
            var (model, turn) = (particle.Model, particle.Velocity * age * 90);
            model.LocalPosition = particle.Start + (particle.Velocity - Vector3.UnitY * Gravity * age / 2) * age;
            model.LocalScale = new Vector3(Size * Math.Min(spent * 10, 1 - spent * spent * spent));
            model.LocalRotation = Euler(turn.Z / 4, turn.Y, turn.X / 4);
        }
        Active = age < Seconds;
    }

    private struct Particle
    {
        public Model Model;
        public Vector3 Start;
        public Vector3 Velocity;
        public float Life;
    }
}
