/*
 * Makes the building blocks of the shop's screens: Heading and Tiles each produce a section, and
 * List stacks sections in a scrolling column as wide as the canvas.
 */
namespace Orbisk;

/// <summary>The sections from which the shop's tab and its popup are put together.</summary>
public static class ShopShelves
{
    public static ScrollList List(float height, params IEnumerable<Widget> sections)
    {
        var column = new Column(Theme.Gap + 8);
        // The empty widgets here and at the end put the column's gap before the first section and
        // after the last.
        column.Add(new Widget());
        foreach (var section in sections)
            column.Add(section);
        column.Add(new Widget());
        return new ScrollList("shelves", Canvas.Width, height, column);
    }

    public static Widget Heading(string title)
    {
        var banner = Theme.Slab(Hue.Violet, 560, 104);
        banner.Add(Theme.Text(title, 54, 500)).At(0, SlabButton.FaceLift);
        return banner;
    }

    public static Widget Tiles(IEnumerable<PackTile> tiles)
    {
        var grid = new Grid(3, Theme.Gap);
        foreach (var tile in tiles)
            grid.Add(tile);
        grid.Arrange();
        return grid;
    }
}
