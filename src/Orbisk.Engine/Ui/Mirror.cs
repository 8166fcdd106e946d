namespace Orbisk.Engine;

/// <summary>A live picture of another widget and its children. It takes no input.</summary>
public sealed class Mirror(Widget source) : Widget(source.BoxSize.X, source.BoxSize.Y)
{
    protected internal override void Draw(DrawList list, in DrawState state, Vector2 size) =>
        DrawTree(source, list, state, size);

    private static void DrawTree(Widget widget, DrawList list, in DrawState state, Vector2 size)
    {
        widget.Draw(list, state, size);
        for (int i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget { Active: true } child)
                DrawTree(child, list, child.StateIn(state, size), child.BoxSizeIn(size));
    }
}
