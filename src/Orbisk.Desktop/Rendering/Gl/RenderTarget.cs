/*
 * Creates a framebuffer over a texture and, when samples are asked for, a second, multisampled one
 * that is drawn into first. Begin binds the one to draw into and sets viewport and scissor to its
 * whole size; End resolves the samples into the texture. Callers draw between the two, and with
 * samples the texture holds the new drawing only after End.
 */
using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>A texture with a depth buffer to draw into, with smoothed edges when it has several samples.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint resolved;
    /// <summary>
    /// Stays 0 without samples; OpenGL ignores a request to delete framebuffer 0.
    /// </summary>
    private readonly uint multisampled;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, PixelSize size, int samples)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        Texture = gl.NewTexture(size);
        gl.BindFramebuffer(Both, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(Both, multisampled = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        // Attaches to whichever framebuffer was bound last, so the depth buffer goes to the
        // multisampled one if there is one.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public PixelSize Size { get; }
    public int Samples { get; }
    public uint Texture { get; }

    /// <summary>The framebuffer that draws into the texture.</summary>
    public uint Framebuffer => resolved;

    public void Begin()
    {
        gl.BindFramebuffer(Both, Samples > 0 ? multisampled : resolved);
        gl.Viewport(new PixelRect(Size));
        gl.Scissor(new PixelRect(Size));
    }

    /// <summary>Brings what was drawn into the texture, whose framebuffer stays bound.</summary>
    public void End()
    {
        if (Samples == 0)
            return;
        var (w, h) = Size;
        // Only the draw side is rebound: the read side must still be the multisampled framebuffer
        // from Begin, so no other may be left bound in between.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(Both, resolved);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, renderbuffers[^1]);
        // With 0 samples this allocates ordinary single-sample storage, which matches the texture
        // beside it.
        gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, renderbuffers[^1]);
    }
}
