namespace Orbisk.Engine;

/// <summary>
/// An animation that plays from the moment it is made, on game time. It reads its start value when its turn comes.
/// Awaiting it goes on when it completes or is killed; it ends without a word when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    private readonly Node owner;
    private readonly int generation;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private int cycle;
    private bool hasBegun;
    private bool isKilled;
    private Action? onComplete;
    private Step? awaited;

    private protected Tween(Node owner)
    {
        this.owner = owner;
        generation = owner.TweenGeneration;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsComplete { get; private set; }
    public bool IsPlaying => !IsComplete && !isKilled && owner.IsAlive && generation == owner.TweenGeneration;

    /// <summary>Seconds from start to end, with the delay and all loops.</summary>
    public float TotalSeconds => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    internal bool IsNested { get; set; }
    internal bool IsRealtime { get; private set; }
    internal double Age { get; set; }

    private protected abstract float Duration { get; }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays from the start again, that many times in all; without end by default.</summary>
    public Tween Loop(int times = -1)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays forth and back, that many single ways in all; without end by default.</summary>
    public Tween Yoyo(int ways = -1)
    {
        isYoyo = true;
        return Loop(ways);
    }

    /// <summary>Keeps playing while game time stands still.</summary>
    public Tween Realtime()
    {
        IsRealtime = true;
        return this;
    }

    /// <summary>Adds to what runs at the end. A killed tween runs none of it.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Kill() => isKilled = true;

    public Step GetAwaiter() => IsComplete ? Step.Done : awaited ??= new Step();

    internal void PlayTo(double time)
    {
        time -= delay;
        if (!IsPlaying || time < 0)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        bool isOver = loops >= 0 && time >= Duration * loops - Clock.Tolerance;
        int reached = isOver ? loops - 1 : (int)(time / Math.Max(Duration, Clock.Tolerance));
        if (reached > cycle)
        {
            ShowInCycle(Duration);
            cycle = reached;
            if (!isYoyo)
                Show(-1);
        }
        ShowInCycle(isOver ? Duration : (float)(time - cycle * (double)Duration));
        if (!isOver || !IsPlaying)
            return;
        IsComplete = true;
        onComplete?.Invoke();
        awaited?.Complete();
    }

    /// <summary>Takes a step of a looping sequence back, so that it can play again.</summary>
    internal void RewindTo(float time)
    {
        if (!hasBegun || time >= TotalSeconds)
            return;
        (IsComplete, cycle) = (false, 0);
        if (IsPlaying)
            Show(Math.Min(time - delay, Duration));
    }

    /// <summary>Lets whoever awaits a killed tween go on.</summary>
    internal void Release()
    {
        if (owner.IsAlive)
            awaited?.Complete();
    }

    private protected virtual void Begin() { }

    /// <param name="time">Seconds into one play; negative when the tween is wound back to before its start.</param>
    private protected abstract void Show(float time);

    private void ShowInCycle(float time) => Show(isYoyo && cycle % 2 == 1 ? Duration - time : time);
}

internal sealed class ValueTween(Node owner, float seconds, Ease ease, Action? begin, Action<float> show) : Tween(owner)
{
    private protected override float Duration => seconds;

    private protected override void Begin() => begin?.Invoke();

    private protected override void Show(float time) => show(ease.At(seconds > 0 ? time / seconds : time + 1));
}

internal sealed class TweenRunner(Runtime runtime)
{
    private readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public void Run()
    {
        int kept = 0,
            count = playing.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = playing[i];
            if (tween.IsNested)
                continue;
            Advance(tween);
            if (tween.IsPlaying)
                playing[kept++] = tween;
            else
                tween.Release();
        }
        playing.RemoveRange(kept, count - kept);
    }

    private void Advance(Tween tween)
    {
        float delta = tween.IsRealtime ? runtime.Clock.UnscaledDelta : runtime.Clock.Delta;
        try
        {
            if (delta > 0)
                tween.PlayTo(tween.Age += delta);
        }
        catch (Exception e)
        {
            tween.Kill();
            runtime.Host.Diagnostics.Fault(e);
        }
    }
}
