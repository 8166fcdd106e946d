namespace Orbisk;

/// <summary>One full-screen tab of the home scene. Its content goes straight into it.</summary>
public class MainMenuTabBase : Widget
{
    public MainMenuTabBase()
    {
        this.Stretch().Hidden().Clips = true;
        IsPaintedAhead = true;
    }

    public event Action? enterTab;
    public event Action? exitTab;

    public int Index { get; private set; }

    public virtual void Init(int index) => (Index, Active) = (index, false);

    public virtual void GoToThisTab() => enterTab?.Invoke();

    /// <summary>Despite its name, this runs whenever the tab is switched on: to leave, and just before it enters.</summary>
    public virtual void ExitThisTab() => exitTab?.Invoke();

    public void SetActive(bool isActive)
    {
        Active = isActive;
        if (isActive)
            ExitThisTab();
    }

    public void SetTabPos(bool isLeft) => X = isLeft ? -Canvas.Width : Canvas.Width;

    public void DOMoveRight(float time, Action? actionOnComplete = null) => Slide(Canvas.Width, time, actionOnComplete);

    public void DOMoveLeft(float time, Action? actionOnComplete = null) => Slide(-Canvas.Width, time, actionOnComplete);

    public void DOMoveCurrentPos(float time, Action? actionOnComplete = null) => Slide(0, time, actionOnComplete);

    public void DoKill() => KillTweens();

    private void Slide(float x, float time, Action? onComplete) =>
        this.MoveXTo(x, time).OnComplete(() => onComplete?.Invoke());
}
