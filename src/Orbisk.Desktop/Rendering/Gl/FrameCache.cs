namespace Orbisk.Desktop;

/// <summary>Values made on first use and let go when they have not been asked for in a number of frames.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesKept, Func<TKey, TValue> create)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void NextFrame()
    {
        if (++frame % framesKept != 0)
            return;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > framesKept && entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
