namespace Orbisk.Engine;

/// <summary>
/// A box of the interface, in canvas units with y up. It is placed in its parent's box, or in the canvas when its
/// parent is no widget, and is drawn before its children. A plain widget draws nothing and groups others.
/// </summary>
public class Widget : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public Widget() { }

    public Widget(float width, float height) => Size = new(width, height);

    /// <summary>Shares of the parent's box. Where the two differ, the widget stretches between them.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The share of its own box about which the widget is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the widget and everything in it. A faded widget still takes input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from the widget and everything in it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Hides whatever of its children lies outside its box.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Has its pictures painted ahead while it is switched off, as a screen that the player can switch to at any time:
    /// then it shows whole from the frame in which it is switched on.
    /// </summary>
    public bool IsPaintedAhead { get; set; }

    /// <summary>Takes the pointer over its box, so that nothing behind it is pressed.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Higher layers draw over lower ones, wherever they are in the tree. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    public Vector2 BoxSize => BoxSizeIn(ParentSize);

    /// <summary>Where the pivot is on the canvas, whose middle is the origin.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(AnchorIn(ParentSize) + Position, ParentToCanvas);
        set
        {
            if (Matrix3x2.Invert(ParentToCanvas, out var toParent))
                Position = Vector2.Transform(value, toParent) - AnchorIn(ParentSize);
        }
    }

    public Rect CanvasRect => Rect.Around(Vector2.Zero, BoxSize).Transformed(ToCanvas);

    /// <summary>From the widget's box, whose middle is the origin, to the canvas.</summary>
    public Matrix3x2 ToCanvas => ToParent(ParentSize) * ParentToCanvas;

    private Vector2 ParentSize => Parent is Widget parent ? parent.BoxSize : Canvas.Size;
    private Matrix3x2 ParentToCanvas => Parent is Widget parent ? parent.ToCanvas : Matrix3x2.Identity;

    /// <summary>A point of the canvas, measured from the middle of this widget's box.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>Adds what the widget itself shows.</summary>
    protected internal virtual void Draw(DrawList list, in DrawState state, Vector2 size) { }

    /// <summary>Changes how the widget and its children are drawn, without touching what tweens animate.</summary>
    private protected virtual DrawState Restyle(DrawState state) => state;

    internal Vector2 BoxSizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + Size;

    /// <param name="isUnscaled">As if the widget's own scale were one.</param>
    internal DrawState StateIn(in DrawState parent, Vector2 parentSize, bool isUnscaled = false) =>
        Restyle(
            parent with
            {
                Transform = ToParent(parentSize, isUnscaled) * parent.Transform,
                Alpha = parent.Alpha * Math.Clamp(Alpha, 0, 1),
                Grey = IsGrey ? 1 : parent.Grey,
            }
        );

    private protected override void OnActivityChanged() => OnParentChanged();

    private protected override void OnParentChanged() =>
        Runtime.Current.Canvas.SetRoot(this, IsActiveInTree && Parent is not Widget);

    private Vector2 AnchorIn(Vector2 parentSize) => (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Middle) * parentSize;

    private Matrix3x2 ToParent(Vector2 parentSize, bool isUnscaled = false)
    {
        var matrix =
            Matrix3x2.CreateTranslation((Middle - Pivot) * BoxSizeIn(parentSize))
            * Matrix3x2.CreateScale(isUnscaled ? Vector2.One : Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation += AnchorIn(parentSize) + Position;
        return matrix;
    }
}
