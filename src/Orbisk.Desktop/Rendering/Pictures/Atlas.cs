using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>What makes one painting differ from another. Box is in canvas units.</summary>
internal readonly record struct PictureKey(Sprite? Sprite, string? Text, TextStyle Style, Vector2 Box, Vector2 Density)
{
    /// <summary>A clear pixel all round, which smooths the edges of a sprite that is drawn at an angle.</summary>
    public bool HasMargin { get; init; }
}

/// <param name="Uv">From the picture's top left to its bottom right.</param>
/// <param name="Area">Where the picture lies in its widget's box.</param>
internal sealed record Picture(AtlasPage Page, Rect Uv, Rect Area, bool IsOpaque)
{
    /// <summary>Where a large picture shows anything, from <see cref="Outline.Of"/>; null to draw its whole box.</summary>
    public Vector2[]? Fan { get; init; }
}

/// <summary>Keeps painted pictures in textures, within a budget. Small ones share pages; a large one has its own.</summary>
internal sealed class Atlas(GL gl)
{
    private const int PageSide = 1024;

    private readonly Dictionary<PictureKey, Picture> pictures = [];
    private readonly List<AtlasPage> pages = [];
    private long frame;
    private long bytes;

    /// <summary>A page unused for this many frames holds what has not been seen for some five seconds.</summary>
    private const int IdleFrames = 300;

    /// <summary>Drops the pages that have gone unused the longest. Their pictures are painted again when needed.</summary>
    public void NextFrame(long budgetBytes)
    {
        frame++;
        while (bytes > budgetBytes)
            Drop(pages.MinBy(static page => page.LastUsed)!);
        RecentBytes = 0;
        foreach (var page in pages)
            if (frame - page.LastUsed <= IdleFrames)
                RecentBytes += page.Bytes;
    }

    /// <summary>What its pages hold on the graphics card.</summary>
    public long Bytes => bytes;

    /// <summary>
    /// What its pages that were used in the last few seconds hold, as of the start of the frame: the rest goes first
    /// when room is short.
    /// </summary>
    public long RecentBytes { get; private set; }

    /// <summary>
    /// Whether a picture that is painted ahead is kept. One that is, is kept ahead of what has gone unseen for longer,
    /// without counting as a use of its page: a screen that the player can open at any time goes after what has been
    /// shown and gone, but still before what has been seen in the last few seconds. Kept no longer than it was painted,
    /// the toys' backdrop went first when the shop, an event and the profile had filled the budget, in the very frame
    /// that opened the toys, which then showed without it.
    /// </summary>
    public bool HoldsAhead(in PictureKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
            return false;
        picture.Page.LastUsed = Math.Max(picture.Page.LastUsed, frame - IdleFrames - 1);
        return true;
    }

    /// <summary>Whether the picture is kept, without counting that as a use of its page.</summary>
    public bool Holds(in PictureKey key) => pictures.ContainsKey(key);

    public Picture? Find(in PictureKey key)
    {
        if (pictures.TryGetValue(key, out var picture))
            picture.Page.LastUsed = frame;
        return picture;
    }

    /// <summary>
    /// The finest picture kept of the same sprite in a box of the same shape, fitted to this key's box: to show while
    /// the picture for this box is painted. Null if there is none.
    /// </summary>
    public Picture? FindStandIn(in PictureKey key)
    {
        const float SameShape = 0.02f;
        float aspect = key.Box.X / key.Box.Y;
        var best = default(KeyValuePair<PictureKey, Picture>);
        foreach (var kept in pictures)
            if (
                kept.Key.Sprite == key.Sprite
                && kept.Key.Text is null
                && MathF.Abs(kept.Key.Box.X / kept.Key.Box.Y / aspect - 1) < SameShape
                && (best.Value is null || Texels(kept.Key) > Texels(best.Key))
            )
                best = kept;
        if (best.Value is not { } picture)
            return null;
        picture.Page.LastUsed = frame;
        var growth = key.Box / best.Key.Box;
        return picture with { Area = new Rect(picture.Area.Min * growth, picture.Area.Max * growth) };

        static float Texels(in PictureKey key) => key.Box.X * key.Density.X;
    }

    public Picture Add(in PictureKey key, Painted painted)
    {
        var (page, uv) = Place(painted.Bitmap);
        page.LastUsed = frame;
        return pictures[key] = new Picture(page, uv, painted.Area, painted.IsOpaque) { Fan = painted.Fan };
    }

    private (AtlasPage, Rect) Place(SKBitmap bitmap)
    {
        var size = new PixelSize(bitmap.Width + 2 * AtlasPage.Gutter, bitmap.Height + 2 * AtlasPage.Gutter);
        if (Math.Max(size.Width, size.Height) <= PageSide && size.Width * size.Height <= PageSide * PageSide / 8)
        {
            for (int i = pages.Count - 1; i >= 0; i--)
                if (pages[i].TryAdd(bitmap) is { } uv)
                    return (pages[i], uv);
            size = new PixelSize(PageSide, PageSide);
        }
        var page = new AtlasPage(gl, size);
        pages.Add(page);
        bytes += page.Bytes;
        return (page, page.TryAdd(bitmap)!.Value);
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (key, picture) in pictures)
            if (picture.Page == page)
                pictures.Remove(key);
        pages.Remove(page);
        bytes -= page.Bytes;
        page.Dispose();
    }
}
