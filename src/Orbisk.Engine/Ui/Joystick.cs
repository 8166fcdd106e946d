/*
 * Turns a drag into a direction. A press shows the pad under the pointer with its knob centred,
 * drags move both, and release hides the pad. Direction is worked out from the knob's place on
 * every read, and falls back to the keys when there is no press or the knob is near the middle.
 */
namespace Orbisk.Engine;

/// <summary>A stick that appears wherever its area is pressed and trails a long drag. The arrow keys and WASD move it too.</summary>
public class Joystick : Control
{
    private const float DeadZone = 0.12f;

    private readonly Widget pad;
    private readonly Widget knob;

    public Joystick(Widget pad, Widget knob)
        : base(0, 0)
    {
        this.Stretch();
        this.pad = Add(pad).Hidden();
        this.knob = pad.Add(knob);
    }

    /// <summary>At most 1 long; x to the right, y up.</summary>
    public Vector2 Direction =>
        !IsActiveInTree ? Vector2.Zero
        : IsPressed && knob.Position.Length() > Reach * DeadZone ? knob.Position / Reach
        : KeyDirection();

    private float Reach => pad.Size.X * 0.4f;

    protected internal override void OnPointerDown(Vector2 point) =>
        (pad.Active, pad.Position, knob.Position) = (true, ToLocal(point), Vector2.Zero);

    protected internal override void OnDrag(Vector2 point)
    {
        var offset = ToLocal(point) - pad.Position;
        // The knob stops at Reach and the pad takes up the rest: with Reach 40, an offset of 100
        // leaves the knob at 40 and moves the pad by 60.
        knob.Position = offset.Length() > Reach ? Vector2.Normalize(offset) * Reach : offset;
        pad.Position += offset - knob.Position;
    }

    protected internal override void OnPointerUp(bool isInside) => pad.Active = false;

    private static Vector2 KeyDirection()
    {
        var direction = new Vector2(
            Held(KeyCode.Right, KeyCode.D) - Held(KeyCode.Left, KeyCode.A),
            Held(KeyCode.Up, KeyCode.W) - Held(KeyCode.Down, KeyCode.S)
        );
        // Normalizing a zero vector would give NaN.
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);

        static int Held(KeyCode arrow, KeyCode letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
    }
}
