/*
 * Puts special cases of text, sprites, clipping and 3D stages side by side in one picture. Sampler
 * builds the page as a single widget tree, which TestGame.With places in a scene of its own, and
 * Still supplies the small model scenes for the StageViews.
 */
using Orbisk.Art;

namespace Orbisk.Dev;

/// <summary>The renderer's less travelled paths on one screen.</summary>
public sealed class DrawingPage : IGalleryPage
{
    public IEnumerable<Shot> Shots => [new("drawing", () => TestGame.With(Sampler))];

    private static Widget Sampler()
    {
        var page = new Image(Sprite.Solid) { Tint = Hue.Blue.Top }.Stretch();
        // These lines bring in accented, Cyrillic and symbol glyphs, one at each alignment.
        page.Add(Theme.Text("Left: Ångström, Jürgen", width: 1000)).Aligned(TextAlign.Left).At(0, 860);
        page.Add(Theme.InkText("Right: Привет ★ ∞ ✓", width: 1000)).Aligned(TextAlign.Right).At(0, 770);
        page.Add(Theme.Text("A line that must shrink to fit into its box", FontSize.Large, 700)).At(0, 680);

        // Five equal coins, 200 apart from x = -400 to 400, each get a different effect below, so
        // a fault can be told by its place in the row.
        var coins = Enumerable
            .Range(0, 5)
            .Select(i => page.Add(Theme.Icon("coin", 170)).At(200 * i - 400, 500))
            .ToList();
        coins[0].IsGrey = true;
        coins[1].Scale = new Vector2(0.4f);
        coins[2].Alpha = 0.4f;
        coins[3].Tint = Hue.Red.Top;
        (coins[4].FillMode, coins[4].FillAmount) = (FillMode.Radial, 0.65f);

        // The icon of 420 is larger than its 400 by 160 parent, so Clips has something to cut off.
        page.Add(new Widget(400, 160) { Clips = true }).At(-260, 240).Add(Theme.Icon("bear", 420));
        page.Add(Theme.Button("tilted", "Disabled")).At(260, 240).Rotated(12).Interactable = false;

        // Each stage is added to the page as a node and also handed to the view that shows it. The
        // four differ in background, rotation, view opacity and material.
        page.Add(new StageView(page.Add(Still(Color.Clear)), 480, 480)).At(-260, -160);
        page.Add(new StageView(page.Add(Still(Palette.Sand)), 400, 400)).At(260, -160).Rotated(-10);
        page.Add(new StageView(page.Add(Still(Color.Clear)), 480, 480) { Alpha = 0.5f }).At(-260, -660);
        page.Add(new StageView(page.Add(Still(Palette.Sand, Material.Glass)), 400, 400)).At(260, -660);
        return page;
    }

    private static Stage Still(Color background, Material? material = null)
    {
        var stage = new Stage { Background = background };
        var mesh = Models.Get(Models.Names[0]);
        // A given material also makes the tint half transparent; the default lit model stays
        // opaque.
        var tint = Color.White.WithAlpha(material is null ? 1 : 0.5f);
        stage.Add(
            new Model(mesh)
            {
                CastsShadow = true,
                Material = material ?? Material.Lit,
                Tint = tint,
            }
        );
        // The camera's place scales with the model's height, so a model of any size is framed
        // alike: a height of 3 puts it at (0, 6, -6).
        stage.Camera = stage.Add(
            new Camera { Position = new Vector3(0, 2, -2) * mesh.Bounds.Size.Y, FieldOfView = 48 }
        );
        stage.Camera.LookAt(mesh.Bounds.Center);
        return stage;
    }
}
