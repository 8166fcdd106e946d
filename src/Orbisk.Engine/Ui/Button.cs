namespace Orbisk.Engine;

/// <summary>Its children are its look: they brighten under the pointer, sink when pressed and grey when disabled.</summary>
public class Button : Control
{
    public Button(string name, float width, float height)
        : base(width, height) => Name = name;

    public event Action? Clicked;

    /// <summary>Off: the button greys and ignores taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the button ignores taps and looks the same.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Shows no sign of the pointer. For tap-anywhere areas.</summary>
    public bool IsFlat { get; init; }

    public bool TakesTaps => Interactable && Enabled;

    protected internal override void OnPointerUp(bool isInside)
    {
        if (isInside && TakesTaps)
            Clicked?.Invoke();
    }

    private protected override DrawState Restyle(DrawState state)
    {
        if (!Interactable)
            return state with { Grey = 1 };
        if (!Enabled || IsFlat || !IsHovered)
            return state;
        if (!IsPressed)
            return state with { Bright = 0.06f };
        var sunk = Matrix3x2.CreateScale(0.96f) * Matrix3x2.CreateTranslation(0, -5);
        return state with { Transform = sunk * state.Transform, Bright = -0.04f };
    }
}
