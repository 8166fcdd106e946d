/*
 * Plays other tweens as steps of one tween. Insert keeps them sorted by start, and Show hands each
 * its own local time, through PlayTo going forward and RewindTo going back.
 */
namespace Orbisk.Engine;

/// <summary>Tweens, pauses and calls on one time line. The order on the page is the order on screen.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private readonly Node owner;
    private float length;
    /// <summary>
    /// Where Join starts its step; a direct Insert leaves it alone.
    /// </summary>
    private float lastAppended;
    private float shown;

    internal Sequence(Node owner)
        : base(owner) => this.owner = owner;

    private protected override float Duration => length;

    /// <summary>Plays after everything so far. A null step adds nothing.</summary>
    public Sequence Append(Tween? tween) => Insert(lastAppended = length, tween);

    /// <summary>Starts together with the step appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppended, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppended = length;
        length += seconds;
        return this;
    }

    /// <summary>
    /// A tween of no length carries the action, so a rewound sequence can run it again.
    /// </summary>
    public Sequence AppendCallback(Action action) => Append(owner.Animate(0, static _ => { }).OnComplete(action));

    public Sequence Insert(float start, Tween? tween)
    {
        if (tween is null)
            return this;
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be a step; start it from a callback.", nameof(tween));
        // The runner drops nested tweens, leaving this sequence to drive them.
        tween.IsNested = true;
        // Equal starts keep the order of adding; with starts 0, 1, 2, a new 1 goes to index 2.
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        // The step's length is read here, so set its delay and loops before adding it.
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float time)
    {
        // Going back runs in reverse, so the earliest step has the last word on a shared property.
        if (time < shown)
            for (int i = steps.Count - 1; i >= 0; i--)
                steps[i].Tween.RewindTo(time - steps[i].Start);
        else
            for (int i = 0; i < steps.Count && steps[i].Start <= time && IsPlaying; i++)
                steps[i].Tween.PlayTo(time - steps[i].Start);
        shown = time;
    }
}
