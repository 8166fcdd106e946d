namespace Orbisk.Gameplay.UI;

/// <summary>Idle widgets, handed out oldest first. When none is idle a new one is made, so the pool only grows.</summary>
public sealed class WidgetPool<T>(Widget holder, Func<T> template)
    where T : Widget
{
    private readonly Queue<T> idle = [];

    public void Fill(int count)
    {
        while (count-- > 0)
            Return(holder.Add(template()));
    }

    public T Take()
    {
        var widget = idle.TryDequeue(out var pooled) ? pooled : holder.Add(template());
        widget.Active = true;
        return widget;
    }

    public void Return(T widget) => idle.Enqueue(widget.Hidden());
}
