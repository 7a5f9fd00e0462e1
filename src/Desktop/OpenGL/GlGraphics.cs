using Silk.NET.OpenGL;
using Shader = Pelmarino.Engine.Shader;
using Texture = Pelmarino.Engine.Texture;

namespace Pelmarino.Desktop;

/// <summary>Draws with OpenGL 3.3. Everything is drawn upside down, so that a surface's first row is its top, as a texture's is.</summary>
public sealed class GlGraphics : IGraphics
{
    static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    readonly GL gl;
    readonly GlState state;
    readonly GlTextures textures;
    readonly GlQuads quads;
    readonly Dictionary<Mesh, GlMesh> meshes = [];
    readonly Dictionary<(string Shader, bool IsSkinned), GlProgram> programs = [];
    GlSurface screen;
    GlSurface? surface;
    PassValues pass;
    Rect viewport;

    internal GlGraphics(GL gl)
    {
        this.gl = gl;
        (state, screen) = (new(gl), new(gl, 1, 1));
        (textures, quads) = (new(gl), new(gl));
    }

    public float PixelsPerUnit => screen.Height / (float)Screen.Height;

    /// <summary>Counts up for as long as it lives.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many textures and meshes it holds copies of.</summary>
    public int HeldCount => textures.Count + meshes.Count;

    public void BeginPass(Camera camera, bool isAntiAliased)
    {
        EndPass();
        surface = camera.Target is { } target ? textures.SurfaceOf(target) : screen;
        state.Unclip();
        surface.Bind(isAntiAliased);
        viewport = InPixels(camera.Viewport, new(0, 0, surface.Width, surface.Height));
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        state.BeginPass(viewport, camera.Clear == ClearMode.Color ? camera.Background : null);
        Matrix4x4 view = camera.View;
        pass = new(pass.Number + 1, view, view * camera.Projection * Flip, camera.Entity.Position, Clock.Time);
    }

    public void DrawMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 localToWorld,
        ReadOnlySpan<Vector4> bones,
        ReadOnlySpan<Vector3> dials
    )
    {
        GlProgram program = Use(material, material.MainTexture, !bones.IsEmpty, viewport);
        program.SetPose(localToWorld, bones, dials);
        state.SetMirrored(localToWorld.GetDeterminant() < 0);
        if (!meshes.TryGetValue(mesh, out GlMesh? copy))
            meshes[mesh] = copy = new(gl, mesh);
        copy.Draw();
    }

    public void DrawQuads(ReadOnlySpan<QuadVertex> vertices, Material material, Texture? texture, Rect clip)
    {
        Use(material, texture, isSkinned: false, InPixels(clip, viewport)).SetPose(Matrix4x4.Identity, [], []);
        if (
            vertices is [{ Color: >= 0xFF000000 }, _, _, _]
            && material is { Shader.Name: "Sprites/Default", Color.A: 1 }
            && textures.IsOpaque(texture)
        )
            state.SkipBlending();
        quads.Draw(vertices);
    }

    public Pixels ReadBack(RenderTarget target) => Read(textures.SurfaceOf(target));

    /// <summary>The last frame that was drawn, at the window's resolution.</summary>
    public Pixels ReadScreen() => Read(screen);

    public void Prepare(Texture texture) => textures.Prepare(texture);

    public void Release(Predicate<object> isUnwanted)
    {
        EndPass();
        textures.Release(isUnwanted);
        foreach (var (mesh, copy) in meshes)
            if (isUnwanted(mesh) && meshes.Remove(mesh))
                copy.Dispose();
    }

    /// <summary>Waits until everything asked for has really been drawn.</summary>
    public void Finish() => gl.Finish();

    internal void Resize(int width, int height)
    {
        if ((width, height) == (screen.Width, screen.Height))
            return;
        EndPass();
        screen.Dispose();
        screen = new(gl, width, height);
    }

    internal void Present(int windowWidth, int windowHeight)
    {
        EndPass();
        state.Unclip();
        screen.CopyToWindow(windowWidth, windowHeight);
        if (textures.HasPrepared)
            Runtime.Current.Guard(static textures => textures.UploadPrepared(), textures, null);
    }

    GlProgram Use(Material material, Texture? mainTexture, bool isSkinned, Rect clip)
    {
        Shader shader = material.Shader;
        if (!programs.TryGetValue((shader.Name, isSkinned), out GlProgram? program))
            programs[(shader.Name, isSkinned)] = program = new(gl, shader, isSkinned);
        state.Apply(shader, clip);
        program.Use(pass, material, mainTexture, textures);
        DrawCalls++;
        return program;
    }

    Pixels Read(GlSurface source)
    {
        EndPass();
        state.Unclip();
        return source.Read();
    }

    // The screen takes several passes and is resolved once, when it is shown.
    void EndPass()
    {
        if (surface is not null && surface != screen)
        {
            state.Unclip();
            surface.Resolve();
        }
        surface = null;
    }

    static Rect InPixels(Rect share, Rect whole) =>
        Rect.Between(
            Vector2.Round(whole.Min + new Vector2(share.X, 1 - share.Y) * whole.Size),
            Vector2.Round(whole.Min + new Vector2(share.Max.X, 1 - share.Max.Y) * whole.Size)
        );
}
