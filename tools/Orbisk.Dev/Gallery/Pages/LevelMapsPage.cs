/*
 * Makes one picture per recipe in LevelsCommand.Recipes, seen from high above. Each shot holds a
 * lambda, so a level is entered only when its shot is taken. FromAbove enters the level, gives the
 * running stage a new camera, shows that stage in a second view with the title on it, and ends
 * with Frame, because all of this is added after the last Advance.
 */
namespace Orbisk.Dev;

/// <summary>Every shipped level from above, as it stands at the start.</summary>
public sealed class LevelMapsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        LevelsCommand.Recipes.Select(recipe => new Shot($"map-{recipe.Number:000}", () => FromAbove(recipe)));

    private static TestGame FromAbove(LevelRecipe recipe)
    {
        var game = TestGame.EnterLevel(recipe.Number).Advance(1);
        var (stage, size) = (game.Find<Stage>()!, game.Hole.Bounds.Size);
        // The offset (0, 0.94, -0.34) has a length of almost exactly 1, so this number is the
        // camera's distance from the centre. The width is first turned into the height it needs on
        // this canvas, and the larger demand wins: on a canvas twice as tall as wide, a 40 by 60
        // arena compares 60 with 80 and gives 160.
        float away = 2 * Math.Max(size.Z, size.X * Canvas.Height / Canvas.Width);
        stage.Camera = stage.Add(
            new Camera
            {
                Position = new Vector3(0, 0.94f, -0.34f) * away,
                FieldOfView = 31,
                Near = 20,
            }
        );
        stage.Camera.LookAt(Vector3.Zero);
        // The level's stage gets a second view here, on a layer numbered 1000 above the
        // tutorial's. The title is a child of that view, so the two stay together.
        var view = game.Hole.Scene!.Add(new StageView(stage)).FillLayer(Art.Layers.Tutorial + 1000);
        view.Add(Art.Theme.Text(recipe.Title, Art.FontSize.Large, 1000)).AtEdge(Edge.Top, 0, -70);
        return game.Frame();
    }
}
