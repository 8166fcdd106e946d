/*
 * Builds the level's particle effects as nodes that the caller places and starts. Most are a group
 * of one Wave and some Bursts, added switched off, so that nothing shows until Play switches the
 * parts on. Treasure is a bare Burst without a group, and Play restarts only the children of what
 * it is given. The meshes are static and shared by all effects, which differ in colours and
 * numbers.
 */
using static Orbisk.Art.Paints;

namespace Orbisk;

/// <summary>The level's particle effects. Those of the hole are sized for a radius of 1.</summary>
public static class Effects
{
    private static readonly Mesh Star = HoleMeshes.Make(40, m => m.Star(White, 1, 0.3f));
    private static readonly Mesh Puff = HoleMeshes.Make(140, m => m.Ball(White, 1));
    private static readonly Mesh Flake = HoleMeshes.Make(12, m => m.Box(White, 1.6f, 0.2f, 1));
    /// <summary>
    /// The profile runs from the outer edge inward, which makes Spun turn the flat band's face
    /// upward.
    /// </summary>
    private static readonly Mesh Ring = HoleMeshes.Spun((1, 0, 0xffffff), (0.9f, 0, 0xffffff));

    /// <summary>
    /// The stars start at 1.1, over the hole's rim, whose mesh spans 0.985 to 1.17.
    /// </summary>
    public static Spatial SizeUp() =>
        Group(
            new Wave(White, 2.3f),
            new Burst(Star, 14, Yellow, White, Amber)
            {
                StartRadius = 1.1f,
                Size = 0.17f,
                Outward = 1.2f,
                Upward = 3.4f,
            }
        );

    public static Spatial PowerStart() =>
        Group(
            new Wave(Yellow, 2.8f),
            new Burst(Star, 18, Sky, White, Lilac)
            {
                StartRadius = 1.1f,
                Size = 0.14f,
                Outward = 0.2f,
                Gravity = 0,
                Seconds = 1,
            }
        );

    public static Spatial Blast() =>
        Group(
            new Wave(Orange, 4),
            new Burst(Puff, 16, Yellow, Orange, Red)
            {
                StartRadius = 0.4f,
                Size = 0.6f,
                Upward = 6,
                Gravity = 5,
            },
            new Burst(Puff, 12, Slate, Steel)
            {
                StartRadius = 0.7f,
                Size = 0.5f,
                Outward = 1.2f,
                Upward = 2.6f,
                Gravity = 0,
                Seconds = 1.6f,
            },
            new Burst(Star, 14, Yellow, White)
            {
                Size = 0.16f,
                Outward = 6,
                Upward = 7,
                Gravity = 12,
            }
        );

    public static Spatial Confetti() =>
        Group(
            new Wave(White, 3),
            new Burst(Flake, 70, Red, Yellow, Lime, Sky, Pink, Violet)
            {
                StartRadius = 0.4f,
                Size = 0.1f,
                Outward = 1.9f,
                Upward = 6,
                Gravity = 5,
                Seconds = 2,
            }
        );

    public static Burst Treasure() =>
        new(Star, 20, Yellow, Amber, White)
        {
            LocalPosition = new(0, 1.6f, 0),
            StartRadius = 0.8f,
            Size = 0.4f,
            Outward = 4,
            Upward = 11,
            Gravity = 14,
            Seconds = 1,
        };

    /// <summary>Plays every part of an effect from its start.</summary>
    public static void Play(Spatial effect)
    {
        foreach (var part in effect.Children)
        {
            // A Wave starts in OnEnable, and one still spreading from an earlier call is already
            // active, so it has to go off before it can start again.
            part.Active = false;
            part.Active = true;
        }
    }

    private static Spatial Group(params Spatial[] parts)
    {
        var group = new Spatial();
        foreach (var part in parts)
            group.Add(part).Active = false;
        return group;
    }

    /// <summary>A ring that runs out over the ground and fades.</summary>
    private sealed class Wave(Color color, float reach) : Model(Ring)
    {
        protected override void OnEnable()
        {
            (Material, LocalPosition) = (Material.Glow, new Vector3(0, 0.04f, 0));
            // An earlier run's animation must go first, or it would compete for the scale and its
            // completion would switch this run off early. Spread(0) then replaces the faded state
            // in which the last run ended. The position is also set on every start, so move the
            // group, not the wave.
            KillTweens();
            Spread(0);
            this.Animate(0.6f, Spread).OnComplete(() => Active = false);
        }

        /// <summary>
        /// With a reach of 2.8, halfway through gives a scale of 2 and an opacity of 0.425; at 1
        /// the ring is fully transparent.
        /// </summary>
        private void Spread(float t) =>
            (LocalScale, Tint) = (new Vector3(float.Lerp(1.2f, reach, t)), color.WithAlpha(0.85f * (1 - t)));
    }
}
