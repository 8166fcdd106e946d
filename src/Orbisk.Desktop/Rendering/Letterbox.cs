namespace Orbisk.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(PixelSize window)
    {
        Window = window;
        var fit = window.Vector / Canvas.Size;
        var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Size * Math.Min(fit.X, fit.Y)));
        var (width, height) = ((int)size.X, (int)size.Y);
        Area = new PixelRect((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        Scale = size / Canvas.Size;
        ToPixels = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Area.Rect.Center);
    }

    public PixelSize Window { get; }
    public PixelRect Area { get; }

    /// <summary>Pixels to a canvas unit.</summary>
    public Vector2 Scale { get; }

    public Matrix3x2 ToPixels { get; }

    public PixelRect PixelsOf(Rect onCanvas) => PixelRect.Nearest(onCanvas.Transformed(ToPixels));

    /// <param name="pointer">Pixels from the top left of the window.</param>
    public Vector2 ToCanvas(Vector2 pointer) =>
        (new Vector2(pointer.X, Window.Height - pointer.Y) - Area.Rect.Center) / Scale;
}
