/*
 * Pairs a colour texture with a framebuffer, so that what is drawn here can be sampled, read back
 * or copied elsewhere. The copies all go through Copy, which moves Width by Height pixels without
 * scaling. A blit obeys the scissor test, so clipping must be off for a whole copy.
 */
using Silk.NET.OpenGL;

namespace Pelmarino.Desktop;

/// <summary>A texture that can be drawn on: the game's screen, or a render target.</summary>
sealed class GlSurface : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;

    public GlSurface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // No bytes means storage without defined contents, so a new surface must be cleared or
        // drawn over before it is read.
        Texture = GlTextures.Create(gl, width, height, []);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    public Pixels Read()
    {
        var pixels = new Pixels(Width, Height);
        Bind();
        // Row 0 comes first. CopyToWindow puts that row at the top, so the pixels start with the
        // picture's top row.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes.AsSpan());
        return pixels;
    }

    /// <summary>The other surface is drawn on afterwards.</summary>
    public void CopyTo(GlSurface other) => other.CopyFrom(framebuffer);

    public void CopyFrom(uint otherFramebuffer) => Copy(otherFramebuffer, framebuffer, 0, 0, Height);

    /// <summary>Shows it the right way up in the middle of the window, between bars where the shapes differ.</summary>
    public void CopyToWindow(int windowWidth, int windowHeight)
    {
        if ((windowWidth, windowHeight) != (Width, Height))
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(.24f, .16f, .4f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        // A surface 720 high in a window 800 high gets bottom = 40 and is written from row 760
        // down to 40; the reversed rows turn it over. In a smaller window the offsets are negative
        // and the edges are cut off.
        int bottom = (windowHeight - Height) / 2;
        Copy(framebuffer, 0, (windowWidth - Width) / 2, bottom + Height, bottom);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }

    void Copy(uint from, uint to, int left, int firstRow, int lastRow)
    {
        // Both bindings stay changed afterwards, so a caller that goes on drawing must bind its
        // surface again.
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
}
