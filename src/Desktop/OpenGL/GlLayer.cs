using Silk.NET.OpenGL;

namespace Pelmarino.Desktop;

/// <summary>
/// A clear sheet with 4× anti-aliasing and depth, for meshes and lines. Backdrops and buttons need neither, and a software
/// renderer pays dearly for each sample, so they go straight on the surface, and only the sheet's used tiles are laid over it.
/// </summary>
sealed class GlLayer : IDisposable
{
    const uint Samples = 4;
    const int Tiles = 32;

    const string FragmentSource = """
        uniform sampler2DMS samples;
        out vec4 result;
        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            result = (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3)) / 4.0;
        }
        """;

    readonly GL gl;
    readonly uint framebuffer,
        color,
        depth,
        program;
    readonly QuadVertex[] vertices = new QuadVertex[Tiles * Tiles * 2];

    /// <summary>A row of the viewport's tiles a number, a tile a bit.</summary>
    readonly uint[] used = new uint[Tiles];

    /// <summary>The tiles laid down since the sheet was last wiped, as a span of columns and rows, and their viewport.</summary>
    (int Left, int Bottom, int Right, int Top) drawn;
    Rect drawnViewport;

    public GlLayer(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        program = GlProgram.LinkPixelCopier(gl, "anti-aliasing", FragmentSource);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Wipes it and draws on it from now on. Clipping must be off, and the writing of depth on. Only what was laid down
    /// since the last wipe needs wiping, unless the viewport has changed or the whole sheet is asked for.
    /// </summary>
    public void Open(Rect viewport, bool wholly = false)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 0);
        if (wholly || viewport != drawnViewport)
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        else if (drawn.Right > drawn.Left)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(
                (int)(viewport.X + drawn.Left * viewport.Width / Tiles),
                (int)(viewport.Y + drawn.Bottom * viewport.Height / Tiles),
                (uint)MathF.Ceiling((drawn.Right - drawn.Left) * viewport.Width / Tiles) + 1,
                (uint)MathF.Ceiling((drawn.Top - drawn.Bottom) * viewport.Height / Tiles) + 1
            );
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }
        (drawn, drawnViewport) = (default, viewport);
        Array.Clear(used);
    }

    public void UseAll() => Array.Fill(used, uint.MaxValue);

    /// <summary>Notes the tiles that a box may be drawn on.</summary>
    public void Use(Bounds box, in Matrix4x4 toClip)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            Vector4 seen = Vector4.Transform(point, toClip);
            if (seen.W <= 1e-3f)
            {
                UseAll();
                return;
            }
            (min, max) = (Vector2.Min(min, seen.AsVector2() / seen.W), Vector2.Max(max, seen.AsVector2() / seen.W));
        }

        // A little is added for the pixels that a tile's edge runs through.
        uint columns = (uint)((2ul << Tile(max.X + .005f)) - (1ul << Tile(min.X - .005f)));
        for (int row = Tile(min.Y - .005f); row <= Tile(max.Y + .005f); row++)
            used[row] |= columns;

        static int Tile(float place) => (int)Math.Clamp((place + 1) / 2 * Tiles, 0, Tiles - 1);
    }

    /// <summary>Averages the samples of the used tiles onto whatever is drawn on now.</summary>
    public void LayDown(GlQuads quads)
    {
        int count = 0;
        for (int row = 0; row < Tiles; row++)
        for (uint left = used[row]; left != 0; )
        {
            int first = BitOperations.TrailingZeroCount(left),
                end = first + BitOperations.TrailingZeroCount(~(left >> first));
            left = end < Tiles ? left >> end << end : 0;
            vertices[count++].Position = Corner(first, row);
            vertices[count++].Position = Corner(first, row + 1);
            vertices[count++].Position = Corner(end, row + 1);
            vertices[count++].Position = Corner(end, row);
            drawn =
                drawn.Right > drawn.Left
                    ? (Math.Min(drawn.Left, first), drawn.Bottom, Math.Max(drawn.Right, end), row + 1)
                    : (first, row, end, row + 1);
        }
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        quads.Draw(vertices.AsSpan(0, count));

        static Vector3 Corner(int column, int row) => new(2f * column / Tiles - 1, 2f * row / Tiles - 1, 0);
    }

    /// <summary>Averages all of it into a surface, in place of what that held.</summary>
    public void CopyTo(GlSurface surface) => surface.CopyFrom(framebuffer);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([color, depth]);
        gl.DeleteProgram(program);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            attachment,
            TextureTarget.Texture2DMultisample,
            texture,
            0
        );
        return texture;
    }
}
