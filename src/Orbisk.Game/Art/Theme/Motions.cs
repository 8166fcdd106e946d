namespace Orbisk.Art;

/// <summary>The moves that popups share.</summary>
public static class Motions
{
    /// <summary>Puts a part out of sight at once, past the edge on whose side it lies, and slides it back.</summary>
    public static Tween EnterFrom(this Widget part, Edge edge, float seconds, Ease ease = Ease.OutBack) =>
        part.EnterFrom(WayOut(part, edge), seconds, ease);

    /// <summary>Puts a part that far from its place at once, and moves it back.</summary>
    public static Tween EnterFrom(this Widget part, Vector2 offset, float seconds, Ease ease = Ease.OutBack)
    {
        var home = part.Position;
        part.Position += offset;
        return part.MoveTo(home, seconds, ease);
    }

    public static Tween LeaveTo(this Widget part, Edge edge, float seconds, Ease ease = Ease.InBack) =>
        part.MoveTo(part.Position + WayOut(part, edge), seconds, ease);

    /// <summary>Shrinks a part to nothing at once, and grows it back with a bounce.</summary>
    public static Tween PopIn(this Widget part, float seconds) => part.Scaled(0).ScaleTo(1, seconds, Ease.OutBack);

    /// <summary>Swells and settles without end, to draw the eye.</summary>
    public static Tween Throb(this Widget part, float scale = 1.1f) =>
        part.Scaled(1).ScaleTo(scale, 0.5f, Ease.InOutQuad).Yoyo();

    /// <summary>Shrinks one face to <paramref name="folded"/>, then grows the other from there in its place.</summary>
    public static async Step FlipTo(this Widget from, Widget to, Vector2 folded, float secondsEach)
    {
        await from.ScaleTo(folded, secondsEach, Ease.InOutQuad);
        (from.Active, to.Active, to.Scale) = (false, true, folded);
        await to.ScaleTo(1, secondsEach, Ease.InOutQuad);
    }

    private static Vector2 WayOut(Widget part, Edge edge) => edge.Outward() * (Canvas.Size / 2 + part.BoxSize);
}
