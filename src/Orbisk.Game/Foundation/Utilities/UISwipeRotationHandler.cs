/*
 * Turns a model by dragging, and by itself between drags. While a drag lasts, OnDrag turns the
 * model and Update stands back. After release, Update first uses up the speed left by the last
 * drag step, then turns the model at a steady rate. Both go through Rotate, which does nothing
 * without a target.
 */
namespace Orbisk.GamePlay.UISwipeRotation;

/// <summary>An area over which a drag turns a model. Left alone, the model turns slowly the way it was last dragged.</summary>
public sealed class UISwipeRotationHandler(float width, float height) : Control(width, height)
{
    private const float TapSlop = 24;

    private float dragged;
    private Vector2 lastPointerPosition;
    private Vector2 inertiaVelocity;
    private Vector2 autoRotationDirection = new(-1, 0);
    private bool isDragging;

    /// <summary>A press that ended without turning the model.</summary>
    public event Action? Tapped;

    public Spatial? targetObject { get; set; }

    /// <summary>Degrees per canvas unit of drag.</summary>
    public float userRotationSpeed { get; init; } = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float autoRotationSpeed { get; init; } = 10;
    public float inertiaDamping { get; init; } = 0.1f;
    public bool lockX { get; init; }
    public bool lockY { get; init; }
    public bool lockZ { get; init; }

    protected override void OnPointerDown(Vector2 point) =>
        (isDragging, dragged, lastPointerPosition, inertiaVelocity) = (true, 0, point, Vector2.Zero);

    protected override void OnDrag(Vector2 point)
    {
        var drag = point - lastPointerPosition;
        Rotate(inertiaVelocity = drag * userRotationSpeed);
        (lastPointerPosition, dragged) = (point, dragged + drag.Length());
        // Normalizing a zero vector would give NaN, so a step without movement stores zero, and
        // the model then comes to rest after release.
        autoRotationDirection = drag.Length() > 1e-5f ? Vector2.Normalize(drag) : Vector2.Zero;
    }

    protected override void OnPointerUp(bool isInside)
    {
        isDragging = false;
        // The length of the path counts, not the distance: 15 units out and 15 back make 30, which
        // is no tap.
        if (isInside && dragged < TapSlop)
            Tapped?.Invoke();
    }

    protected override void Update()
    {
        if (isDragging)
            return;
        float speed = inertiaVelocity.Length();
        if (speed < 1e-5f)
        {
            Rotate(autoRotationDirection * autoRotationSpeed * Time.Delta);
            return;
        }
        Rotate(inertiaVelocity * Time.Delta);
        // Shortens the velocity without changing its direction. The floor of 0 keeps it from
        // reversing, and the check above rules out a division by zero.
        inertiaVelocity *= Math.Max(0, speed - inertiaDamping * Time.Delta) / speed;
    }

    private void Rotate(Vector2 degrees)
    {
        if (targetObject is null)
            return;
        var turn =
            Spatial.Euler(0, 0, lockZ ? 0 : degrees.X)
            * Spatial.Euler(lockX ? 0 : degrees.Y, 0, 0)
            * Spatial.Euler(0, lockY ? 0 : -degrees.X, 0);
        // Multiplying from the left turns the model about its parent's axes, not its own.
        // Normalizing keeps rounding errors from building up over many small turns.
        targetObject.Rotation = Quaternion.Normalize(turn * targetObject.Rotation);
    }
}
