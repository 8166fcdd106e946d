namespace Orbisk;

/// <summary>An image that shows a list of sprites one after another, at most one further each frame.</summary>
public class SpriteAnimationPlayer(float width, float height) : Image(null, width, height)
{
    private float timer;
    private bool isPlaying;
    private bool isWaitDriven;

    public IReadOnlyList<Sprite> spriteFrames { get; set; } = [];
    public float frameRate { get; set; } = 10;
    public bool loop { get; set; } = true;
    public bool playOnStart { get; set; } = true;
    public int CurrentFrame { get; private set; }

    /// <summary>Whether the time past a frame's end counts towards the next.</summary>
    protected virtual bool CarriesTimeOver => true;

    public void Play()
    {
        if (spriteFrames.Count == 0)
            return;
        ResetAnimation();
        (isPlaying, isWaitDriven) = (true, false);
    }

    public void Play(IReadOnlyList<Sprite>? spriteFrames, float frameRate, bool loop)
    {
        if (spriteFrames is not { Count: > 0 })
        {
            Log.Warning("No sprite frames provided to play.");
            return;
        }
        (this.spriteFrames, this.frameRate, this.loop) = (spriteFrames, frameRate, loop);
        Play();
    }

    /// <summary>Ends when the last frame has had its time, or at the next frame after <see cref="Stop"/>.</summary>
    public async Step PlayCoroutine()
    {
        if (spriteFrames.Count == 0)
        {
            Log.Warning("No sprite frames available to play.");
            return;
        }
        Play();
        isWaitDriven = true;
        // Frames taken away during the wait leave the last one shown and end the play.
        while (isPlaying && isWaitDriven)
        {
            await WaitSeconds(1 / frameRate);
            if (spriteFrames.Count == 0)
                break;
            if (isPlaying && isWaitDriven)
                Advance();
        }
    }

    public void Stop() => isPlaying = false;

    public void ResetAnimation()
    {
        if (spriteFrames.Count > 0)
            (CurrentFrame, timer, Sprite) = (0, 0, spriteFrames[0]);
    }

    protected override void Start()
    {
        if (playOnStart && !isPlaying)
            Play();
    }

    protected override void Update()
    {
        if (!isPlaying || isWaitDriven || spriteFrames.Count == 0 || (timer += Time.Delta) < 1 / frameRate)
            return;
        timer = CarriesTimeOver ? timer - 1 / frameRate : 0;
        Advance();
    }

    private void Advance()
    {
        if (CurrentFrame + 1 < spriteFrames.Count || loop)
            Sprite = spriteFrames[CurrentFrame = (CurrentFrame + 1) % spriteFrames.Count];
        else
            isPlaying = false;
    }
}

/// <summary>The plainer player: it waits to be told to play, and runs a little slower than its rate.</summary>
public sealed class SpriteAnimator : SpriteAnimationPlayer
{
    public SpriteAnimator(float width, float height)
        : base(width, height) => playOnStart = false;

    protected override bool CarriesTimeOver => false;
}
