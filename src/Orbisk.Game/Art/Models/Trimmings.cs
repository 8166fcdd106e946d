using static Orbisk.Art.Paints;

namespace Orbisk.Art;

/// <summary>Pieces that many models have in common.</summary>
internal static class Trimmings
{
    /// <summary>A pointed leaf that lies flat and grows from the origin towards +z.</summary>
    public static Solid Leaf(this MeshBuilder m, Color color, float length) =>
        m.Ball(color, 50).Sides(4).Scale(0.6f, 1, 0.16f).Up(45).Turn(90, 0, 0).Scale(length / 100);

    /// <summary>A pair of glinting eyes that look towards -z.</summary>
    public static Solid Eyes(this MeshBuilder m, float radius, float x, float y, float z) =>
        m.Group(eye =>
            {
                eye.Dome(Ink, radius).Scale(1, 0.6f, 1.15f);
                eye.Disc(White, radius * 0.35f).At(0, radius * 0.62f, radius * 0.35f).Trim();
            })
            .Upright()
            .At(x, y, z)
            .Mirror();

    /// <summary>Two wheels that touch the ground, their hubs <paramref name="x"/> to each side.</summary>
    public static Solid Axle(this MeshBuilder m, float radius, float x, Color? tyre = null) =>
        m.Group(wheel =>
            {
                wheel.Cylinder(tyre ?? Ink, radius, radius * 0.7f).Up(-radius * 0.7f);
                wheel.Disc(Cream, radius * 0.5f).Up(0.6f).Trim();
            })
            .Sideways()
            .At(x, radius, 0)
            .Mirror();

    /// <summary>A framed window that faces -z.</summary>
    public static Solid Window(this MeshBuilder m, float width, float height) =>
        m.Group(window =>
            {
                window.Patch(White, width + 5, height + 5);
                window
                    .Patch(Blue, width / 2 - 1, height / 2 - 1)
                    .Row(2, 0, 0, height / 2 + 1)
                    .At(width / 4 + 0.5f, 0.5f, 0)
                    .Mirror();
            })
            .Upright();

    /// <summary>A round-topped door that stands on the origin and faces -z.</summary>
    public static Solid Door(this MeshBuilder m, Color color, float width, float height) =>
        m.Group(door =>
        {
            door.Box(color, width, height - width / 2, 6);
            door.Cylinder(color, width / 2, 6).Upright().At(0, height - width / 2, 3);
        });

    /// <summary>A triangular roof whose ridge runs along z.</summary>
    public static Solid Gable(this MeshBuilder m, Color color, float width, float height, float depth) =>
        m.Extrude(color, depth, (-width / 2, 0), (width / 2, 0), (0, height)).Upright().At(0, 0, depth / 2);

    /// <summary>A dial of radius 50 that faces up, with noon towards +z.</summary>
    public static Solid Dial(this MeshBuilder m) =>
        m.Group(dial =>
        {
            dial.Disc(White, 50);
            dial.Patch(Slate, 5, 9).At(0, 1.5f, 40).Ring(4).Trim();
            dial.Patch(Ink, 8, 36).At(0, 2, 14);
            dial.Patch(Red, 8, 30).At(0, 3, 11).Turn(0, 115, 0);
        });

    /// <summary>A flat hundreds-and-thousands grain, to strew.</summary>
    public static Solid Sprinkle(this MeshBuilder m, float length) =>
        m.Patch(White, length * 0.36f, length).Colors(White, Yellow, Sky, Lime);

    /// <summary>A chubby car, 100 long, that heads towards +z.</summary>
    public static Solid Car(this MeshBuilder m, Color paint) =>
        m.Group(car =>
        {
            car.Box(paint, 56, 26, 100).Round(10).Up(9);
            car.Lathe(Blue, (35, 0), (28, 17)).Sides(4).Fade(Sky).Turn(0, 45, 0).Scale(1, 1, 1.2f).At(0, 33, -4);
            car.Box(paint, 44, 6, 50).Round(3).At(0, 49, -4);
            car.Dome(White, 6).Turn(80, 0, 0).At(16, 25, 48).Mirror().Trim();
            car.Axle(12, 31).Row(2, 0, 0, 58);
        });
}
