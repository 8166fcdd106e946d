/*
 * Copies a rectangle from the middle of the X display's root window into a bitmap, by direct calls
 * to libX11. One connection is opened with the object and serves each grab until Dispose closes
 * it, so no grab may follow.
 */
using System.Runtime.InteropServices;
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>Reads what the virtual display shows, whichever process drew it.</summary>
public sealed class ScreenGrabber : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    /// <summary>
    /// In a 64-bit XImage four 4-byte ints come before the data pointer: 4 × 4 = 16.
    /// </summary>
    private const int ImageDataOffset = 16;

    private readonly nint display = XOpenDisplay(0);

    /// <summary>With no window manager, a window opens in the middle of the screen.</summary>
    public SKBitmap Middle(PixelSize size)
    {
        var (x, y) = ((VirtualDisplay.Size.Width - size.Width) / 2, (VirtualDisplay.Size.Height - size.Height) / 2);
        nint image = XGetImage(display, XDefaultRootWindow(display), x, y, size.Width, size.Height, -1, ZPixmap);
        using var borrowed = new SKBitmap();
        borrowed.InstallPixels(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque),
            Marshal.ReadIntPtr(image, ImageDataOffset)
        );
        // The borrowed bitmap only points into the XImage, whose memory XDestroyImage frees, so
        // the pixels are copied first; the caller owns the copy.
        var copy = borrowed.Copy();
        _ = XDestroyImage(image);
        return copy;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int w,
        int h,
        nint planes,
        int format
    );

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
