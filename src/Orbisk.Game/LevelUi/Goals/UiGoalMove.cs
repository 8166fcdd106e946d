namespace Orbisk.Gameplay.UI;

/// <summary>An icon that flies along a path, growing and wobbling, and then homes in on a target that may be moving.</summary>
public sealed class UiGoalMove : Widget
{
    /// <summary>Canvas units a second.</summary>
    private const float speedMove = 1700;

    private const float GoalIconSize = 50;

    private readonly Image imageGoalMove;

    // Laid out as large as it is on a goal's card, so that it stays sharp as it grows.
    public UiGoalMove() => imageGoalMove = Add(Theme.Icon(sprite: null, UiGoal.IconSize));

    /// <summary>Readies the icon for a flight, at the size of a goal's icon.</summary>
    public void SetImage(Sprite? sprite)
    {
        KillTweens();
        this.Scaled(1).Rotated(0);
        imageGoalMove.Sprite = sprite;
        ShownAt(GoalIconSize);
    }

    /// <summary>How large the icon shows at a scale of 1, until the next <see cref="SetImage"/>.</summary>
    public void ShownAt(float size) => imageGoalMove.Scaled(size / UiGoal.IconSize);

    /// <param name="path">Points of the canvas, from the start on.</param>
    public async Step MoveAlongPathWithSpeedAsync(Vector2[] path, Func<Vector2> getTargetPos, float scaleUIGoal)
    {
        CanvasPosition = path[0];
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        float seconds = length / speedMove;
        MoveWithScaleAndShakeAsync(seconds, 15, scaleUIGoal);
        await this.FlyThrough(path[1..], seconds, Ease.Linear);
        var swelling = this.ScaleTo(2, 0.3f, Ease.InOutQuad);
        await WaitUntil(() => StepTowards(getTargetPos()));
        swelling.Kill();
    }

    /// <summary>Ends after a frame, while its tweens play on.</summary>
    public async Step MoveWithScaleAndShakeAsync(float duration, float maxAngle, float scaleUIGoal)
    {
        if (duration <= 0)
            return;
        this.ScaleTo(scaleUIGoal, duration, Ease.InOutQuad);
        Sequence()
            .Append(this.RotateTo(Rng.Range(-maxAngle, maxAngle), 0.7f * duration))
            .Append(this.RotateTo(Rotation, 0.4f * duration, Ease.InOutSine));
        await NextFrame();
    }

    /// <returns>Whether the icon has arrived.</returns>
    private bool StepTowards(Vector2 target)
    {
        var (way, step) = (target - CanvasPosition, speedMove * Time.Delta);
        bool arrives = way.Length() <= step;
        CanvasPosition = arrives ? target : CanvasPosition + Vector2.Normalize(way) * step;
        return arrives;
    }
}
