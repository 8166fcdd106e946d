namespace Orbisk.Engine;

/// <summary>The ready-made tweens. Each belongs to the node that it animates.</summary>
public static class Tweens
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>Calls <paramref name="show"/> with the eased share of the way, 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> show, Ease ease = Default) =>
        new ValueTween(node, seconds, ease, null, show);

    /// <summary>Reads the start value when the tween begins, then calls <paramref name="show"/> with it and the share.</summary>
    public static Tween Animate<T>(
        this Node node,
        float seconds,
        Func<T> start,
        Action<T, float> show,
        Ease ease = Default
    )
    {
        T from = default!;
        return new ValueTween(node, seconds, ease, () => from = start(), t => show(from, t));
    }

    public static Tween MoveTo(this Widget w, Vector2 position, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Position, (from, t) => w.Position = Vector2.Lerp(from, position, t), ease);

    public static Tween MoveXTo(this Widget w, float x, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.X, (from, t) => w.X = float.Lerp(from, x, t), ease);

    public static Tween MoveYTo(this Widget w, float y, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Y, (from, t) => w.Y = float.Lerp(from, y, t), ease);

    /// <summary>Moves to a point of the canvas, whatever the widget's parents.</summary>
    public static Tween FlyTo(this Widget w, Vector2 point, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.CanvasPosition, (from, t) => w.CanvasPosition = Vector2.Lerp(from, point, t), ease);

    /// <summary>Moves from where the widget is through points of the canvas, along a Catmull-Rom curve.</summary>
    public static Tween FlyThrough(this Widget w, IEnumerable<Vector2> points, float seconds, Ease ease = Default)
    {
        Vector2[] way = [.. points];
        return w.Animate(
            seconds,
            () => new Curve([w.CanvasPosition, .. way]),
            (curve, t) => w.CanvasPosition = curve.At(t),
            ease
        );
    }

    public static Tween ScaleTo(this Widget w, float scale, float seconds, Ease ease = Default) =>
        w.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Widget w, Vector2 scale, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Scale, (from, t) => w.Scale = Vector2.Lerp(from, scale, t), ease);

    public static Tween ResizeTo(this Widget w, Vector2 size, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Size, (from, t) => w.Size = Vector2.Lerp(from, size, t), ease);

    public static Tween RotateTo(this Widget w, float degrees, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Rotation, (from, t) => w.Rotation = float.Lerp(from, degrees, t), ease);

    public static Tween RotateBy(this Widget w, float degrees, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Rotation, (from, t) => w.Rotation = from + degrees * t, ease);

    /// <summary>Turns clockwise without end.</summary>
    public static Tween Spin(this Widget w, float secondsPerTurn) =>
        w.RotateBy(-360, secondsPerTurn, Ease.Linear).Loop();

    public static Tween FadeTo(this Widget w, float alpha, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Alpha, (from, t) => w.Alpha = float.Lerp(from, alpha, t), ease);

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Default) =>
        image.Animate(
            seconds,
            () => image.FillAmount,
            (from, t) => image.FillAmount = float.Lerp(from, amount, t),
            ease
        );

    /// <summary>Swells by <paramref name="amount"/> and wobbles back to the scale it had.</summary>
    /// <param name="elasticity">How far each swing goes back past the start, as a share of the swell: 1 as far, 0 not at all.</param>
    public static Tween PunchScale(
        this Widget w,
        float amount,
        float seconds,
        float swings = 1.5f,
        float elasticity = 1
    ) =>
        w.Animate(
            seconds,
            () => w.Scale,
            (from, t) => w.Scale = from + new Vector2(amount * Wobble(t, swings, elasticity)),
            Ease.Linear
        );

    public static Tween ShakeRotation(
        this Widget w,
        float degrees,
        float seconds,
        float swings = 4,
        Ease ease = Ease.Linear
    ) => w.Animate(seconds, () => w.Rotation, (from, t) => w.Rotation = from + degrees * Wobble(t, swings), ease);

    /// <summary>Puts the widget beyond an edge of the canvas at once, and slides it back to where it was.</summary>
    public static Tween SlideIn(this Widget w, Edge edge, float seconds, Ease ease = Default)
    {
        var home = w.Position;
        w.Position += edge.Outward() * Canvas.Size;
        return w.MoveTo(home, seconds, ease);
    }

    public static Tween SlideOut(this Widget w, Edge edge, float seconds, Ease ease = Default) =>
        w.Animate(seconds, () => w.Position, (from, t) => w.Position = from + edge.Outward() * Canvas.Size * t, ease);

    public static Tween MoveTo(this Spatial s, Vector3 position, float seconds, Ease ease = Default) =>
        s.Animate(seconds, () => s.Position, (from, t) => s.Position = Vector3.Lerp(from, position, t), ease);

    public static Tween LocalMoveTo(this Spatial s, Vector3 position, float seconds, Ease ease = Default) =>
        s.Animate(seconds, () => s.LocalPosition, (from, t) => s.LocalPosition = Vector3.Lerp(from, position, t), ease);

    public static Tween ScaleTo(this Spatial s, Vector3 scale, float seconds, Ease ease = Default) =>
        s.Animate(seconds, () => s.LocalScale, (from, t) => s.LocalScale = Vector3.Lerp(from, scale, t), ease);

    public static Tween RotateTo(this Spatial s, Quaternion rotation, float seconds, Ease ease = Default) =>
        s.Animate(seconds, () => s.Rotation, (from, t) => s.Rotation = Quaternion.Slerp(from, rotation, t), ease);

    /// <summary>One arc to a point of the stage.</summary>
    public static Tween JumpTo(this Spatial s, Vector3 landing, float height, float seconds, Ease ease = Default) =>
        s.Animate(
            seconds,
            () => s.Position,
            (from, t) => s.Position = Vector3.Lerp(from, landing, t) + Vector3.UnitY * (4 * height * t * (1 - t)),
            ease
        );

    /// <summary>A swing that starts at 0, peaks near 1 and dies away to 0.</summary>
    private static float Wobble(float t, float swings, float elasticity = 1)
    {
        float swing = MathF.Sin(t * swings * MathF.Tau);
        return (swing < 0 ? swing * elasticity : swing) * (1 - t);
    }
}
