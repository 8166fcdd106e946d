namespace Orbisk.Engine;

/// <summary>A window on a larger content, moved by dragging or by the wheel.</summary>
public class ScrollList : Control
{
    private const float WheelStep = 160;
    private const float Friction = 4;
    private const float Spring = 14;

    private readonly bool isHorizontal;
    private float lastPoint;
    private float lastOffset;
    private float velocity;
    private float? destination;

    /// <param name="content">Its size says how far the list scrolls; a <see cref="Grid"/> keeps that up to date.</param>
    public ScrollList(string name, float width, float height, Widget content, bool isHorizontal = false)
        : base(width, height)
    {
        (Name, Clips, this.isHorizontal) = (name, true, isHorizontal);
        Content = Add(content).AtEdge(isHorizontal ? Edge.Left : Edge.Top);
        content.Pivot = content.AnchorMin;
    }

    public Widget Content { get; }

    /// <summary>Off: the player cannot move the list.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>When above 0, the list comes to rest on a multiple of this.</summary>
    public float Snap { get; set; }

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set => Content.Position = isHorizontal ? new(-value, Content.Y) : new(Content.X, value);
    }

    public float MaxOffset => Math.Max(0, Math.Abs(Along(Content.BoxSize)) - Math.Abs(Along(BoxSize)));

    /// <summary>The offset at which a widget of the content is as near the middle of the window as it can be.</summary>
    public float OffsetOf(Widget item) => Math.Clamp(Offset - Along(ToLocal(item.CanvasRect.Center)), 0, MaxOffset);

    public void JumpTo(float offset) => (Offset, velocity, destination) = (offset, 0, null);

    public Tween ScrollTo(float offset, float seconds, Ease ease = Tweens.Default) =>
        this.Animate(seconds, () => Offset, (from, t) => JumpTo(float.Lerp(from, offset, t)), ease);

    internal bool WantsDrag(Vector2 movement) => Enabled && Math.Abs(Along(movement)) > 24;

    internal void OnWheel(float notches)
    {
        if (Enabled)
            destination = Math.Clamp((destination ?? Offset) - notches * (Snap > 0 ? Snap : WheelStep), 0, MaxOffset);
    }

    protected internal override void OnPointerDown(Vector2 point) =>
        (lastPoint, lastOffset, velocity, destination) = (Along(point), Offset, 0, null);

    protected internal override void OnDrag(Vector2 point)
    {
        bool isBeyondEnd = Offset < 0 || Offset > MaxOffset;
        if (Enabled)
            Offset += (Along(point) - lastPoint) * (isBeyondEnd ? 0.35f : 1);
        lastPoint = Along(point);
    }

    protected internal override void Update()
    {
        float delta = Time.UnscaledDelta;
        if (IsPressed)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Math.Max(delta, 0.001f), 0.5f);
            lastOffset = Offset;
            return;
        }
        Offset += velocity * delta;
        float rest = destination ?? (Snap > 0 && Math.Abs(velocity) < 300 ? MathF.Round(Offset / Snap) * Snap : Offset);
        rest = Math.Clamp(rest, 0, MaxOffset);
        velocity *= MathF.Exp(-delta * (rest == Offset ? Friction : 2 * Spring));
        Offset = Math.Abs(rest - Offset) < 0.1f ? rest : float.Lerp(rest, Offset, MathF.Exp(-delta * Spring));
    }

    private float Along(Vector2 vector) => isHorizontal ? -vector.X : vector.Y;
}
