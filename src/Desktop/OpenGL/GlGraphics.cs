using Silk.NET.OpenGL;
using Shader = Pelmarino.Engine.Shader;
using Texture = Pelmarino.Engine.Texture;

namespace Pelmarino.Desktop;

/// <summary>Draws with OpenGL 3.3. Everything is drawn upside down, so that a surface's first row is its top, as a texture's is.</summary>
public sealed class GlGraphics : IGraphics
{
    static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);
    static readonly (int, Range)[] Whole = [(0, ..)];

    /// <summary>
    /// A software renderer starts drawing only what it has been sent, and waits for all of it once a layer is laid down.
    /// Sending it the meshes as this many triangles pile up lets it draw the first while the next are still being prepared.
    /// </summary>
    const int TrianglesPerSending = 4500;

    readonly GL gl;
    readonly GlState state;
    readonly GlTextures textures;
    readonly GlQuads quads;
    readonly GlStill still;
    readonly Dictionary<Mesh, GlMesh> meshes = [];
    readonly Dictionary<(string Shader, ShaderVariant), GlProgram> programs = [];
    GlSurface screen;
    GlSurface surface;
    GlLayer? layer;
    bool isLayerOpen;
    int unsentTriangles;
    PassValues pass;
    Rect viewport;

    /// <summary>A clearing of the surface waits for the first draw, since a backdrop makes it needless.</summary>
    (Rect Area, Color Color)? owedClear;

    internal GlGraphics(GL gl)
    {
        this.gl = gl;
        (state, still, screen) = (new(gl), new(gl), new(gl, 1, 1));
        (textures, quads, surface) = (new(gl), new(gl), screen);
    }

    public float PixelsPerUnit => screen.Height / (float)Screen.Height;

    /// <summary>Counts up for as long as it lives.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many textures and meshes it holds copies of.</summary>
    public int HeldCount => textures.Count + meshes.Count;

    public void BeginPass(Camera camera)
    {
        GlSurface next = camera.Target is { } target ? textures.SurfaceOf(target) : screen;
        if (next != surface || camera.Clear == ClearMode.Color)
            ClearIfOwed();
        CloseLayer();
        surface = next;
        surface.Bind();
        viewport = InPixels(camera.Viewport, new(0, 0, surface.Width, surface.Height));
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        if (camera.Clear == ClearMode.Color)
            owedClear = (viewport, camera.Background);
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
        if (!meshes.TryGetValue(mesh, out GlMesh? copy))
            meshes[mesh] = copy = new(gl, mesh);
        GlLayer sheet = OpenLayer();
        if (material.Shader.Bends)
            sheet.UseAll();
        else
            copy.UseTiles(
                sheet,
                localToWorld
                    * Matrix4x4.CreateTranslation(material.GetVector("_PosOffset").AsVector3())
                    * pass.ViewProjection,
                bones
            );
        state.SetMirrored(localToWorld.GetDeterminant() < 0);
        foreach (var (section, indices) in material.Shader.HasSections ? copy.Sections : Whole)
        {
            Use(material, material.MainTexture, new(!bones.IsEmpty, section), viewport)
                .SetPose(localToWorld, bones, dials);
            copy.Draw(indices);
        }
        if ((unsentTriangles += copy.TriangleCount) < TrianglesPerSending)
            return;
        gl.Flush();
        unsentTriangles = 0;
    }

    public void DrawQuads(
        ReadOnlySpan<QuadVertex> vertices,
        Material material,
        Texture? texture,
        Rect clip,
        bool hasHardEdges
    )
    {
        // A picture that waits beside the screen, as the photo studio's next backdrop does, is still being decoded.
        if (!material.Shader.Bends && IsBesideTheView(vertices, pass.ViewProjection))
            return;

        // Multiplying needs what lies behind, which the layer doesn't hold.
        if (material.Shader.Blend == Blend.Multiply)
            CloseLayer();
        else if (isLayerOpen || hasHardEdges || material.Shader is { WritesDepth: true, TestsDepth: true })
            UseTiles(OpenLayer(), vertices, material.Shader);
        clip = InPixels(clip, viewport);
        bool isSolid = IsSolid(vertices, material, texture),
            isBackdrop =
                isSolid
                && !isLayerOpen
                && surface == screen
                && clip == new Rect(0, 0, screen.Width, screen.Height)
                && GlStill.FillsTheView(vertices, pass.ViewProjection);
        if (isBackdrop)
            owedClear = null;
        ClearIfOwed();
        Use(material, texture, variant: default, clip).SetPose(Matrix4x4.Identity, [], []);
        if (isSolid)
            state.SkipBlending();
        if (isBackdrop)
            still.Draw(vertices, texture!, pass.ViewProjection, quads, screen);
        else
            quads.Draw(vertices);
    }

    public Pixels ReadBack(RenderTarget target) => Read(textures.SurfaceOf(target));

    /// <summary>The last frame that was drawn, at the window's resolution.</summary>
    public Pixels ReadScreen() => Read(screen);

    public void Prepare(Texture texture) => textures.Prepare(texture);

    public void FinishPreparing() => textures.UploadAllPrepared();

    public bool IsReady(Texture texture) => textures.IsReady(texture);

    public void Release(Predicate<object> isUnwanted)
    {
        FinishSurface();
        textures.Release(isUnwanted);
        still.Forget(isUnwanted);
        foreach (var (mesh, copy) in meshes)
            if (isUnwanted(mesh) && meshes.Remove(mesh))
                copy.Dispose();
    }

    /// <summary>Clears a whole anti-aliased screen and averages its samples: the yardstick for the cost of a frame.</summary>
    public void DrawEmptyFrame()
    {
        FinishSurface();
        surface = screen;
        OpenLayer(wholly: true).CopyTo(screen);
        isLayerOpen = false;
    }

    /// <summary>Waits until everything asked for has really been drawn.</summary>
    public void Finish() => gl.Finish();

    internal void Resize(int width, int height)
    {
        if ((width, height) == (screen.Width, screen.Height))
            return;
        FinishSurface();
        screen.Dispose();
        still.Dispose();
        layer?.Dispose();
        surface = screen = new(gl, width, height);
        textures.PixelsPerUnit = PixelsPerUnit;
        layer = null;
    }

    internal void Present(int windowWidth, int windowHeight)
    {
        FinishSurface();
        screen.CopyToWindow(windowWidth, windowHeight);
        if (textures.HasPrepared)
            Runtime.Current.Guard(static textures => textures.UploadPrepared(), textures, null);
    }

    GlProgram Use(Material material, Texture? mainTexture, ShaderVariant variant, Rect clip)
    {
        Shader shader = material.Shader;
        if (!programs.TryGetValue((shader.Name, variant), out GlProgram? program))
            programs[(shader.Name, variant)] = program = new(gl, shader, variant);
        state.Apply(shader, clip);
        program.Use(pass, material, mainTexture, textures);
        DrawCalls++;
        return program;
    }

    Pixels Read(GlSurface source)
    {
        FinishSurface();
        return source.Read();
    }

    /// <summary>Whether quads are one plain, opaque picture.</summary>
    bool IsSolid(ReadOnlySpan<QuadVertex> vertices, Material material, Texture? texture) =>
        vertices is [{ Color: >= 0xFF000000 }, _, _, _]
        && material.Shader.Name is "Sprites/Default" or "Backdrop"
        && (material.Color, material.MainTextureOffset) == (Color.White, Vector2.Zero)
        && textures.IsOpaque(texture);

    // One layer serves every surface, so it is as large as the largest.
    GlLayer OpenLayer(bool wholly = false)
    {
        ClearIfOwed();
        if (layer is null || layer.Width < surface.Width || layer.Height < surface.Height)
        {
            layer?.Dispose();
            layer = new(gl, Math.Max(surface.Width, layer?.Width ?? 0), Math.Max(surface.Height, layer?.Height ?? 0));
        }
        if (!isLayerOpen)
        {
            state.Reset();
            layer.Open(viewport, wholly);
        }
        isLayerOpen = true;
        return layer;
    }

    void ClearIfOwed()
    {
        if (owedClear is not var (area, color))
            return;
        owedClear = null;
        surface.Bind();
        state.Clear(area, color);
    }

    void FinishSurface()
    {
        ClearIfOwed();
        CloseLayer();
    }

    void CloseLayer()
    {
        state.Reset();
        if (!isLayerOpen)
            return;
        (isLayerOpen, unsentTriangles) = (false, 0);
        surface.Bind();
        layer!.LayDown(quads);
    }

    void UseTiles(GlLayer sheet, ReadOnlySpan<QuadVertex> vertices, Shader shader)
    {
        if (shader.Bends)
            sheet.UseAll();
        for (int i = 0; i < vertices.Length && !shader.Bends; i += 4)
            sheet.Use(
                Bounds.Of([
                    vertices[i].Position,
                    vertices[i + 1].Position,
                    vertices[i + 2].Position,
                    vertices[i + 3].Position,
                ]),
                pass.ViewProjection
            );
    }

    /// <summary>Whether all of the quads lie beyond one edge of the view, all in front of the eye.</summary>
    static bool IsBesideTheView(ReadOnlySpan<QuadVertex> vertices, in Matrix4x4 toClip)
    {
        int beyond = 0b1111;
        foreach (QuadVertex vertex in vertices)
        {
            Vector4 at = Vector4.Transform(vertex.Position, toClip);
            if (at.W <= 0)
                return false;
            beyond &= (at.X < -at.W ? 1 : 0) | (at.X > at.W ? 2 : 0) | (at.Y < -at.W ? 4 : 0) | (at.Y > at.W ? 8 : 0);
            if (beyond == 0)
                return false;
        }
        return true;
    }

    static Rect InPixels(Rect share, Rect whole) =>
        Rect.Between(
            Vector2.Round(whole.Min + new Vector2(share.X, 1 - share.Y) * whole.Size),
            Vector2.Round(whole.Min + new Vector2(share.Max.X, 1 - share.Max.Y) * whole.Size)
        );
}
