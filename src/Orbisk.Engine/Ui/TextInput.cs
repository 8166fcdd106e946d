using System.Globalization;

namespace Orbisk.Engine;

/// <summary>A single line that takes the keyboard once it is pressed, until Enter, Escape or a press elsewhere.</summary>
public class TextInput : Control
{
    private readonly Label label;

    public TextInput(string name, float width, float height, Widget background, Label label)
        : base(width, height)
    {
        Name = name;
        Add(background);
        this.label = Add(label);
    }

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    /// <summary>Setting it raises no event.</summary>
    public string Text { get; set; } = "";

    /// <summary>Counted in characters as a reader sees them.</summary>
    public int MaxLength { get; set; } = 32;

    public bool HasFocus => Runtime.Current.Input.TextFocus == this;

    public void Focus() => Runtime.Current.Input.SetTextFocus(this);

    internal void Type(string typed)
    {
        var text = new StringInfo(Text + string.Concat(typed.Where(c => !char.IsControl(c))));
        Edit(text, Math.Min(text.LengthInTextElements, MaxLength));
    }

    internal void Erase()
    {
        var text = new StringInfo(Text);
        Edit(text, text.LengthInTextElements - 1);
    }

    internal void EndEdit() => EditEnded?.Invoke(Text);

    protected internal override void OnPointerDown(Vector2 point) => Focus();

    // The caret alternates with a space, so that the text hardly shifts as it blinks.
    protected internal override void LateUpdate() =>
        label.Text = HasFocus ? Text + (Time.Realtime % 1 < 0.6 ? "|" : "\u00a0") : Text;

    private void Edit(StringInfo text, int length)
    {
        string edited = length > 0 ? text.SubstringByTextElements(0, length) : "";
        if (edited == Text)
            return;
        Text = edited;
        Changed?.Invoke(Text);
    }
}
