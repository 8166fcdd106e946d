using Orbisk.Art;

namespace Orbisk.Dev;

/// <summary>Every model twice: as its icon, and below that on a stage, all scaled to one width.</summary>
public sealed class ModelsPage : IGalleryPage
{
    private const int Columns = 6;
    private const int PerShot = Columns * 5;

    public IEnumerable<Shot> Shots =>
        Models
            .Names.Chunk(PerShot)
            .Select((names, index) => new Shot($"models-{index + 1}", () => TestGame.With(() => Showcase(names))));

    private static Widget Showcase(string[] names)
    {
        var page = new Image(Sprite.Solid) { Tint = Palette.Sand }.Stretch();
        var stage = page.Add(new Stage { Background = Color.Hex(0x9fd86a) });
        stage.Camera = stage.Add(new Camera { Position = new Vector3(0, 17, -13), FieldOfView = 30 });
        stage.Camera.LookAt(Vector3.Zero);
        page.Add(new StageView(stage, Canvas.Width, Canvas.Height / 2)).At(0, -Canvas.Height / 4);
        foreach (var (index, name) in names.Index())
        {
            var cell = new Vector2(index % Columns - (Columns - 1) / 2f, 2 - index / Columns);
            page.Add(Theme.Icon(Models.Icon(name), 160)).At(cell.X * 176, Canvas.Height / 4 + cell.Y * 184);
            var mesh = Models.Get(name);
            var size = mesh.Bounds.Size;
            stage.Add(
                new Model(mesh)
                {
                    CastsShadow = true,
                    LocalPosition = new Vector3(cell.X * 1.9f, 0, cell.Y * 2.5f),
                    LocalScale = new Vector3(1.5f / Math.Max(size.Y, Math.Max(size.X, size.Z))),
                }
            );
        }
        return page;
    }
}
