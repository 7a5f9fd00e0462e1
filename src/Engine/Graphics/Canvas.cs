/*
 * Turns the live cameras into draw calls. DrawCameras picks the cameras, Draw collects and sorts
 * what one of them sees and lets the renderers write their quads through Quad, and Flush hands a
 * run of quads with equal state to IGraphics. The camera, clip, edge flag and batch are fields
 * that these steps share, so one camera is finished before the next begins. A canvas needs a host
 * with graphics, which must be checked before the canvas is made.
 */
using System.Runtime.InteropServices;

namespace Pelmarino.Engine;

/// <summary>Puts a camera's renderers in order and gathers their quads into as few draw calls as it can.</summary>
public sealed class Canvas
{
    /// <summary>The most quads in one draw call.</summary>
    public const int BatchSize = 4096;

    readonly IGraphics graphics = Runtime.Current.Host.Graphics!;
    readonly List<Entry> visible = [];
    readonly QuadVertex[] vertices = new QuadVertex[BatchSize * 4];
    readonly Material spriteMaterial = new("Sprites/Default");
    (Material Material, Texture? Texture, Rect Clip, bool HasHardEdges) batch;
    bool hasHardEdges;
    Rect clip;
    /// <summary>
    /// Vertices in use, not quads: a multiple of four, up to 16384.
    /// </summary>
    int count;

    /// <summary>The camera that is being drawn.</summary>
    public Camera Camera { get; private set; } = null!;

    public float PixelsPerUnit => graphics.PixelsPerUnit;

    /// <summary>Room for one quad's four corners, which go round it.</summary>
    /// <param name="material">Null is the plain sprite material.</param>
    public Span<QuadVertex> Quad(Texture? texture, Material? material = null)
    {
        var wanted = (material ?? spriteMaterial, texture, clip, hasHardEdges);
        // Flushes while batch still describes the quads gathered so far, either on a change of
        // state or when the array is full.
        if (wanted != batch || count == vertices.Length)
            Flush();
        batch = wanted;
        count += 4;
        // The caller must fill all four before asking for another quad, which may flush these as
        // they are; until then they hold old corners.
        return vertices.AsSpan(count - 4, 4);
    }

    /// <summary>Draws a rectangle of an entity's xy plane.</summary>
    /// <param name="uv">Measured from the texture's top left.</param>
    public void Rectangle(Texture? texture, Material? material, in Matrix4x4 toWorld, Rect area, Rect uv, uint color)
    {
        // The corners run lower left, upper left, upper right, lower right. Texture v grows
        // downwards, so the lowest y takes the highest v: with both rectangles from 0 to 1, corner
        // (0, 0) gets uv (0, 1).
        Span<QuadVertex> quad = Quad(texture, material);
        quad[0] = new(Vector3.Transform(new Vector3(area.X, area.Y, 0), toWorld), new(uv.X, uv.Max.Y), color);
        quad[1] = new(Vector3.Transform(new Vector3(area.X, area.Max.Y, 0), toWorld), uv.Min, color);
        quad[2] = new(Vector3.Transform(new Vector3(area.Max, 0), toWorld), new(uv.Max.X, uv.Y), color);
        quad[3] = new(Vector3.Transform(new Vector3(area.Max.X, area.Y, 0), toWorld), uv.Max, color);
    }

    public void Mesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 toWorld,
        ReadOnlySpan<Vector4> bones = default,
        ReadOnlySpan<Vector3> dials = default
    )
    {
        // Quads gathered earlier must go out first, or the mesh would be drawn before what was
        // sorted ahead of it.
        Flush();
        graphics.DrawMesh(mesh, material, toWorld, bones, dials);
    }

    // Targets come first, so that the screen shows this frame's picture of them.
    internal void DrawCameras()
    {
        List<Camera> cameras = Camera.InOrder();
        foreach (Camera camera in cameras)
            if (camera is { IsLive: true, Target: not null })
                Draw(camera);
        // With cameras A, B and C in order and B hiding earlier ones, this is 1 and A is left out.
        // With no such camera it is -1, which Max turns into 0.
        int first = cameras.FindLastIndex(static camera =>
            camera is { IsLive: true, Target: null, HidesEarlier: true }
        );
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
            if (cameras[i] is { IsLive: true, Target: null } camera)
                Draw(camera);
    }

    internal void Draw(Camera camera)
    {
        Camera = camera;
        Collect(camera);
        // With nothing to draw and no colour to clear to, the pass would leave the picture as it
        // is.
        if (visible.Count == 0 && camera.Clear != ClearMode.Color)
            return;
        graphics.BeginPass(camera);
        Panel? panel = null;
        clip = Rect.Unit;
        foreach (Entry entry in visible)
        {
            // The clip is worked out again only when the panel changes between entries; outside a
            // panel it is the whole viewport.
            if (entry.Renderer.Entity.Panel != panel)
                clip = (panel = entry.Renderer.Entity.Panel)?.VisibleViewport(camera) ?? Rect.Unit;
            hasHardEdges = entry.Renderer.HasHardEdges;
            try
            {
                entry.Renderer.Draw(this, entry.Pass);
            }
            catch (Exception exception)
            {
                // Caught for each entry, so that the remaining renderers still draw.
                Runtime.Current.Report(exception, entry.Renderer.Entity);
            }
        }
        // No further quad comes to push out the last batch, so it is flushed here.
        Runtime.Current.Guard(static canvas => canvas.Flush(), this, camera.Entity);
        visible.Clear();
    }

    void Collect(Camera camera)
    {
        Vector3 eye = camera.Entity.Position,
            forward = camera.Entity.Forward;
        foreach (Renderer renderer in Runtime.Current.World.Renderers)
        {
            if (!renderer.IsLive || !camera.Draws(renderer) || !renderer.IsSeenBy(camera))
                continue;
            Panel? panel = renderer.Entity.Panel;
            // Within a panel distance counts for nothing, and the depths decide.
            float distance = panel is null ? Vector3.Dot(renderer.Entity.Position - eye, forward) : 0;
            for (int pass = 0; pass < renderer.Passes; pass++)
            {
                int queue = renderer.Queue(pass);
                // Below FirstSortedQueue the nearer goes first. From there on the sign turns:
                // distances 5 and 10 become -5 and -10, so the farther goes first.
                float farness = queue < Shader.FirstSortedQueue ? distance : -distance;
                // The running count settles ties in the order of the world's list, since Sort
                // alone doesn't keep equal entries in place.
                visible.Add(new(renderer, pass, (queue, panel?.Depth ?? 0, renderer.Depth, farness, visible.Count)));
            }
        }
        CollectionsMarshal.AsSpan(visible).Sort();
    }

    void Flush()
    {
        int drawn = count;
        // Reset before the call, so that quads whose drawing throws aren't sent again.
        count = 0;
        if (drawn > 0)
            graphics.DrawQuads(
                vertices.AsSpan(0, drawn),
                batch.Material,
                batch.Texture,
                batch.Clip,
                batch.HasHardEdges
            );
    }

    readonly record struct Entry(Renderer Renderer, int Pass, (int, int, int, float, int) Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
