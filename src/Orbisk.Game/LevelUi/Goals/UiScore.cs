/*
 * Shows one score at a time: ShowScore puts the label back to rest, moves the widget over the
 * world point, plays the pop and the fade, and then runs the callback.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>A score that pops up over a point of the level and floats away.</summary>
public sealed class UiScore : Widget
{
    private readonly Label textScore;

    public UiScore() => textScore = Add(Theme.Text("", FontSize.Large, 260));

    public void InitScore(int score) => textScore.Text = $"{score}";

    public void ShowScore(int Score, Vector3 worldPosSocre, Action? callBack)
    {
        resetTextScore();
        (CanvasPosition, textScore.Text) = (LevelView.ToCanvas(worldPosSocre), $"+{Score}");
        TweenAniScore().OnComplete(() => callBack?.Invoke());
    }

    /// <summary>
    /// The tween leaves the label 100 higher and fully transparent, so a widget used again would
    /// show nothing without this.
    /// </summary>
    public void resetTextScore() => textScore.At(0, 0).Scaled(1).Faded(1);

    public Sequence TweenAniScore() =>
        Sequence()
            .Append(this.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack))
            .Append(textScore.MoveYTo(100, 0.5f, Ease.InQuad))
            .Join(textScore.FadeTo(0, 0.5f, Ease.Linear));
}
