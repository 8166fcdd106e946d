namespace Orbisk;

/// <summary>One of the compass's arrows: an item's icon in a bubble that points to where the item is.</summary>
public sealed class CompassBoosterItemUI : Widget
{
    private readonly Widget goArrow;
    private readonly Image imgIcon;

    public CompassBoosterItemUI()
    {
        goArrow = Add(new Widget());
        goArrow.Add(Theme.Icon("arrow", 84)).At(0, 68);
        imgIcon = Add(new Image(Shapes.Outlined(Hue.Cream.Top), 112, 112)).Add(Theme.Icon(sprite: null, 82));
    }

    /// <summary>Puts the arrow on the edge of a box round the middle of the screen.</summary>
    /// <param name="way">From the hole to the item on the ground: x to the right, y ahead.</param>
    public void Point(Vector2 way, Sprite icon)
    {
        var reach = Vector2.Abs(way) / (Canvas.Size * new Vector2(0.4f, 0.2f));
        Position = way / Math.Max(Math.Max(reach.X, reach.Y), 1e-6f);
        (goArrow.Rotation, imgIcon.Sprite) = (-float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)), icon);
    }
}
