/*
 * Draws contact sheets of the models, one per name prefix. Shots groups the names and passes each
 * group to Showcase, which lays the icons over the upper half of the canvas and the meshes on a
 * stage shown in the lower half. Both halves use the same cell for a given name, so an icon and
 * its model stand in matching places.
 */
using Orbisk.Art;

namespace Orbisk.Dev;

/// <summary>A sheet for each theme, with every model twice: as its icon, and below that on a stage, all scaled to one width.</summary>
public sealed class ModelsPage : IGalleryPage
{
    private const int Columns = 5;

    /// <summary>
    /// Prefixes of model names, tried in this order, so the first that fits decides the sheet. A
    /// name that fits none goes to "special".
    /// </summary>
    private static readonly string[] Sheets = ["fastfood", "fruit", "sweets", "toys", "garden", "town", "scenery"];

    public IEnumerable<Shot> Shots =>
        Models
            .Names.GroupBy(name => Sheets.FirstOrDefault(name.StartsWith, "special"))
            .Select(sheet => new Shot($"models-{sheet.Key}", () => TestGame.With(() => Showcase([.. sheet]))));

    private static Widget Showcase(string[] names)
    {
        var page = new Image(Sprite.Solid) { Tint = Palette.Sand }.Stretch();
        var stage = page.Add(new Stage { Background = Color.Hex(0x9fd86a) });
        stage.Camera = stage.Add(new Camera { Position = new Vector3(0, 17, -13), FieldOfView = 30 });
        stage.Camera.LookAt(Vector3.Zero);
        // The view is half the canvas high and is moved down by a quarter of it, which leaves the
        // upper half to the icons.
        page.Add(new StageView(stage, Canvas.Width, Canvas.Height / 2)).At(0, -Canvas.Height / 4);
        foreach (var (index, name) in names.Index())
        {
            // Cells are centred on zero, with columns from -2 to 2. The row count is divided as
            // whole numbers before it is halved, and that order matters: 12 names give 11 / 5 = 2,
            // then 2 / 2f = 1, so the rows lie at 1, 0 and -1. Index 7 lands in the middle, at (0,
            // 0).
            var cell = new Vector2(
                index % Columns - (Columns - 1) / 2f,
                (names.Length - 1) / Columns / 2f - index / Columns
            );
            page.Add(Theme.Icon(Models.Icon(name), 190)).At(cell.X * 208, Canvas.Height / 4 + cell.Y * 224);
            var mesh = Models.Get(name);
            // The longest of the three sides is scaled to 1.8, whichever it is, so a tall model
            // ends up narrower than a wide one. Columns are 2.2 apart, which leaves 0.4 between
            // neighbours. A mesh of 3 by 6 by 2 gets a scale of 0.3.
            var size = mesh.Bounds.Size;
            stage.Add(
                new Model(mesh)
                {
                    CastsShadow = true,
                    LocalPosition = new Vector3(cell.X * 2.2f, 0, cell.Y * 3),
                    LocalScale = new Vector3(1.8f / Math.Max(size.Y, Math.Max(size.X, size.Z))),
                }
            );
        }
        return page;
    }
}
