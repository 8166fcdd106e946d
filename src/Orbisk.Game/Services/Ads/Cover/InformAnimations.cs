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

/// <summary>Scales a widget in and out, a step each frame.</summary>
/// <param name="speed">Scale units a second of real time, along the straight line between the scales.</param>
public sealed class ScalableAnimation(Widget tfmSelf, float speed = 1) : Node, IAnimationInform
{
    private static readonly Vector3 OPEN_SCALE = Vector3.One;
    private static readonly Vector3 CLOSE_SCALE = Vector3.Zero;

    private Action? onScaleCompleted;
    private Vector3 targetScale;
    private bool isScaling;

    /// <summary>A widget scales in two axes; the third is kept here, so that a full open covers all three.</summary>
    private float scaleZ = tfmSelf.Scale.X;

    public Action? onCompleted { get; set; }

    public void Open() => StartScaling(OPEN_SCALE);

    public void Close() => StartScaling(CLOSE_SCALE);

    /// <summary>Steps on real time, since the game stands still under the cover.</summary>
    protected override void Update()
    {
        if (!isScaling)
            return;
        var scale = new Vector3(tfmSelf.Scale, scaleZ);
        float step = speed * Time.UnscaledDelta;
        var left = targetScale - scale;
        scale = left.Length() <= step ? targetScale : scale + Vector3.Normalize(left) * step;
        (tfmSelf.Scale, scaleZ) = (new Vector2(scale.X, scale.Y), scale.Z);
        if (Vector3.DistanceSquared(scale, targetScale) < 1e-10f)
        {
            isScaling = false;
            onScaleCompleted?.Invoke();
        }
    }

    private void StartScaling(Vector3 target) =>
        (onScaleCompleted, targetScale, isScaling) = (OnCompleted, target, true);

    private void OnCompleted() => onCompleted?.Invoke();
}
