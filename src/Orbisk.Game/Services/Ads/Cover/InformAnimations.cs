namespace Orbisk.Vask.Ad.Utils;

/// <summary>Opens and closes the cover, in real time, since the game stands still under it.</summary>
public interface IAnimationInform
{
    Action? onCompleted { get; set; }

    void Open();
    void Close();
}

/// <summary>Shows an icon and a text for a second.</summary>
public sealed class ShowAnimation(Widget gobjIcon, Widget gobjLoadingTxt) : Node, IAnimationInform
{
    public Action? onCompleted { get; set; }

    public void Open()
    {
        KillTweens();
        gobjIcon.Active = gobjLoadingTxt.Active = true;
        After(1, () => onCompleted?.Invoke()).Realtime();
    }

    public void Close()
    {
        KillTweens();
        gobjIcon.Active = gobjLoadingTxt.Active = false;
        onCompleted?.Invoke();
    }
}

/// <summary>Scales a widget in and out.</summary>
/// <param name="speed">Distance a second, along the diagonal of a scale with three axes.</param>
public sealed class ScalableAnimation(Widget tfmSelf, float speed = 1) : Node, IAnimationInform
{
    private const float OPEN_SCALE = 1;
    private const float CLOSE_SCALE = 0;

    public Action? onCompleted { get; set; }

    public void Open() => ScaleTo(OPEN_SCALE);

    public void Close() => ScaleTo(CLOSE_SCALE);

    private void ScaleTo(float targetScale)
    {
        float seconds = MathF.Sqrt(3) * Math.Abs(targetScale - tfmSelf.Scale.X) / speed;
        tfmSelf.KillTweens();
        tfmSelf.ScaleTo(targetScale, seconds, Ease.Linear).Realtime().OnComplete(() => onCompleted?.Invoke());
    }
}
