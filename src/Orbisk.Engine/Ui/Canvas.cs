using System.Runtime.InteropServices;

namespace Orbisk.Engine;

/// <summary>The surface on which all widgets lie. Drawing and hit-testing see them in the same order.</summary>
public sealed class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    private readonly List<Widget> roots = [];
    private readonly List<Placed> placed = [];
    private readonly DrawList drawList = new();
    private readonly DrawList unseenList = new();
    private bool isLookingAhead;

    /// <summary>A widget fainter than this is not drawn.</summary>
    private const float VisibleAlpha = 0.002f;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => Rect.Around(Vector2.Zero, Size);

    public DrawList Draw()
    {
        drawList.Clear();
        foreach (ref var entry in Flatten())
            if (entry.State.Alpha > VisibleAlpha)
                entry.Widget.Draw(drawList, entry.State, entry.Size);
        return drawList;
    }

    /// <summary>
    /// What the widgets that are there but not seen yet would draw, unfaded and at their full size: those scaled to
    /// nothing, faded out, or off the canvas, as a popup is before it opens or a panel before it slides in. What a
    /// scrolled list hides is left out, and so is what is switched off, but for a widget that is painted ahead all the
    /// same. The renderer paints their pictures ahead, so that the frame in which they come into sight need not.
    /// </summary>
    /// <param name="withSwitchedOff">With what is switched off and painted ahead; otherwise only what is on.</param>
    public DrawList DrawUnseen(bool withSwitchedOff = true)
    {
        isLookingAhead = withSwitchedOff;
        unseenList.Clear();
        foreach (var root in roots)
            PlaceUnseen(
                root,
                new DrawState(Matrix3x2.Identity, Rect, Alpha: 1, Grey: 0, Bright: 0),
                Size,
                isSeen: true,
                isAhead: false
            );
        return unseenList;
    }

    /// <param name="isAhead">The widget is switched off, or is in one that is, and is painted ahead all the same.</param>
    private void PlaceUnseen(Widget widget, in DrawState parent, Vector2 parentSize, bool isSeen, bool isAhead)
    {
        bool isScaledAway = widget.Scale.X == 0 || widget.Scale.Y == 0;
        var (state, size) = (
            widget.StateIn(parent, parentSize, isUnscaled: isScaledAway),
            widget.BoxSizeIn(parentSize)
        );
        var area = Rect.Around(Vector2.Zero, size).Transformed(state.Transform);
        isSeen =
            isSeen && !isScaledAway && state.Alpha > VisibleAlpha && (area.Overlaps(state.Clip) || state.Clip != Rect);
        if (!isSeen && size.X > 0 && size.Y > 0)
            widget.Draw(unseenList, state with { Alpha = 1 }, size);
        if (widget.Clips)
            state = state with { Clip = state.Clip.Intersect(area) };
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget child)
                continue;
            if (child.IsActiveInTree)
                PlaceUnseen(child, state, size, isSeen, isAhead: false);
            else if (isLookingAhead && (child.IsPaintedAhead || (isAhead && child.Active)))
                PlaceUnseen(child, state, size, isSeen: false, isAhead: true);
        }
    }

    /// <summary>The frontmost widget that takes the pointer at that point.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var entries = Flatten();
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            ref var entry = ref entries[i];
            if (
                entry.Widget.BlocksInput
                && entry.State.Clip.Contains(point)
                && Matrix3x2.Invert(entry.State.Transform, out var toBox)
                && Rect.Around(Vector2.Zero, entry.Size).Contains(Vector2.Transform(point, toBox))
            )
                return entry.Widget;
        }
        return null;
    }

    internal void SetRoot(Widget widget, bool isRoot)
    {
        roots.Remove(widget);
        if (isRoot)
            roots.Add(widget);
    }

    private Span<Placed> Flatten()
    {
        placed.Clear();
        foreach (var root in roots)
            Place(root, new DrawState(Matrix3x2.Identity, Rect, Alpha: 1, Grey: 0, Bright: 0), Size, layer: 0);
        placed.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order - b.Order);
        return CollectionsMarshal.AsSpan(placed);
    }

    private void Place(Widget widget, in DrawState parent, Vector2 parentSize, int layer)
    {
        if (widget.Scale.X == 0 || widget.Scale.Y == 0)
            return;
        var (state, size) = (widget.StateIn(parent, parentSize), widget.BoxSizeIn(parentSize));
        layer = widget.Layer ?? layer;
        var area = Rect.Around(Vector2.Zero, size).Transformed(state.Transform);
        if (area.Overlaps(state.Clip))
            placed.Add(new Placed(widget, state, size, layer, placed.Count));
        if (widget.Clips)
            state = state with { Clip = state.Clip.Intersect(area) };
        for (int i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget { IsActiveInTree: true } child)
                Place(child, state, size, layer);
    }

    private readonly record struct Placed(Widget Widget, DrawState State, Vector2 Size, int Layer, int Order);
}
