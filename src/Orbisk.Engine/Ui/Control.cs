namespace Orbisk.Engine;

/// <summary>A widget that follows the pointer. It is pressed through its own box or any child that blocks input.</summary>
public abstract class Control : Widget
{
    protected Control(float width, float height)
        : base(width, height) => BlocksInput = true;

    public bool IsHovered => Runtime.Current.Input.Hovered == this;
    public bool IsPressed => Runtime.Current.Input.Pressed == this;

    /// <summary>Points are on the canvas.</summary>
    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isInside">False when the pointer has left the control, or the press was taken from it.</param>
    protected internal virtual void OnPointerUp(bool isInside) { }
}
