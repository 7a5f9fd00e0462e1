using Silk.NET.OpenGL;
using Texture = Pelmarino.Engine.Texture;

namespace Pelmarino.Desktop;

/// <summary>Keeps a copy of the screen as a backdrop left it, since copying is far cheaper than scaling the picture anew each frame.</summary>
sealed class GlStill(GL gl) : IDisposable
{
    // A software renderer copies a blit's pixels on the calling thread, but shares a drawing among all of its own.
    const string FragmentSource = """
        uniform sampler2D still;
        out vec4 result;
        void main() { result = texelFetch(still, ivec2(gl_FragCoord.xy), 0); }
        """;

    static readonly QuadVertex[] WholeView =
    [
        new(new(-1, -1, 0), default, 0),
        new(new(-1, 1, 0), default, 0),
        new(new(1, 1, 0), default, 0),
        new(new(1, -1, 0), default, 0),
    ];

    uint program;
    GlSurface? copy;
    Look seen,
        kept;

    /// <summary>Whether a quad covers the whole of what a camera sees.</summary>
    public static bool FillsTheView(ReadOnlySpan<QuadVertex> quad, in Matrix4x4 toClip)
    {
        const float Edge = .9995f;
        int corners = 0;
        foreach (QuadVertex vertex in quad)
            if (
                Vector4.Transform(vertex.Position, toClip) is var at
                && at.W > 0
                && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)) >= Edge * at.W
            )
                corners |= 1 << ((at.X > 0 ? 1 : 0) + (at.Y > 0 ? 2 : 0));
        return corners == 0b1111;
    }

    /// <summary>Draws a backdrop with the shader in use, and takes a copy once it has stood still for two frames.</summary>
    public void Draw(
        ReadOnlySpan<QuadVertex> quad,
        Texture texture,
        in Matrix4x4 toClip,
        GlQuads quads,
        GlSurface screen
    )
    {
        var look = new Look(texture, texture.Version, toClip, quad[0], quad[1], quad[2], quad[3]);
        if (look == kept)
        {
            gl.UseProgram(program = program != 0 ? program : GlProgram.LinkPixelCopier(gl, "still", FragmentSource));
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, copy!.Texture);
            quads.Draw(WholeView);
            return;
        }
        quads.Draw(quad);
        if (look == seen)
        {
            screen.CopyTo(copy ??= new(gl, screen.Width, screen.Height));
            screen.Bind();
            kept = look;
        }
        seen = look;
    }

    public void Forget(Predicate<object> isUnwanted)
    {
        if (kept.Texture is { } texture && isUnwanted(texture))
            Dispose();
    }

    // The program stays for as long as the renderer: the copy goes whenever its backdrop does.
    public void Dispose()
    {
        copy?.Dispose();
        (copy, seen, kept) = (null, default, default);
    }

    /// <summary>All that decides how a backdrop looks.</summary>
    readonly record struct Look(
        Texture Texture,
        int Version,
        Matrix4x4 ToClip,
        QuadVertex A,
        QuadVertex B,
        QuadVertex C,
        QuadVertex D
    );
}
