/*
 * Animates three copies of one flat ring, each a third of a cycle behind the one before. Update
 * turns a shared phase, counted in cycles, into a radius and an opacity for each ring. Enabling
 * the node restarts the phase, so the rings emerge one after another.
 */
namespace Orbisk;

/// <summary>Rings that keep running over the ground from one radius to another. It starts hidden.</summary>
public sealed class Ripples : Spatial
{
    private static readonly Mesh Ring = HoleMeshes.Spun((1, 0, 0xffffff), (0.92f, 0, 0xffffff));

    private readonly Model[] rings = new Model[3];
    private readonly Color color;
    private readonly float from;
    private readonly float to;
    private readonly float seconds;
    private float phase;

    public Ripples(Color color, float from, float to, float seconds)
    {
        (this.color, this.from, this.to, this.seconds, Active) = (color, from, to, seconds, false);
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Add(
                new Model(Ring)
                {
                    Material = Material.Glow,
                    Tint = Color.Clear,
                    LocalPosition = new(0, 0.03f, 0),
                }
            );
    }

    protected override void OnEnable() => phase = 0;

    protected override void Update()
    {
        phase += Time.Delta / seconds;
        for (int i = 0; i < rings.Length; i++)
        {
            // A ring whose turn has not come is held at 0. At phase 0.5 the rings are at 0.5, 0.17
            // and 0.
            float t = Math.Max(0, phase - (float)i / rings.Length) % 1;
            rings[i].LocalScale = new Vector3(float.Lerp(from, to, t));
            // Opacity is zero at both ends of the run, which hides the jump back to the first
            // radius.
            rings[i].Tint = color.WithAlpha(0.85f * float.SinPi(t));
        }
    }
}
