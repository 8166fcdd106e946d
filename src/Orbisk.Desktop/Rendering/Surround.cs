/*
 * Draws up to four bars between the canvas and the window's edges, each tiled with one pattern
 * picture scaled to the letterbox.
 */
namespace Orbisk.Desktop;

/// <summary>Fills the window beside the canvas with a quiet pattern.</summary>
internal sealed class Surround(SpriteBatch batch, PictureStore pictures)
{
    private static readonly Sprite Pattern = Sprite.Named("backdrop-pattern");
    private static readonly Vector2 Tile = new(360);

    public void Draw(in Letterbox box)
    {
        var (window, canvas) = (box.Window, box.Area);
        if (canvas.Size == window)
            return;
        var (right, top) = (canvas.X + canvas.Width, canvas.Y + canvas.Height);
        // Side bars take the full height and the other two the full width, so they overlap in the
        // corners when all have a size; unblended tiles on one shared grid look the same drawn
        // twice.
        DrawBar(box, new PixelRect(0, 0, canvas.X, window.Height));
        DrawBar(box, new PixelRect(right, 0, window.Width - right, window.Height));
        DrawBar(box, new PixelRect(0, 0, window.Width, canvas.Y));
        DrawBar(box, new PixelRect(0, top, window.Width, window.Height - top));
    }

    private void DrawBar(in Letterbox box, PixelRect bar)
    {
        if (bar.Width == 0 || bar.Height == 0)
            return;
        // The floor keeps a tile about 72 pixels wide or more (360 * 0.2), so the loops' steps
        // stay well above zero.
        var density = Vector2.Max(box.Scale, new Vector2(0.2f));
        if (pictures.Get(new PictureKey(Pattern, null, default, Tile, density), waits: true) is not { } tile)
            return;
        batch.Use(tile.Page.Texture, bar, isBlended: false);
        var (width, height) = PixelSize.Covering(Tile * density);
        // Rounds down to a multiple of the tile size counted from the window's origin, so the
        // pattern lines up across bars: with 360-pixel tiles, a bar at 1000 starts at 720.
        for (int y = bar.Y / height * height; y < bar.Y + bar.Height; y += height)
        for (int x = bar.X / width * width; x < bar.X + bar.Width; x += width)
            batch.AddQuad(new PixelRect(x, y, width, height).Rect, Matrix3x2.Identity, tile.Uv, new(Color.White));
    }
}
