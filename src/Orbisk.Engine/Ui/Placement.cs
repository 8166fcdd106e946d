namespace Orbisk.Engine;

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

public enum Corner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>One-line layout. Offsets are always x to the right and y up, to the widget's pivot.</summary>
public static class Placement
{
    public static Vector2 Outward(this Edge edge) =>
        edge switch
        {
            Edge.Left => -Vector2.UnitX,
            Edge.Right => Vector2.UnitX,
            Edge.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Offset from the anchor, which is the middle of the parent unless set otherwise.</summary>
        public T At(float x, float y)
        {
            widget.Position = new(x, y);
            return widget;
        }

        /// <summary>Offset from the middle of one of the parent's edges.</summary>
        public T AtEdge(Edge edge, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = (Vector2.One + edge.Outward()) / 2;
            return widget.At(x, y);
        }

        public T AtCorner(Corner corner, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = new(
                corner is Corner.TopRight or Corner.BottomRight ? 1 : 0,
                corner is Corner.TopLeft or Corner.TopRight ? 1 : 0
            );
            return widget.At(x, y);
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretch(float marginX = 0, float marginY = 0)
        {
            (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
            return widget.Sized(-2 * marginX, -2 * marginY);
        }

        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Pivoted(float x, float y)
        {
            widget.Pivot = new(x, y);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Scale = new(scale);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Rotation = degrees;
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        /// <summary>Makes the widget fill the canvas, in a layer of its own.</summary>
        public T FillLayer(int layer)
        {
            widget.Layer = layer;
            return widget.Stretch();
        }
    }
}
