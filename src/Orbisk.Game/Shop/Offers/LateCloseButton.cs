namespace Orbisk;

/// <summary>An offer's close button, for a panel's corner. It comes two seconds after the offer.</summary>
public sealed class LateCloseButton : Widget
{
    private readonly SlabButton button;
    private Tween? waiting;

    public LateCloseButton(Action onClose)
    {
        this.AtCorner(Corner.TopRight, -34, -34);
        button = Add(Theme.CloseButton()).Hidden();
        button.Clicked += onClose;
    }

    public void Hide()
    {
        waiting?.Kill();
        button.Active = false;
    }

    public void DelayShow()
    {
        Hide();
        waiting = Scene!.After(2, () => button.Active = true);
    }
}
