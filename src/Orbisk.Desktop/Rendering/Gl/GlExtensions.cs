using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void Viewport(this GL gl, PixelRect area) =>
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public static void Scissor(this GL gl, PixelRect area) =>
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Clears the colour and the depth.</summary>
    public static void Clear(this GL gl, Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Fills the bound buffer with data that is drawn once, in new storage. Given data of the size it had, the software
    /// driver appears to write it over the old, first waiting for all the drawing queued that may read it: behind a
    /// popup, smoothing the stage's picture waited 2 ms or more in 13 to 42 frames of a new player's first minutes on
    /// eight cores, for up to 26 ms; with new storage, in 3 to 19 frames, for up to 12.
    /// </summary>
    public static void Stream<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var bytes = (nuint)(data.Length * sizeof(T));
        gl.BufferData(target, bytes, null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(target, 0, data);
    }

    /// <summary>Lays consecutive float attributes of these lengths over the bound array buffer.</summary>
    public static void FloatAttributes(this GL gl, uint first, bool perInstance, params ReadOnlySpan<int> lengths)
    {
        int stride = 0;
        foreach (int length in lengths)
            stride += length * sizeof(float);
        nint offset = 0;
        foreach (int length in lengths)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, length, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(first++, perInstance ? 1u : 0);
            offset += length * sizeof(float);
        }
    }

    /// <summary>An empty, smoothly sampled RGBA texture, left bound.</summary>
    public static uint NewTexture(this GL gl, PixelSize size)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>What the bound framebuffer holds, top row first.</summary>
    public static SKBitmap ReadBitmap(this GL gl, PixelSize size, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), size.Width * size.Height);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        pixels.Reverse();
        for (int row = 0; row < size.Height; row++)
            pixels.Slice(row * size.Width, size.Width).Reverse();
        return bitmap;
    }
}
