/*
 * Makes the level's own meshes in two ways. Make runs a drawing callback on a fresh MeshBuilder
 * and serves the small shapes, the danger zones and other classes' pictures. Spun computes
 * vertices and indices itself from a profile turned about the vertical axis, for the hole's rim
 * and shaft and for rings. The static meshes are built once and shared, while each DangerZone call
 * builds a new one for its size.
 */
using static Orbisk.Art.Paints;

namespace Orbisk;

/// <summary>The hole, at a radius of 1, and the other meshes of the level that are no items.</summary>
internal static class HoleMeshes
{
    /// <summary>
    /// Applies to every mesh from Spun: each profile point becomes a row of this many vertices.
    /// </summary>
    private const int Sides = 48;

    // csharpier-ignore
    public static readonly Mesh Rim = Spun(
        (1.17f, 0, 0x1c5fc0), (1.165f, 0.05f, 0x2a8cf0), (1.13f, 0.095f, 0x3fa9ff), (1.075f, 0.11f, 0x6fd2ff),
        (1.02f, 0.09f, 0x5cc8ff), (0.99f, 0.03f, 0x2a8cf0), (0.985f, -0.08f, 0x1c5fc0));

    // csharpier-ignore
    public static readonly Mesh Shaft = Spun(
        (1, 0, 0x4b3fa6), (1, -0.45f, 0x352b80), (1, -1.1f, 0x1b1548), (1, -2, 0x0a0720), (1, -5, 0x030210), (0, -5, 0x030210));

    public static readonly Mesh Square = Make(2, m => m.Patch(White, 1, 1));
    public static readonly Mesh Pip = Make(60, m => m.Ball(Amber, 0.085f).Fade(Yellow));
    public static readonly Mesh Arrow = Make(
        8,
        m => m.Extrude(White, 0, (0, 0.3f), (0.24f, 0), (0, 0.08f), (-0.24f, 0))
    );

    public static Mesh Make(int triangles, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(triangles);
    }

    /// <summary>A dark slab under a warning sign, ringed by a kerb of yellow and black blocks with a cone at each corner.</summary>
    public static Mesh DangerZone(Vector2 size) =>
        Make(
            1600,
            m =>
            {
                // The kerb is at most half the shorter side, so that opposite kerbs never overlap.
                // A 4 by 3 zone gets a kerb of 0.6 and a sign of 0.7; a 1 by 1 zone gets 0.5 and
                // -0.3, and so no sign.
                float kerb = Math.Min(0.6f, Math.Min(size.X, size.Y) / 2),
                    sign = Math.Min(2.4f, Math.Min(size.X, size.Y) * 0.5f - 0.8f);
                m.Box(Slate, size.X - kerb, 0.3f, size.Y - kerb);
                Kerb(size.X, size.Y, 0);
                // This pair is shorter by both kerb widths, to fit between the first pair instead
                // of overlapping it at the corners.
                Kerb(size.Y - 2 * kerb, size.X, 90);
                m.Lathe(Orange, (0.36f, 0), (0.25f, 0.4f), (0.17f, 0.7f), (0, 1.2f))
                    .Sides(8)
                    .Up(0.7f)
                    .Row(2, size.X - kerb, 0, 0)
                    .Row(2, 0, 0, size.Y - kerb);
                if (sign < 0.3f)
                    return;
                m.Cylinder(White, sign, 0.04f).Sides(24).Up(0.3f);
                // White disc, red disc and bar share a base but are 0.04, 0.08 and 0.12 high, so
                // each shows above the one before.
                m.Cylinder(Red, sign * 0.88f, 0.08f).Sides(24).Up(0.3f);
                m.Box(White, sign * 1.25f, 0.12f, sign * 0.36f).Up(0.3f);

                void Kerb(float length, float apart, float yaw)
                {
                    // Always odd, so that the alternating colours begin and end on yellow. A
                    // length of 5 gives 2 * 2 + 1 = 5 blocks, each 1 long.
                    int blocks = Math.Clamp((int)(length / 2.2f), 0, 40) * 2 + 1;
                    m.Box(Yellow, length / blocks, 0.7f, kerb)
                        .Row(blocks, length / blocks, 0, 0)
                        .Colors(Yellow, Ink)
                        .At(0, 0, (apart - kerb) / 2)
                        .Turn(0, yaw, 0);
                    m.Box(Yellow, length / blocks, 0.7f, kerb)
                        .Row(blocks, length / blocks, 0, 0)
                        .Colors(Yellow, Ink)
                        .At(0, 0, (kerb - apart) / 2)
                        .Turn(0, yaw, 0);
                }
            }
        );

    /// <summary>Spins a profile with a colour at each point. The surface faces left of the way the profile runs.</summary>
    public static Mesh Spun(params (float Radius, float Y, int Rgb)[] profile)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (row, (radius, y, rgb)) in profile.Index())
        {
            var (before, after) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            // The normal is perpendicular to the line between the neighbouring points; an end
            // point stands in for its missing neighbour. A profile running up faces away from the
            // axis, one running down faces the axis. The two points must differ, or there is no
            // direction to normalise.
            var facing = Vector2.Normalize(new Vector2(after.Y - before.Y, before.Radius - after.Radius));
            for (int side = 0; side < Sides; side++)
            {
                // Sine comes first, so side 0 lies on +z and side 12 on +x.
                var (x, z) = float.SinCosPi(2f * side / Sides);
                vertices.Add(
                    new(new(x * radius, y, z * radius), new(x * facing.X, facing.Y, z * facing.X), Color.Hex(rgb))
                );
                // The remainder joins the last side to the first without a doubled seam: in row 1,
                // side 47 has here = 95 and next = 48.
                int here = row * Sides + side,
                    next = row * Sides + (side + 1) % Sides;
                if (row > 0)
                    indices.AddRange(here - Sides, next - Sides, here, here, next - Sides, next);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
