/*
 * Queues its text with the box size and style as one draw command, or none when the text is empty.
 */
namespace Orbisk.Engine;

/// <summary>Text that shrinks to fit its box and is never cut.</summary>
public class Label(string text, TextStyle style, float width, float height) : Widget(width, height)
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    public Label Aligned(TextAlign align)
    {
        // The changed copy replaces only this label's style, so other labels given the same
        // TextStyle keep theirs.
        Style = Style with { Align = align };
        return this;
    }

    public Label Colored(Color fill)
    {
        Style = Style with { Fill = fill };
        return this;
    }

    protected internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        if (Text.Length > 0)
            list.Commands.Add(new DrawCommand(state, size, Color.White) { Text = Text, Style = Style });
    }
}
