namespace Orbisk.Engine;

/// <summary>Hands the host's events to the controls, in order, at the start of a frame.</summary>
public sealed class Input(Runtime runtime)
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<KeyCode> held = [];
    private readonly HashSet<KeyCode> struck = [];
    private Vector2 pointer;
    private Vector2? pressedAt;
    private bool wasPointerPressed;
    private bool isPointerDown;

    /// <summary>The window gained (true) or lost (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Where the pointer is on the canvas.</summary>
    public static Vector2 Pointer => Current.pointer;

    /// <summary>The pointer went down in this frame, on a control or not.</summary>
    public static bool PointerWentDown => Current.wasPointerPressed;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    /// <summary>The field that has the keyboard. While there is one, the host should deliver typed text.</summary>
    public TextInput? TextFocus { get; private set; }

    private static Input Current => Runtime.Current.Input;

    /// <summary>The key is down, or was for part of this frame.</summary>
    public static bool IsHeld(KeyCode key) => Current.held.Contains(key) || WentDown(key);

    public static bool WentDown(KeyCode key) => Current.struck.Contains(key);

    public void Send(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    /// <summary>The control that a press at that point would reach.</summary>
    public Control? ControlAt(Vector2 point) => Enclosing<Control>(runtime.Canvas.HitTest(point));

    internal void Dispatch()
    {
        struck.Clear();
        wasPointerPressed = false;
        if (Pressed is { IsActiveInTree: false })
            runtime.Guard(this, static input => input.Release(isInside: false));
        if (TextFocus is { IsActiveInTree: false })
            TextFocus = null;
        while (queue.TryDequeue(out var next))
            runtime.Guard((Input: this, Event: next), static call => call.Input.Handle(call.Event));
    }

    internal void SetTextFocus(TextInput? field)
    {
        var former = TextFocus;
        TextFocus = field;
        if (former != field)
            former?.EndEdit();
    }

    private static T? Enclosing<T>(Node? node)
        where T : Node
    {
        while (node is not (null or T))
            node = node.Parent;
        return node as T;
    }

    private void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerPressed(var point):
                Release(isInside: false);
                Point(point);
                wasPointerPressed = isPointerDown = true;
                if (Hovered != TextFocus)
                    SetTextFocus(null);
                Press(Hovered);
                break;
            case PointerMoved(var point):
                Point(point);
                // A joystick that appears under a finger already down takes it up.
                if (isPointerDown && Pressed is null && Hovered is Joystick)
                    Press(Hovered);
                Drag();
                break;
            case PointerReleased(var point):
                isPointerDown = false;
                Point(point);
                Release(isInside: Hovered == Pressed);
                break;
            case WheelTurned(var notches):
                Enclosing<ScrollList>(runtime.Canvas.HitTest(pointer))?.OnWheel(notches);
                break;
            case KeyPressed(var key):
                Strike(key);
                break;
            case KeyReleased(var key):
                held.Remove(key);
                break;
            case TextTyped(var text):
                TextFocus?.Type(text);
                break;
            case Engine.FocusChanged(var hasFocus):
                if (!hasFocus)
                {
                    held.Clear();
                    isPointerDown = false;
                    Release(isInside: false);
                }
                FocusChanged?.Invoke(hasFocus);
                break;
        }
    }

    private void Point(Vector2 point) => (pointer, Hovered) = (point, ControlAt(point) ?? JoystickBeside(point));

    /// <summary>
    /// In a window of another shape than the canvas, a joystick at the nearest edge of the canvas also takes the
    /// pointer beside it, so that a drag steers from anywhere in the window. Nothing else reaches past the edge.
    /// </summary>
    private Joystick? JoystickBeside(Vector2 point)
    {
        var edge = Vector2.Clamp(point, -Canvas.Size / 2, Canvas.Size / 2);
        return edge != point ? ControlAt(edge) as Joystick : null;
    }

    private void Press(Control? control)
    {
        (Pressed, pressedAt) = (control, pointer);
        control?.OnPointerDown(pointer);
    }

    private void Drag()
    {
        // A drag that began on a button in a list belongs to the list.
        if (
            Pressed is Button
            && Enclosing<ScrollList>(Pressed) is { } list
            && list.WantsDrag(pointer - pressedAt!.Value)
        )
        {
            Release(isInside: false);
            Press(list);
        }
        Pressed?.OnDrag(pointer);
    }

    private void Release(bool isInside)
    {
        var control = Pressed;
        (Pressed, pressedAt) = (null, null);
        if (control is { IsAlive: true })
            control.OnPointerUp(isInside);
    }

    private void Strike(KeyCode key)
    {
        if (TextFocus is null)
        {
            if (held.Add(key))
                struck.Add(key);
        }
        else if (key == KeyCode.Backspace)
            TextFocus.Erase();
        else if (key is KeyCode.Enter or KeyCode.Escape)
            SetTextFocus(null);
    }
}
