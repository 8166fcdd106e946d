/*
 * Packs bitmaps into one texture, on horizontal shelves stacked from row 0 up. TryAdd finds or
 * opens a shelf, uploads the bitmap with its edge repeated around it, moves the shelf's used width
 * on and returns coordinates that leave the gutter out. Room is not given back picture by picture;
 * Dispose deletes the whole texture. LastUsed is only stored here, for the page's owner to set and
 * compare.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>A texture that is filled with pictures, shelf by shelf, and only ever emptied as a whole.</summary>
internal sealed class AtlasPage(GL gl, PixelSize size) : IDisposable
{
    /// <summary>Each picture's edge is repeated around it, so smooth sampling never reaches a neighbour.</summary>
    public const int Gutter = 1;

    private readonly List<Shelf> shelves = [];
    private int top;

    public uint Texture { get; } = gl.NewTexture(size);
    public long Bytes => 4L * size.Width * size.Height;
    public long LastUsed { get; set; }

    /// <returns>The texture coordinates of the picture's top left and bottom right; null when there is no room.</returns>
    public Rect? TryAdd(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter);
        if (ShelfFor(width, height) is not { } shelf)
            return null;
        Upload(bitmap, shelf.Used, shelf.Y, width, height);
        var corner = new Vector2(shelf.Used + Gutter, shelf.Y + Gutter);
        shelf.Used += width;
        return new Rect(corner / size.Vector, (corner + new Vector2(bitmap.Width, bitmap.Height)) / size.Vector);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    private Shelf? ShelfFor(int width, int height)
    {
        // A shelf refuses pictures much lower than itself, which would waste its height: one 30
        // high takes heights from 20 (20 * 3 / 2 = 30) to 30, but not 19 (28).
        foreach (var shelf in shelves)
            if (shelf.Used + width <= size.Width && height <= shelf.Height && shelf.Height <= height * 3 / 2)
                return shelf;
        if (top + height > size.Height || width > size.Width)
            return null;
        shelves.Add(new Shelf(top, height));
        top += height;
        return shelves[^1];
    }

    private void Upload(SKBitmap bitmap, int x, int y, int width, int height)
    {
        // The slicing below relies on four bytes a pixel and on rows without padding.
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // The rented array may be longer than asked for; only its first width * height values are
        // written and uploaded.
        var padded = ArrayPool<uint>.Shared.Rent(width * height);
        for (int row = 0; row < height; row++)
        {
            // Clamping repeats the first and last rows in the gutter: for a bitmap of 10 rows,
            // padded rows 0 and 11 copy rows 0 and 9.
            var from = source.Slice(Math.Clamp(row - Gutter, 0, bitmap.Height - 1) * bitmap.Width, bitmap.Width);
            var to = padded.AsSpan(row * width, width);
            from.CopyTo(to[Gutter..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            in padded[0]
        );
        ArrayPool<uint>.Shared.Return(padded);
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y => y;
        public int Height => height;
        public int Used { get; set; }
    }
}
