using Silk.NET.OpenGL;

namespace Pelmarino.Desktop;

/// <summary>Something to draw on with 4× anti-aliasing, and the texture that its samples are averaged into.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint sampled,
        resolved,
        color,
        depth;
    bool hasSamples;

    public GlSurface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = GlTextures.Create(gl, width, height, []);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public void Bind(bool isAntiAliased)
    {
        if (!isAntiAliased)
            Resolve();
        hasSamples = isAntiAliased;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, isAntiAliased ? sampled : resolved);
    }

    public void Resolve()
    {
        if (hasSamples)
            Copy(sampled, resolved, 0, 0, Height);
        hasSamples = false;
    }

    public Pixels Read()
    {
        Resolve();
        var pixels = new Pixels(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes.AsSpan());
        return pixels;
    }

    /// <summary>Shows it the right way up in the middle of the window, between bars where the shapes differ.</summary>
    public void CopyToWindow(int windowWidth, int windowHeight)
    {
        Resolve();
        if ((windowWidth, windowHeight) != (Width, Height))
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(.24f, .16f, .4f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        int bottom = (windowHeight - Height) / 2;
        Copy(resolved, 0, (windowWidth - Width) / 2, bottom + Height, bottom);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([sampled, resolved]);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(Texture);
    }

    void Copy(uint from, uint to, int left, int firstRow, int lastRow)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            left,
            firstRow,
            left + Width,
            lastRow,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
