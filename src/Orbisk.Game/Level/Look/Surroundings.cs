/*
 * Builds everything round an arena in its constructor: four runs of fence just outside the bounds,
 * then props scattered in a band beyond them. All variation comes from Next, which depends only on
 * how often it has been called. The layout is therefore repeatable, but adding, removing or
 * reordering a call changes every prop after it.
 */
namespace Orbisk;

/// <summary>The fence round the arena and the scenery beyond it. The same arena always gets the same.</summary>
public sealed class Surroundings : Spatial
{
    private const float PanelLength = 3;
    private const float FenceGap = 0.5f;
    private const float PropSpacing = 8;
    private const int PropRows = 4;

    private static readonly Mesh Post = HoleMeshes.Make(
        40,
        m => m.Lathe(Color.White, (0.3f, 0), (0.3f, 1.15f), (0.38f, 1.3f), (0, 1.65f)).Sides(6)
    );

    private static readonly Mesh Rails = HoleMeshes.Make(
        24,
        m => m.Box(Color.White, 1, 0.26f, 0.18f).Row(2, 0, 0.5f, 0).Up(0.55f)
    );

    private int drawn;

    public Surroundings(Bounds arena, PlaneTexture theme)
    {
        var (min, max) = (arena.Min - new Vector3(FenceGap), arena.Max + new Vector3(FenceGap));
        Vector3[] corners = [new(min.X, 0, min.Z), new(max.X, 0, min.Z), new(max.X, 0, max.Z), new(min.X, 0, max.Z)];
        for (int side = 0; side < 4; side++)
            AddFence(corners[side], corners[(side + 1) % 4], theme);
        // The theme needs at least one scenery model, as AddScenery picks one for each spot.
        AddScenery(min, max, [.. theme.Scenery.Select(Models.Get)]);
    }

    private void AddFence(Vector3 from, Vector3 to, PlaneTexture theme)
    {
        float length = Vector3.Distance(from, to);
        // Panels stretch to fill the side exactly: a length of 20 gives 7 panels of about 2.86.
        int panels = Math.Clamp((int)MathF.Round(length / PanelLength), 1, 200);
        for (int i = 0; i < panels; i++)
        {
            // Only the start of each panel gets a post; the last corner's post comes from the next
            // side, so none is doubled.
            Add(new Model(Post) { Tint = theme.Posts, CastsShadow = true }).LocalPosition = Vector3.Lerp(
                from,
                to,
                (float)i / panels
            );
            var rails = Add(new Model(Rails) { Tint = theme.Fence, LocalScale = new Vector3(length / panels, 1, 1) });
            rails.LocalPosition = Vector3.Lerp(from, to, (i + 0.5f) / panels);
            rails.LocalRotation = Euler(0, from.X == to.X ? 90 : 0, 0);
        }
    }

    /// <summary>Props stand on a loose grid that thins out with distance.</summary>
    private void AddScenery(Vector3 min, Vector3 max, Mesh[] props)
    {
        const float Band = PropRows * PropSpacing;
        // The step grows once a side exceeds 320, which keeps the number of spots bounded for a
        // huge arena.
        var step = Vector3.Max((max - min) / 40, new Vector3(PropSpacing));
        for (float x = min.X - Band + 4; x < max.X + Band; x += step.X)
        for (float z = min.Z - Band + 4; z < max.Z + Band; z += step.Z)
        {
            var spot = new Vector3(x + Next() * 3 - 1.5f, 0, z + Next() * 3 - 1.5f);
            var mesh = props[(int)(Next() * props.Length)];
            float scale = 0.8f + Next() * 0.35f;
            var size = mesh.Bounds.Size * scale;
            // Points from the nearest place in the fenced area to the spot. It is zero inside, so
            // the clearance test rejects such spots.
            var outward = spot - Vector3.Clamp(spot, min, Vector3.Max(min, max));
            float distance = outward.Length();

            // On the camera's side a prop keeps back by its height, so that it never hides the arena.
            float clearance = size.X / 2 + 0.8f + (outward.Z < 0 && outward.X == 0 ? size.Y * 0.6f : 0);
            // Up to 11.2 units out no prop is dropped by chance; at 24 the chance is 0.75 - 0.35 =
            // 0.4. The draw is skipped when clearance already fails, so that test also affects
            // later numbers.
            if (distance < clearance || Next() < distance / Band - 0.35f)
                continue;
            var prop = Add(
                new Model(mesh)
                {
                    CastsShadow = true,
                    LocalPosition = spot,
                    LocalScale = new(scale),
                }
            );
            prop.LocalRotation = Euler(0, Next() * 50 - 25, 0);
        }
    }

    /// <summary>The next of a fixed, well-mixed run of numbers from 0 up to 1.</summary>
    private float Next()
    {
        // Relies on the products wrapping at 32 bits. The top 24 bits are kept because a float
        // holds them exactly, so the result stays below 1 and is fit for picking an index.
        uint bits = (uint)++drawn * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return ((bits ^ bits >> 13) >> 8) / (float)(1 << 24);
    }
}
