using System.Runtime.InteropServices;

namespace Orbisk.Engine;

/// <summary>Small sprites thrown out from the widget's place. Once out they stay on the canvas, so a moving one leaves a trail.</summary>
public class Particles(Sprite sprite) : Widget(Canvas.Height * 2, Canvas.Height * 2)
{
    private readonly List<Particle> alive = [];
    private float due;

    public float ParticleSize { get; init; } = 48;

    /// <summary>Canvas units a second; each particle takes between 30 % of it and all of it.</summary>
    public float Speed { get; init; } = 500;
    public float Gravity { get; init; }
    public float Lifetime { get; init; } = 0.8f;

    /// <summary>Particles begin anywhere within this radius.</summary>
    public float Spread { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second, for as long as the widget is active.</summary>
    public float Rate { get; set; }

    public void Burst(int count)
    {
        for (var origin = CanvasPosition; count > 0; count--)
        {
            var (y, x) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            alive.Add(
                new Particle
                {
                    Position = origin + new Vector2(x, y) * Spread * Rng.Value,
                    Velocity = new Vector2(x, y) * Speed * Rng.Range(0.3f, 1),
                    Spin = Rng.Range(-6f, 6),
                    Scale = Rng.Range(0.6f, 1),
                    Color = Rng.Pick(Colors),
                }
            );
        }
    }

    protected override void OnDisable() => alive.Clear();

    protected internal override void Update()
    {
        float delta = Time.Delta;
        if ((due += Rate * delta) >= 1)
            Burst((int)due);
        due %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = particle.Velocity * MathF.Exp(-1.5f * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta / Lifetime;
        }
        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        foreach (var particle in alive)
        {
            float life = Math.Min(1, Math.Min(particle.Age * 8, (1 - particle.Age) * 3));
            var transform =
                Matrix3x2.CreateScale(particle.Scale * life)
                * Matrix3x2.CreateRotation(particle.Spin * (1 + particle.Age));
            transform.Translation = particle.Position;
            var shape = new SpriteShape(list, state with { Transform = transform }, new(ParticleSize));
            shape.AddPart(Vector2.Zero, Vector2.One);
            shape.Finish(sprite, new(ParticleSize), particle.Color);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public float Scale;
        public Color Color;

        /// <summary>Share of the lifetime.</summary>
        public float Age;
    }
}
