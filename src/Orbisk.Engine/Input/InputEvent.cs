namespace Orbisk.Engine;

/// <summary>Something the player did. The host queues these in order; none is dropped, however short.</summary>
public abstract record InputEvent;

/// <summary>Pointer positions are canvas units and may lie outside the canvas.</summary>
public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>Positive notches turn the wheel away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A held key that repeats sends this again.</summary>
public sealed record KeyPressed(KeyCode Key) : InputEvent;

public sealed record KeyReleased(KeyCode Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record FocusChanged(bool HasFocus) : InputEvent;

// csharpier-ignore
public enum KeyCode
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
}
